namespace PebbleCat.Game;

/// <summary>Keeps one ad loaded, plays it on request and tells the open <see cref="IRewardReceiver"/> how it went.</summary>
public sealed class AdController : Component
{
    /// <summary>The local key that says who is asking: "1" the reward screen, "2" the puzzle's continue.</summary>
    public const string RewardNoKey = "RewardNo";

    const float HandOffSeconds = 1;

    public static bool created;
    public bool isGdpr;

    RewardedAd? rewardedAd;

    static IRewardReceiver? Receiver => LocalStore.GetString(RewardNoKey) is "1" or "2" ? Scenes.Find<IRewardReceiver>() : null;

    public void Initialize(bool isGdpr)
    {
        this.isGdpr = isGdpr;
        Engine.Services.Ads.Initialize(() =>
        {
            Log.Info("The ad network is initialised.");
            LoadRewardedAd();
        });
    }

    public void LoadRewardedAd()
    {
        rewardedAd = null;
        Log.Info("リワード読み込み開始");
        Engine.Services.Ads.LoadRewardedAd(Engine.Services.Settings.AdUnitId,
            ad =>
            {
                Log.Info($"リワード読み込み完了 : {ad.Id}");
                Scenes.Find<Error>()?.AddLog("●リワード読み込み完了\n");
                rewardedAd = ad;
            },
            problem =>
            {
                Log.Error($"リワード読み込み失敗 : {problem}");
                Scenes.Find<Error>()?.AddLog($"●リワード読み込み失敗{problem}\n");
            });
    }

    /// <summary>With no ad to show the reward is granted all the same.</summary>
    public void ShowRewardedAd()
    {
        if (rewardedAd is not { } ad)
        {
            Run(RewardResult());
            return;
        }
        rewardedAd = null;
        Main.musicPlayer.StopMusic();
        Scenes.Keep(new HouseAd(ad.Seconds, OnAdClosed));
    }

    protected override void Awake()
    {
        if (created)
            Node.Destroy();
        created = true;
    }

    void OnAdClosed(bool earned)
    {
        if (earned)
        {
            Log.Info("The ad's reward was earned.");
            Run(RewardResult());
            return;
        }
        LoadRewardedAd();
        Receiver?.RewardError();
    }

    IEnumerable<Wait> RewardResult()
    {
        yield return Wait.Seconds(HandOffSeconds);
        Receiver?.RewardResult();
        LoadRewardedAd();
        Music.Puzzle.Play();
    }
}
