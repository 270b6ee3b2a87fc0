/*
 * Sends the player's numbers to the back end as named statistics and reads the ranking around the
 * player. The saves that carry a value meet in SaveStatistic, and Send then moves the status field
 * behind the report callback from Busy to Done or Failed. A failed score or stage save shows only
 * in its status, whereas a failed billing amount, deletion request, display name or avatar also
 * ends the play through GiveUp.
 */
namespace PebbleCat.Game;

public sealed partial class BackendController
{
    /// <summary>The statistic that ranks players for battle.</summary>
    public const string RateStatistic = "rate";

    public Status saveLeaderboardStatus;
    public Status getLeaderboardStatus;
    public Status saveHighestStageStatus;
    public Status saveHighestRoom01Status;
    public Status saveHighestRoom02Status;
    public Status saveHighestRoom03Status;
    public Status saveHighestRoom04Status;
    public Status saveBillingAmountStatus;
    public Status dataDeletionRequestStatus;

    /// <summary>
    /// The number of the newest ranking read. Each read keeps its own number and compares it with
    /// this one when its answer arrives.
    /// </summary>
    int leaderboardReads;

    public void saveLeaderboard(int rate) =>
        SaveStatistic("スコア(統計情報)", RateStatistic, rate, status => saveLeaderboardStatus = status);

    public void saveHighestStage(int stageNo) => SaveHighest("highestStage", stageNo, status => saveHighestStageStatus = status);

    public void saveHighestRoom01(int level) => SaveHighest("highestRoom01", level, status => saveHighestRoom01Status = status);

    public void saveHighestRoom02(int level) => SaveHighest("highestRoom02", level, status => saveHighestRoom02Status = status);

    public void saveHighestRoom03(int level) => SaveHighest("highestRoom03", level, status => saveHighestRoom03Status = status);

    public void saveHighestRoom04(int level) => SaveHighest("highestRoom04", level, status => saveHighestRoom04Status = status);

    /// <summary>
    /// The status turns Failed before GiveUp runs, so both the polling screen and the title screen
    /// learn of it.
    /// </summary>
    public void SaveBillingAmount(int billingAmount) => SaveStatistic(
        "課金額合計", "billingAmount", billingAmount, status => saveBillingAmountStatus = status, giveUpOnFailure: true);

    /// <summary>Marks the account for whoever keeps the back end. Nothing is deleted here.</summary>
    public void DataDeletionRequest() => SendOrGiveUp(
        "データ削除依頼",
        (ok, no) => Backend.UpdateStatistic("dataDeletionRequest", 1, ok, no),
        status => dataDeletionRequestStatus = status);

    /// <summary>Its status follows the latest read alone, whatever becomes of earlier ones that are still out.</summary>
    public void getLeaderboard()
    {
        // If a second read starts while read 1 is out, the counter is 2: answer 1 still fills
        // PlayerData, but the status stays Busy until read 2 is answered.
        int read = ++leaderboardReads;
        int range = PlayerData.otherData.matchingRange;
        Log.Info($"ランキング取得開始（レンジ：{range}）");
        getLeaderboardStatus = Status.Busy;
        Send<IReadOnlyList<LeaderboardEntry>>(
            (ok, no) => Backend.GetLeaderboardAroundPlayer(RateStatistic, range, ok, no),
            entries =>
            {
                Log.Info("ランキング取得成功");
                PlayerData.leaderboard = entries;
                // When the player is not among the entries, leaderboardPosition keeps its earlier
                // value. Positions count from zero, so 0 is logged as 1位.
                if (entries.FirstOrDefault(entry => entry.PlayerId == PlayerData.playerId) is { } own)
                {
                    PlayerData.leaderboardPosition = own.Position;
                    Log.Info($"プレイヤーの順位：{own.Position + 1}位");
                }
                // Comes after the data is stored, so a screen that polls Done finds the new
                // entries in place.
                Report(Status.Done);
            },
            error =>
            {
                LogFailure("ランキング取得", error);
                Report(Status.Failed);
            });

        void Report(Status status)
        {
            if (read == leaderboardReads)
                getLeaderboardStatus = status;
        }
    }

    /// <summary>
    /// Has no status field to poll: success is only logged, and failure ends the play.
    /// </summary>
    public void saveDisplayName() => Send(
        "ユーザー名反映",
        (ok, no) => Backend.UpdateDisplayName(PlayerData.DisplayNamePrefix + PlayerData.displayName, ok, no),
        done: null,
        failed: GiveUp);

    /// <summary>Publishes the player's recorded battle, which the back end keeps as the avatar.</summary>
    public void savAvatarUrl(string avatarUrl) =>
        Send("アバターURL反映", (ok, no) => Backend.UpdateAvatarUrl(avatarUrl, ok, no), done: null, failed: GiveUp);

    /// <summary>
    /// Sends the value as given, without comparing it with an earlier best. Stage and room saves
    /// share one log subject, so the log does not tell them apart.
    /// </summary>
    void SaveHighest(string name, int value, Action<Status> report) => SaveStatistic("最高到達ステージ", name, value, report);

    void SaveStatistic(string subject, string name, int value, Action<Status> report, bool giveUpOnFailure = false)
    {
        Log.Info($"{subject}の更新開始");
        Send($"{subject}反映", (ok, no) => Backend.UpdateStatistic(name, value, ok, no), report, giveUpOnFailure);
    }
}
