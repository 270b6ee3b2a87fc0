namespace PebbleCat.Platform;

/// <summary>Supplies rewarded ads, which the game plays in its own window.</summary>
public interface IAdNetwork
{
    void Initialize(Action done);

    void LoadRewardedAd(string adUnitId, Action<RewardedAd> loaded, Action<string> failed);
}

/// <param name="Seconds">How long the ad must be watched to earn its reward.</param>
public sealed record RewardedAd(string Id, float Seconds);
