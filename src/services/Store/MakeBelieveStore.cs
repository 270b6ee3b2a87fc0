/*
 * Sells catalogue products without taking money and reports each outcome to the listener given to
 * Initialize, which must be called before InitiatePurchase. Initialize looks the products up in a
 * worker job and stores the list in the posted answer; until then a purchase fails as unavailable.
 * InitiatePurchase has the listener ask for confirmation, and on a yes Sell makes a signed receipt
 * in another job and hands it to ProcessPurchase.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleCat.Services;

/// <summary>A store that charges nothing: a purchase the player confirms gets a signed receipt.</summary>
internal sealed class MakeBelieveStore(
    Worker worker, TitleData titleData, ReceiptSigner signer, TimeProvider time, AppSettings settings) : IStore
{
    public const string CurrencyCode = "JPY";

    IStoreListener? listener;
    IReadOnlyList<StoreProduct> products = [];
    /// <summary>
    /// Set from the request until the confirmation is answered, so a second purchase cannot open
    /// another question meanwhile.
    /// </summary>
    bool asking;

    public void Initialize(IReadOnlyList<ProductDefinition> wanted, IStoreListener storeListener)
    {
        listener = storeListener;
        worker.Request(() =>
        {
            try
            {
                // Describe gives null for an id the catalogue lacks, and OfType drops it.
                var known = wanted.Select(product => Describe(product.Id)).OfType<StoreProduct>().ToList();
                return () => storeListener.OnInitialized(products = known);
            }
            catch (Exception fault) when (Files.IsFailure(fault))
            {
                return () => storeListener.OnInitializeFailed(fault.Message);
            }
        });
    }

    public void InitiatePurchase(string productId)
    {
        var buyer = listener ?? throw new InvalidOperationException("The store has not been started.");
        var product = products.FirstOrDefault(candidate => candidate.Id == productId);
        if (product is null || asking)
        {
            // An open question takes precedence, so even an unknown id is then reported as
            // pending.
            var reason = asking ? PurchaseFailureReason.ExistingPurchasePending : PurchaseFailureReason.ProductUnavailable;
            worker.Answer(() => buyer.OnPurchaseFailed(productId, reason));
            return;
        }

        asking = true;
        worker.Answer(() => buyer.ConfirmPurchase(product, confirmed =>
        {
            asking = false;
            if (confirmed)
                Sell(product, buyer);
            else
                worker.Answer(() => buyer.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled));
        }));
    }

    StoreProduct? Describe(string productId)
    {
        if (titleData.Catalog.FindProduct(productId) is not { } product)
            return null;

        // The invariant culture groups with commas on any machine: 1200 becomes ¥1,200.
        string priceText = "¥" + product.Yen.ToString("N0", CultureInfo.InvariantCulture);
        return new StoreProduct(productId, product.TitleJp, product.TitleEn, product.Yen, CurrencyCode, priceText);
    }

    void Sell(StoreProduct product, IStoreListener buyer)
    {
        // Built before the job is queued, so PurchaseTime is the moment of confirmation, however
        // long the worker is busy.
        var order = new Order(
            OrderId: RandomNumberGenerator.GetHexString(24),
            PackageName: settings.ProductPrefix.TrimEnd('.'),
            ProductId: product.Id,
            PurchaseTime: time.GetUtcNow().ToUnixTimeMilliseconds(),
            PurchaseState: 0,
            PurchaseToken: RandomNumberGenerator.GetHexString(32));

        worker.Request(() =>
        {
            try
            {
                // The first signature may read or create the key file, so a file failure here ends
                // the purchase as StoreFailure.
                string receipt = WriteReceipt(order);
                return () => buyer.ProcessPurchase(product, receipt);
            }
            catch (Exception fault) when (Files.IsFailure(fault))
            {
                return () => buyer.OnPurchaseFailed(product.Id, PurchaseFailureReason.StoreFailure);
            }
        });
    }

    // Each layer holds the next as text, so that the signed bytes reach the back end unchanged.
    string WriteReceipt(Order order)
    {
        string json = JsonSerializer.Serialize(order, ServiceJson.Default.Order);
        var payload = new JsonObject { ["json"] = json, ["signature"] = signer.Sign(json) };
        var receipt = new JsonObject
        {
            ["Store"] = "PebbleCatStore",
            ["TransactionID"] = order.OrderId,
            ["Payload"] = payload.ToJsonString(),
        };
        return receipt.ToJsonString();
    }
}
