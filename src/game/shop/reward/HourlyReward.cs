namespace PebbleCat.Game;

/// <summary>One outcome of the hourly draw: free gems, or without any a VIP ticket.</summary>
/// <param name="Chance">In per cent.</param>
public sealed record HourlyReward(int Chance, string Picture, GemReward? Gems)
{
    public static IReadOnlyList<HourlyReward> All { get; } =
    [
        new(10, "Images/Shop/gem01", GemReward.Reward01),
        new(69, "Images/Shop/gem02", GemReward.Reward02),
        new(1, "Images/Shop/gem04", GemReward.Reward03),
        new(20, "Images/Shop/vip_ticket01", null),
    ];

    public int Amount => Gems?.Gems ?? 1;

    /// <param name="roll">1 to 100.</param>
    public static HourlyReward Of(int roll) => All[Weighted.IndexOf(roll, All.Select(reward => reward.Chance))];

    public void Grant()
    {
        if (Gems is null)
            PlayerData.vipTicket += Amount;
        else
            Wallet.Earn(Gems);
    }
}
