/*
 * Drives store purchases through the whole game and checks that gems arrive exactly once or not at
 * all. The constructor wraps the driver's store in a TamperedStore, which stands between the real
 * store and Main.backendController and passes each receipt through the tamper field. Till plays
 * the selling screen: it grants and saves the pack on success and counts failures. Tests set
 * tamper and storeStarts before the step that reads them, then buy, restart and reopen a till to
 * see what was kept.
 */
namespace PebbleCat.Tests;

public sealed class PurchaseTests : IDisposable
{
    const int PackGems = 60;

    readonly GameDriver game;
    Func<string, string> tamper = receipt => receipt;
    bool storeStarts = true;
    /// <summary>
    /// OpenTill replaces this, so Failures counts only from the latest opening.
    /// </summary>
    Till till;

    public PurchaseTests()
    {
        game = new(new() { EditServices = services => services with { Store = new TamperedStore(services.Store, this) } });
        game.LogIn();
        till = OpenTill();
    }

    static BackendController Client => Main.backendController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryProductIsPricedAndCanBeDeclined()
    {
        foreach (var (productId, price) in Client.localizedPrices)
        {
            Client.Buy(productId);
            game.WaitForText(price);
            Assert.True(game.Shows("No money is charged"));
            game.Tap("CancelPurchase");
        }
        // Declining reports one failure each to the same till, so 15 failures stand for 15
        // products, and no gem is granted.
        Assert.Equal((15, 0), (till.Failures, PlayerData.gem));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("unreachable")]
    [InlineData("unreachable, then quit")]
    [InlineData("left the screen")]
    [InlineData("quit before the answer")]
    [InlineData("quit before the save")]
    public void APurchaseArrivesExactlyOnce(string mishap)
    {
        game.Backend.IsReachable = !mishap.StartsWith("unreachable", StringComparison.Ordinal);
        // The answer is held back for a second, so it is still out when Buy returns and the till
        // closes or the game quits.
        if (mishap is "left the screen" or "quit before the answer")
            game.Backend.Delay(BackendCall.ValidatePurchase, 1);
        if (mishap == "quit before the save")
            game.Backend.Fail(BackendCall.UpdateUserData);
        Buy();
        Assert.Equal(game.Backend.IsReachable ? 0 : 1, till.Failures);
        game.Backend.Heal();
        if (mishap.Contains("quit"))
            game.RestartAndLogIn();

        // Another screen that sells things must not take it.
        OpenTill("Title2");
        // Two seconds outlast the delayed answer. Only the undisturbed purchase has been granted
        // by now; in the other rows it must still wait for a Settings till.
        game.Wait(2);
        Assert.Equal(mishap == "nothing" ? PackGems : 0, PlayerData.gem);

        // The first visit delivers a waiting pack. The second would raise the gems to 120 and the
        // history to 2 if the purchase were granted again.
        for (int visit = 0; visit < 2; visit++)
        {
            OpenTill();
            game.Settle();
            Assert.Equal((PackGems, 1), (PlayerData.gem, PlayerData.gemHistoryDataList.Count));
            game.RestartAndLogIn();
            Assert.Equal(PackGems, PlayerData.gem);
        }
    }

    [Fact]
    public void MalformedForgedAndReplayedReceiptsGrantNothing()
    {
        string genuine = "";
        // The assignment's value is also the result, so this keeps the receipt and passes it on
        // unchanged.
        tamper = receipt => genuine = receipt;
        Buy();

        // The last two are a receipt altered to name another pack, and the genuine one replayed
        // after it has already paid out.
        string[] bad = ["", "{}", "null", """{"Payload":"{\"json\":\"[\"}"}""", genuine.Replace("gem01", "gem06"), genuine];
        foreach (string receipt in bad)
        {
            tamper = _ => receipt;
            Buy();
        }
        Assert.Equal(bad.Length, till.Failures);

        game.RestartAndLogIn();
        OpenTill();
        game.Settle();
        // After the restart nothing is sent for validation, so no refused receipt was kept for
        // another try.
        Assert.Equal((PackGems, 0), (PlayerData.gem, game.Backend.Count(BackendCall.ValidatePurchase)));
    }

    [Fact]
    public void AStoreThatNeverStartedLeavesNoSpinnerUp()
    {
        storeStarts = false;
        game.RestartAndLogIn();
        OpenTill();
        Assert.Equal("---", Client.PriceText(Products.Legend));
        // The call throws, yet the till must still be told once, or its spinner would stay up.
        Assert.Throws<InvalidOperationException>(() => Client.Buy(Products.Legend));
        Assert.Equal(1, till.Failures);
    }

    void Buy()
    {
        Client.Buy(Products.GemPack(1));
        game.Tap("ConfirmPurchase");
        // Four steps do not outlast a delayed validation, which the interrupted rows rely on.
        game.Step(4);
    }

    Till OpenTill(string scene = "Settings")
    {
        game.Open(scene);
        Scenes.Find<Screen>()!.Add(till = new Till());
        return till;
    }

    /// <summary>The least that a selling screen does.</summary>
    sealed class Till : Node, IPurchaseReceiver
    {
        public int Failures { get; private set; }

        public void PurchaseResult(string productId)
        {
            PlayerData.AddGem("gem01", PackGems, 120);
            Client.savePrivateData(null);
        }

        public void HideLodingSpinner() => Failures++;
    }

    sealed class TamperedStore(IStore real, PurchaseTests test) : IStore, IStoreListener
    {
        /// <summary>
        /// Looked up on each call, so after a restart the callbacks reach the controller that Main
        /// holds then.
        /// </summary>
        static IStoreListener Game => Client;

        public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
        {
            // Without this call the real store gets no listener, so the game hears neither success
            // nor failure.
            if (test.storeStarts)
                real.Initialize(products, this);
        }

        public void InitiatePurchase(string productId) => real.InitiatePurchase(productId);

        public void OnInitialized(IReadOnlyList<StoreProduct> products) => Game.OnInitialized(products);

        public void OnInitializeFailed(string reason) => Game.OnInitializeFailed(reason);

        public void ConfirmPurchase(StoreProduct product, Action<bool> answer) => Game.ConfirmPurchase(product, answer);

        public void ProcessPurchase(StoreProduct product, string receipt) => Game.ProcessPurchase(product, test.tamper(receipt));

        public void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => Game.OnPurchaseFailed(productId, reason);
    }
}
