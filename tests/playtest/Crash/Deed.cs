namespace PebbleCat.Playtest;

/// <summary>What an account holds that a crash could lose or double.</summary>
readonly record struct Holdings(int Gems, int YenPaid, int Tickets, int Coins, int Cats)
{
    public static Holdings OfPlayer() => new(PlayerData.gem, PlayerData.billingAmount, PlayerData.vipTicket, PlayerData.coin,
        PlayerData.userCatDataList.Sum(cat => cat.count));

    public static Holdings operator +(Holdings a, Holdings b) =>
        new(a.Gems + b.Gems, a.YenPaid + b.YenPaid, a.Tickets + b.Tickets, a.Coins + b.Coins, a.Cats + b.Cats);
}

/// <summary>Something that changes the holdings by a known amount, played until the game says that it is done.</summary>
sealed record Deed(string Name, Holdings Change, Action<GameDriver> Play)
{
    const string StageId = "stage0001";

    /// <summary>Made on demand, since what a stage pays is known only after a login.</summary>
    public static Deed[] All() =>
    [
        new("a gem pack from the store", new() { Gems = 810, YenPaid = 1_200 }, game => Buy(game, "gem03", "ConfirmPurchase")),
        new("a ticket for gems", new() { Gems = -200, Tickets = 1 }, game => Buy(game, "vipTicket01", "OnClickBuyButton")),
        new("a cleared stage", new() { Coins = PlayerData.GetStageDataByStageId(StageId)!.coin, Cats = 2 }, game =>
        {
            game.SkipToResult(StageId, "n001", "n002");
            game.WaitForText("Save complete");
        }),
    ];

    static void Buy(GameDriver game, string goods, string confirmButton)
    {
        game.Open("Shop");
        game.ScrollTo(goods);
        game.Tap(goods);
        game.Tap(confirmButton);
        game.WaitForText("Purchase complete");
    }
}
