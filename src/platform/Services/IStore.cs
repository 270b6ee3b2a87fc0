namespace PebbleCat.Platform;

/// <summary>Sells products for real money and vouches for each sale with a signed receipt.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);

    /// <summary>Ends in the listener's <c>ProcessPurchase</c> or <c>OnPurchaseFailed</c>.</summary>
    void InitiatePurchase(string productId);
}

public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(string reason);

    /// <summary>The store has no window of its own, so the game asks the player on its behalf.</summary>
    void ConfirmPurchase(StoreProduct product, Action<bool> answer);

    /// <summary>The store forgets the purchase once this returns.</summary>
    void ProcessPurchase(StoreProduct product, string receipt);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}

public enum ProductType { Consumable, NonConsumable, Subscription }

public enum PurchaseFailureReason { UserCancelled, ProductUnavailable, ExistingPurchasePending, StoreFailure }

public sealed record ProductDefinition(string Id, ProductType Type);

public sealed record StoreProduct(
    string Id, string TitleJp, string TitleEn, decimal Price, string CurrencyCode, string PriceText);
