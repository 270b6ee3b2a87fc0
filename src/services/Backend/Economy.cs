/*
 * Moves balances, owned items and store orders in the player's tables, refusing what the catalogue
 * or the balance does not allow. Credits and debits both end in SetBalance, which holds the
 * limits; purchases and receipts also add an inventory row. No method here opens a transaction:
 * the caller runs them inside Database.Transact, so a Refusal thrown halfway takes back the steps
 * before it. A redeemed order stays open until CloseOrder marks it delivered.
 */
using System.Text.Json;

namespace PebbleCat.Services;

/// <summary>Balances, inventories and store orders.</summary>
internal static class Economy
{
    static readonly string[] Currencies = [Currency.Gems, Currency.PaidYen];

    /// <summary>
    /// The cast cannot overflow, since SetBalance and the table's own check keep amounts between 0
    /// and int.MaxValue. A currency without a row is reported as 0.
    /// </summary>
    public static Dictionary<string, int> Balances(Database db, string playerId) =>
        Currencies.ToDictionary(code => code, code => (int)Balance(db, playerId, code));

    /// <summary>
    /// The sum is made in long, so a balance of 2147483647 plus 1 reaches SetBalance as 2147483648
    /// and is refused instead of wrapping round.
    /// </summary>
    public static void Credit(Database db, string playerId, string currency, int amount) =>
        SetBalance(db, playerId, currency, Balance(db, playerId, currency) + NotNegative(amount));

    public static void Debit(Database db, string playerId, string currency, int amount) =>
        SetBalance(db, playerId, currency, Balance(db, playerId, currency) - NotNegative(amount));

    /// <summary>
    /// A payment brings its own amount, but a reward's is looked up in the catalogue, and a pair of
    /// ids that it lacks is refused.
    /// </summary>
    public static void Settle(Database db, string playerId, Catalog catalog, GemChange change)
    {
        switch (change)
        {
            case GemPayment(int amount):
                Debit(db, playerId, Currency.Gems, amount);
                break;
            case RewardActivity(string placementId, string rewardId):
                int gems = catalog.FindRewardGems(placementId, rewardId)
                    ?? throw new Refusal(BackendErrorCode.UnknownReward, $"Placement {placementId} has no reward {rewardId}.");
                Credit(db, playerId, Currency.Gems, gems);
                break;
        }
    }

    /// <summary>
    /// SpecifyKind labels the stored time as UTC without shifting it.
    /// </summary>
    public static List<InventoryItem> Inventory(Database db, string playerId) => db.Rows(
        "SELECT item_id, purchased_at FROM inventory WHERE player_id = $1 ORDER BY rowid",
        row => new InventoryItem(
            row.GetString(0), row.IsDBNull(1) ? null : DateTime.SpecifyKind(row.GetDateTime(1), DateTimeKind.Utc)),
        playerId);

    public static void BuyItem(Database db, string playerId, Catalog catalog, ItemPurchase purchase, DateTime now)
    {
        if (purchase.CatalogVersion != catalog.Version || catalog.FindGemPrice(purchase.ItemId) is not { } price)
            throw new Refusal(BackendErrorCode.ItemNotFound, $"{purchase.ItemId} is not in catalogue {purchase.CatalogVersion}.");
        if (purchase.VirtualCurrency != Currency.Gems || purchase.Price != price)
            throw new Refusal(BackendErrorCode.WrongPrice, $"{purchase.ItemId} costs {price} {Currency.Gems}.");

        Debit(db, playerId, Currency.Gems, price);
        AddItem(db, playerId, purchase.ItemId, now);
    }

    public static OpenOrder Redeem(
        Database db, string playerId, Catalog catalog, ReceiptSigner signer, PurchaseValidation claim, DateTime now)
    {
        // Checked before the receipt is parsed, so that nothing in an unsigned text is acted on.
        if (!signer.Verify(claim.ReceiptJson, claim.Signature))
            throw new Refusal(BackendErrorCode.InvalidReceipt, "The store did not sign this receipt.");

        var order = JsonSerializer.Deserialize(claim.ReceiptJson, ServiceJson.Default.Order)!;
        var product = catalog.FindProduct(order.ProductId)
            ?? throw new Refusal(BackendErrorCode.ItemNotFound, $"{order.ProductId} is not in the catalogue.");
        // The claim counts hundredths of a yen: a product of 120 yen must be claimed as 12000.
        // 100L makes the product a long.
        if (claim.CurrencyCode != MakeBelieveStore.CurrencyCode || claim.PurchasePrice != product.Yen * 100L)
            throw new Refusal(BackendErrorCode.WrongPrice, $"{order.ProductId} costs {product.Yen} yen.");

        // The row count is what stops a receipt from paying twice: order_id alone is the primary
        // key, so an order already used, by whichever player, inserts nothing and gives 0.
        int opened = db.Execute(
            "INSERT INTO orders VALUES ($1, $2, $3, $4, $5, FALSE) ON CONFLICT DO NOTHING",
            order.OrderId, playerId, order.ProductId, claim.Screen, product.Gems);
        if (opened == 0)
            throw new Refusal(BackendErrorCode.ReceiptAlreadyUsed, $"Order {order.OrderId} was validated before.");

        Credit(db, playerId, Currency.Gems, product.Gems);
        AddItem(db, playerId, order.ProductId, now);
        return new OpenOrder(order.OrderId, order.ProductId, claim.Screen, product.Gems);
    }

    public static List<OpenOrder> OpenOrders(Database db, string playerId) => db.Rows(
        "SELECT order_id, product_id, screen, gems FROM orders WHERE player_id = $1 AND NOT delivered ORDER BY rowid",
        row => new OpenOrder(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3)),
        playerId);

    /// <summary>
    /// The row count is dropped, so an order that is unknown, another player's or already delivered
    /// raises no refusal.
    /// </summary>
    public static void CloseOrder(Database db, string playerId, string orderId) =>
        db.Execute("UPDATE orders SET delivered = 1 WHERE player_id = $1 AND order_id = $2", playerId, orderId);

    static void AddItem(Database db, string playerId, string itemId, DateTime now) =>
        db.Execute("INSERT INTO inventory VALUES ($1, $2, $3)", playerId, itemId, now);

    static long Balance(Database db, string playerId, string currency) =>
        db.Number("SELECT amount FROM currencies WHERE player_id = $1 AND code = $2", playerId, currency);

    static void SetBalance(Database db, string playerId, string currency, long amount)
    {
        if (!Currencies.Contains(currency))
            throw new Refusal(BackendErrorCode.InvalidRequest, $"{currency} is no currency.");
        // With 30 gems, a debit of 50 arrives here as -20 and the player is told of being 20
        // short.
        if (amount < 0)
            throw new Refusal(BackendErrorCode.InsufficientFunds, $"The player is {-amount} {currency} short.");
        if (amount > int.MaxValue)
            throw new Refusal(BackendErrorCode.InvalidRequest, $"Too much {currency}.");

        db.Execute(
            "INSERT INTO currencies VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET amount = $3", playerId, currency, amount);
    }

    /// <summary>
    /// Without this, a negative credit would take from the balance and a negative debit would add
    /// to it.
    /// </summary>
    static int NotNegative(int amount) =>
        amount >= 0 ? amount : throw new Refusal(BackendErrorCode.InvalidRequest, "An amount cannot be negative.");
}
