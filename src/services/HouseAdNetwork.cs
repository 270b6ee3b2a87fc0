namespace PebbleCat.Services;

/// <summary>Always has the game's own ad to offer.</summary>
internal sealed class HouseAdNetwork(Worker worker) : IAdNetwork
{
    static readonly RewardedAd HouseAd = new("house", Seconds: 5);

    public void Initialize(Action done) => worker.Answer(done);

    public void LoadRewardedAd(string adUnitId, Action<RewardedAd> loaded, Action<string> failed) =>
        worker.Answer(() => loaded(HouseAd));
}
