namespace PebbleCat.Tests;

/// <summary>One way to buy, spend or earn.</summary>
/// <param name="Taps">The buttons that lead to it; the last one commits.</param>
/// <param name="Told">A text by which the player knows that it has gone through.</param>
/// <param name="Outcomes">What it does to the books; more than one where a draw decides.</param>
sealed record Deal(string Scene, string[] Taps, string Told, params Books[] Outcomes)
{
    /// <summary>Readies the account and the scene's statics.</summary>
    public Action Prepare { get; init; } = () => { };

    /// <summary>Counts whatever it gives that the books have no column for.</summary>
    public Func<int> Goods { get; init; } = () => 0;

    public string History { get; init; } = "";

    public bool IsPaidInStore => Taps is [.., "ConfirmPurchase"];
}

/// <summary>What a player has, or the change in it.</summary>
/// <param name="Billed">Yen paid in the store.</param>
/// <param name="Cats">Copies of all cats together.</param>
readonly record struct Books(int Gems = 0, int Coins = 0, int Tickets = 0, int Billed = 0, int Cats = 0, int Goods = 0)
{
    public static Books Of(Deal deal) => new(PlayerData.gem, PlayerData.coin, PlayerData.vipTicket, PlayerData.billingAmount,
        PlayerData.userCatDataList.Sum(cat => cat.count), deal.Goods());

    public static Books operator -(Books a, Books b) =>
        new(a.Gems - b.Gems, a.Coins - b.Coins, a.Tickets - b.Tickets, a.Billed - b.Billed, a.Cats - b.Cats, a.Goods - b.Goods);
}
