/*
 * Buys from the shop with gems, coins and real money, and checks what is charged, what the dialogs
 * show and which offers are listed. Each test gets its own mid-game account, which starts with
 * 1200 gems, and most pick an item through Choose, tap the buying control and wait for the result.
 * Backend calls are delayed or failed to hold a purchase at a chosen point, and a restart shows
 * what was really stored.
 */
namespace PebbleCat.Tests;

public sealed class ShopTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.MidGame);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows come in pairs, one unit short of the price and exactly at it: 379 gems are refused
    /// and 380 are enough. An exact payment therefore leaves both balances at zero.
    /// </summary>
    [Theory]
    [InlineData("collection03", 379, 0, "Not enough gems")]
    [InlineData("collection03", 380, 0, null)]
    [InlineData("collection01", 0, 999, "Not enough coins")]
    [InlineData("collection01", 0, 1000, null)]
    public void TheExactPriceIsEnoughAndAnOwnedItemIsNotSoldAgain(string item, int gems, int coins, string? shortage)
    {
        game.Edit(() => (PlayerData.gem, PlayerData.coin) = (gems, coins));
        game.Open("Shop");
        Choose(item);
        game.Tap("OnClickBuyButton");
        game.Wait(1);
        // A refusal must leave both balances as they were. The checks further down apply to the
        // paid rows, where the same item is opened a second time and can no longer be bought.
        if (shortage is not null)
        {
            Assert.True(game.Shows(shortage));
            Assert.Equal((Sound.Refused, gems, coins), (game.LastSound, PlayerData.gem, PlayerData.coin));
            return;
        }

        game.Tap("CloseResultPopup");
        Choose(item);
        Assert.Equal((Sound.Close, 0, 0), (game.LastSound, PlayerData.gem, PlayerData.coin));
        Assert.Equal((true, false), (game.Shows("Purchased"), game.CanTap("OnClickBuyButton")));
    }

    [Theory]
    [InlineData("vipTicket02", BackendCall.SubtractCurrency, 200)]
    [InlineData("collection04", BackendCall.PurchaseItem, 820)]
    public void TheResultAndTheGemCountWaitForThePayment(string item, BackendCall payment, int gemsLeft)
    {
        game.Backend.Delay(payment, 2);
        game.Open("Shop");
        Choose(item);
        game.Tap("OnClickBuyButton");
        // Still inside the two-second delay, so the old count of 1200 must stand and nothing may
        // be tappable. Once paid, 1200 less 1000 leaves 200 for the ticket, and 1200 less 380
        // leaves 820 for the collection item.
        game.Wait(1.8);
        Assert.Equal((1200, 0), (PlayerData.gem, game.Controls.Count()));
        game.WaitForText("Purchase complete");
        Assert.Equal(gemsLeft, PlayerData.gem);
    }

    [Fact]
    public void TheLimitedCatSellsFiveTimesAndIsNewOnce()
    {
        game.Edit(() => PlayerData.AddGem("free", 5000, 0));
        game.Open("Shop");
        Assert.False(game.Shows("Number of purchases"));
        for (int copy = 1; copy <= 5; copy++)
        {
            // Cleared before each copy, so that a "true" afterwards can come from this purchase
            // alone. The first copy sets it; copies two to five must not.
            LocalStore.SetString("NewCatFlag", "false");
            game.Tap("limited02");
            game.Tap("Recruit");
            game.WaitForText("Gorilla has joined us as a member.");
            Assert.Single(game.Shown.OfType<ShopCat>());
            Assert.Equal(copy == 1, LocalStore.GetString("NewCatFlag") == "true");
            Assert.True(game.Shows($"Number of purchases：{copy}/5"));
            game.Tap("CloseResultPopup");
        }

        // The limit has to survive a new login, which shows that the count is stored with the
        // account and not merely held by the open shop.
        game.RestartAndLogIn();
        game.Open("Shop");
        game.Tap("limited02");
        Assert.Equal((false, true), (game.CanTap("Recruit"), game.Shows("5/5")));
    }

    [Fact]
    public void ClosingPeelsOneLayerAndLeavesNothingOnTheNextDialog()
    {
        // 200 gems are too few for the limited cat but enough for vipTicket01, so the second
        // dialog has no shortage of its own and any such text would be left over from the first.
        game.Edit(() => PlayerData.gem = 200);
        game.Open("Shop");
        game.Tap("limited02");
        game.Tap("OpenCatDetailPopup");
        Assert.True(game.Shows("Level : 0/40"));
        game.Tap("CloseModal");
        Assert.True(game.Shows("Not enough gems"));
        game.Tap("CloseModal");

        Choose("vipTicket01");
        Assert.False(game.CanTap("OpenCatDetailPopup") || game.Shows("Not enough gems"));
        // The first tap closes the ticket's dialog and the second leaves the shop itself.
        game.Tap("CloseModal");
        game.Tap("CloseModal");
        game.WaitForScene("Home");
    }

    /// <summary>
    /// Rank and stage act separately: Gold adds silver and gold, stage0180 adds gem08 where
    /// stage0179 does not, and an unknown rank adds no pack yet keeps gem08.
    /// </summary>
    [Theory]
    [InlineData(Rank.Bronze, "stage0179", "")]
    [InlineData(Rank.Gold, "stage0179", "silver gold")]
    [InlineData(Rank.Master, "stage0180", "silver gold platinum master gem08")]
    [InlineData("unheard of", "stage0180", "gem08")]
    public void OffersFollowTheHighestRankAndStage(string maxRank, string stage, string offers)
    {
        (PlayerData.userOtherData.maxRank, PlayerData.userOtherData.highestStageId) = (maxRank, stage);
        game.Open("Shop");
        // The offers stand in front of the ordinary gem packs, so reading stops at gem01. The
        // order of the cards is part of what is checked.
        var cards = game.Shown.OfType<GoodsCard>().Select(card => card.Name).TakeWhile(name => name != "gem01");
        Assert.Equal($"gem07 limited02 {offers}".Trim(), string.Join(' ', cards));
    }

    [Fact]
    public void ARankPackShowsItsCatAfterThreeSecondsAndIsThenSoldOut()
    {
        game.Open("Shop");
        Choose("silver");
        game.Tap("CancelPurchase");
        game.Tap("silver");
        game.Tap("ConfirmPurchase");
        // Just short of the three seconds nothing may be tappable yet, so the purchase cannot be
        // repeated or left before the cat is shown.
        game.Wait(2.9);
        Assert.Empty(game.Controls);
        game.WaitForText("has joined us as a member.");
        Assert.Contains(("billingAmount", 1900), game.Backend.Sent<(string, int)>());

        game.Tap("CloseResultPopup");
        game.Tap("silver");
        game.Wait(1);
        Assert.Equal((Sound.Close, false), (game.LastSound, game.CanTap("ConfirmPurchase")));
    }

    [Fact]
    public void AGemPackThatTheCatalogueDoesNotFillInIsNotSold()
    {
        var (backend, nothing) = (Main.backendController, new Dictionary<string, int>());
        // Three ways for a pack to be incomplete: the first has no contents, the second no prices,
        // and the third has no catalogue entry at all. Each must be refused before a confirmation
        // is offered.
        backend.catalog =
        [
            backend.FindCatalogItem(Products.GemPack(1))! with { Contents = nothing },
            backend.FindCatalogItem(Products.GemPack(2))! with { Prices = nothing },
        ];
        game.Open("Shop");
        foreach (string pack in (string[])["gem01", "gem02", "gem03"])
        {
            Choose(pack);
            game.Wait(0.5);
            Assert.Equal((Sound.Refused, false), (game.LastSound, game.CanTap("ConfirmPurchase")));
        }
    }

    [Fact]
    public void PurchasesThatWereCutShortArePresentedOneAfterAnother()
    {
        game.Open("Shop");
        game.Backend.Fail(BackendCall.ValidatePurchase);
        foreach (string pack in (string[])["gem01", "silver"])
        {
            Choose(pack);
            game.Tap("ConfirmPurchase");
        }
        // Lets the outstanding work finish before the restart. Both purchases are then still
        // unvalidated, and the reopened shop presents the second result after the first is closed.
        game.Settle();
        game.RestartAndLogIn();
        game.Open("Shop");
        game.WaitForText("60 Gems");
        game.Tap("CloseResultPopup");
        game.WaitForText("has joined us as a member.");
        // 1200 to begin with, 60 from gem01 and 1600 from the silver pack, so each purchase is
        // credited once.
        Assert.Equal(1200 + 60 + 1600, PlayerData.gem);
    }

    /// <summary>
    /// Waits until something can be tapped, because a purchase in progress blocks all controls, and
    /// then scrolls, since a card may lie outside the visible part of the list.
    /// </summary>
    void Choose(string item)
    {
        game.WaitUntil(() => game.Controls.Any());
        game.ScrollTo(item);
        game.Tap(item);
    }
}
