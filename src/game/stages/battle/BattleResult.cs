/*
 * Plays the outcome of the battle as a timed sequence. Start shows the new rate and the old rank,
 * then starts UpdatePosition and hands it to Display, so the leaderboard request already runs
 * while the placing pops in. Display waits for it before showing the cards, then turns the rank
 * over and presents the promotion reward if they apply. The close button appears last, so the
 * player cannot leave by it halfway through.
 */
namespace PebbleCat.Game;

/// <summary>
/// The outcome of a ranked battle. The battle has already asked for its saves, and hands its result over in the statics.
/// </summary>
public sealed partial class BattleResult : Screen
{
    // Passed on to the tips screen.
    public static bool vipFlag;
    public static string stageId = StageIds.Battle;
    public static bool newStageFlag;

    /// <summary>The player's placing, 1 to 4.</summary>
    public static int ranking = 1;

    public static int score;
    public static int rateBefore, rateAfter;
    public static string rankBefore = Rank.Bronze, rankAfter = Rank.Bronze;
    public static string maxRankBefore = Rank.Bronze, maxRankAfter = Rank.Bronze;

    static BackendController Backend => Main.backendController;

    protected override void Start()
    {
        Music.Menu.Play();
        ShowChange(rateObject, Tr("レート：", "Rating : ") + Grouped(rateAfter), rateAfter - rateBefore);
        ShowRank(rankBefore);
        Run(Display(Run(UpdatePosition())));
    }

    /// <summary>When either request fails, the last known position shows.</summary>
    IEnumerable<Wait> UpdatePosition()
    {
        yield return Wait.Until(() => Backend.saveLeaderboardStatus != Status.Busy);
        // This must be read before getLeaderboard is called, because KnownPosition is read again
        // afterwards and the change is the difference between the two.
        int? before = PlayerCard.KnownPosition;
        bool isRateSaved = Backend.saveLeaderboardStatus == Status.Done;
        if (isRateSaved)
        {
            Backend.getLeaderboard();
            yield return Wait.Until(() => Backend.getLeaderboardStatus != Status.Busy);
            // Nothing waits for this sequence, so a slow save does not hold back the cards.
            Run(ReportSave());
        }
        else
        {
            saveStatusObject.Text = Tr("ランキングを更新できませんでした", "The ranking could not be updated");
        }

        int? after = PlayerCard.KnownPosition;
        // Positions count from 0 and a smaller one is better, hence before minus after: moving
        // from 11 to 7 shows +4. If either is null the difference is null too, and ±0 shows.
        ShowChange(leaderboardPositionObject, Tr("ランキング：", "Ranking：") + PlayerCard.Place(after), (before - after) ?? 0);
    }

    IEnumerable<Wait> ReportSave()
    {
        yield return Wait.Until(() => Backend.saveStatus == Status.Done);
        saveStatusObject.Complete();
    }

    IEnumerable<Wait> Display(Sequence positionUpdate)
    {
        yield return rankAreaObject.PopIn();
        yield return positionUpdate;
        yield return middleAreaObject.PopIn();
        yield return bottomAreaObject.PopIn();

        if (rankBefore != rankAfter)
            yield return Run(TurnRankOver());

        // The reward follows the highest rank, not the current one: a player who wins back a rank
        // held before sees the emblem turn over but gets no reward.
        if (maxRankBefore != maxRankAfter)
            yield return Run(rewardPopupObject.Present());
        closeModalIconObject.Show();
    }

    IEnumerable<Wait> TurnRankOver()
    {
        // UnitY is (0, 1), so the icon's width shrinks to nothing while its height stays, and the
        // emblem is swapped while it cannot be seen. Each wait matches the one second of its
        // tween.
        var edgeOn = Vector2.UnitY;
        Sound.Reveal.Play();
        rankIconObject.Motion.ChangeLocalScale(1, edgeOn);
        yield return Wait.Seconds(1);

        (rankIconObject.Path, rankIconObject.Scale) = (RankLook.Of(rankAfter).Emblem, edgeOn);
        rankIconObject.Motion.ChangeLocalScale(1, Vector2.One);
        yield return Wait.Seconds(1);

        rankIconObject.Scaled(1).Motion.ChangeLocalScale(0.2f, 1.2f, revertFlag: true);
        ShowRank(rankAfter);
        yield return Wait.Seconds(0.2f);
    }

    void ShowRank(string rank)
    {
        var look = RankLook.Of(rank);
        (rankIconObject.Path, rankObject.Text) = (look.Emblem, Tr("ランク：", "Rank：\n") + look.Name);
    }

    /// <summary>
    /// A gain keeps the label's own colour by assigning it back. A loss is negated before grouping
    /// because the sign is written by hand: -12 shows as "-12" from Grouped(12).
    /// </summary>
    static void ShowChange(Label label, string text, int gain)
    {
        (string change, label.Color) = gain switch
        {
            > 0 => ($"+{Grouped(gain)}", label.Color),
            < 0 => ($"-{Grouped(-gain)}", Palette.Sky),
            _ => ("±0", Unchanged),
        };
        label.Text = $"{text}（{change}）";
    }

    static void OpenShopModal()
    {
        Sound.Tap.Play();
        Scenes.Load("Shop");
    }

    void CloseShopPopup()
    {
        Sound.Close.Play();
        shopPopupObject?.Hide();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Tips.LoadUnlessOff(stageId, vipFlag, newStageFlag);
    }
}
