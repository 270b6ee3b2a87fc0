namespace PebbleCat.Game;

public sealed partial class GetReward : Screen
{
    const int IntervalSeconds = 3600;

    /// <summary>Whether the hourly reward can be had now.</summary>
    public static bool IsReady => SecondsLeft <= 0;

    static long SecondsLeft => IntervalSeconds - Calculation.SecondsSince(PlayerData.userOtherData.rewardEarnedDateTime);
}
