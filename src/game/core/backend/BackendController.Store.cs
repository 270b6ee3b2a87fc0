using System.Text.Json;

namespace PebbleCat.Game;

public sealed partial class BackendController : IStoreListener
{
    public Status getCatalogStatus;
    public IReadOnlyList<CatalogItem> catalog = [];

    /// <summary>By product id. Empty until the store is ready, so fill labels from <see cref="PriceText"/>.</summary>
    public IReadOnlyDictionary<string, string> localizedPrices = new Dictionary<string, string>();

    readonly UnfinishedPurchases purchases = new();
    IStore? storeController;

    /// <summary>The scene of the last <see cref="Buy"/>. Four events sell one product, each with its own goods.</summary>
    string buyingScreen = "";

    /// <summary>The screen on which kept receipts have had their try, which they get once for each time it opens.</summary>
    IPurchaseReceiver? triedOn;

    public bool IsInitialized => storeController is not null;

    /// <summary>The store's price for a label, or dashes when it has none.</summary>
    public string PriceText(string productId) => localizedPrices.GetValueOrDefault(productId, "---");

    public CatalogItem? FindCatalogItem(string itemId) => catalog.FirstOrDefault(item => item.ItemId == itemId);

    /// <summary>Whether a purchase that was cut short is waiting for this scene to open.</summary>
    public bool HasUnfinishedPurchase(string scene) => purchases.AnyFor(scene);

    public void GetCatalogItems()
    {
        Log.Info("カタログアイテムの取得開始");
        getCatalogStatus = Status.Busy;
        Send<IReadOnlyList<CatalogItem>>(
            Backend.GetCatalog,
            items =>
            {
                Log.Info("カタログアイテムの取得成功");
                (catalog, getCatalogStatus) = (items, Status.Done);
                InitializePurchasing();
            },
            error =>
            {
                LogFailure("カタログアイテムの取得", error);
                getCatalogStatus = Status.Failed;
                GiveUp();
            });
    }

    /// <summary>The open screen, an <see cref="IPurchaseReceiver"/>, shows its spinner first and hears of the outcome.</summary>
    public void Buy(string productId)
    {
        Log.Info("購入処理開始");
        if (storeController is null)
        {
            PurchaseError();
            throw new InvalidOperationException("IAP Service is not initialized!");
        }
        buyingScreen = Scenes.ActiveName;
        storeController.InitiatePurchase(productId);
    }

    public void RestorePurchases() => Log.Info(IsInitialized
        ? "RestorePurchases FAIL. Not supported on this platform. Current = Desktop"
        : "RestorePurchases FAIL. Not initialized.");

    void IStoreListener.OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        storeController = Engine.Services.Store;
        localizedPrices = products.ToDictionary(product => product.Id, product => product.PriceText);
    }

    void IStoreListener.OnInitializeFailed(string reason) => Log.Error($"The store did not start: {reason}");

    void IStoreListener.ConfirmPurchase(StoreProduct product, Action<bool> answer) =>
        Scenes.Keep(new PurchaseSheet(product, answer));

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason) => FailPurchase(productId, $"{reason}");

    void IStoreListener.ProcessPurchase(StoreProduct product, string receipt)
    {
        Log.Info("レシート検証");
        StorePurchase purchase;
        try
        {
            purchase = StorePurchase.FromJson(receipt);
        }
        catch (JsonException)
        {
            FailPurchase(product.Id, "The receipt is malformed.");
            return;
        }

        Log.Info($"Processing transaction: {purchase.TransactionID}");
        var payload = purchase.PayloadData;
        var validation = new PurchaseValidation(
            product.CurrencyCode, (uint)(product.Price * 100), payload.json, payload.signature, buyingScreen);
        purchases.Keep(validation);
        triedOn = Scenes.Find<IPurchaseReceiver>();
        Validate(validation);
    }

    void InitializePurchasing()
    {
        Log.Info("ストアの初期化開始");
        if (IsInitialized)
            return;

        var products =
            from type in Enum.GetValues<ProductType>()
            from item in catalog
            where item.ItemClass == type.ToString()
            select new ProductDefinition(item.ItemId, type);
        Engine.Services.Store.Initialize([.. products], this);
    }

    void Validate(PurchaseValidation validation) => Send<OpenOrder>(
        (ok, no) => Backend.ValidatePurchase(validation, ok, no),
        order =>
        {
            Log.Info("Validation successful!");
            purchases.Open(order);
            purchases.Forget(validation);
            PurchaseCompleted();
        },
        error =>
        {
            Log.Error($"Validation failed: {error}");
            if (!error.IsTransient)
                purchases.Forget(validation);
            PurchaseError();
        });

    /// <summary>Picks up the purchases that were cut short, once their screen is open again.</summary>
    void ResumePurchases()
    {
        if (purchases.IsEmpty || !purchases.AnyFor(Scenes.ActiveName))
            return;
        if (Scenes.Find<IPurchaseReceiver>() is not { } receiver || receiver == triedOn)
            return;

        triedOn = receiver;
        purchases.ReceiptsFor(Scenes.ActiveName).ForEach(Validate);
        PurchaseCompleted();
    }

    /// <summary>Hands the open screen every validated purchase that was made on it.</summary>
    void PurchaseCompleted()
    {
        if (Scenes.Find<IPurchaseReceiver>() is not { } receiver)
            return;
        while (purchases.Deliver(Scenes.ActiveName) is { } order)
            receiver.PurchaseResult(order.ProductId);
    }

    static void PurchaseError() => Scenes.Find<IPurchaseReceiver>()?.HideLodingSpinner();

    static void FailPurchase(string productId, string reason)
    {
        Log.Info("購入処理失敗");
        Log.Info($"{productId}: {reason}");
        PurchaseError();
    }
}
