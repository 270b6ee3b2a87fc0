using System.Text.Json;

namespace PebbleCat.Game;

/// <summary>
/// Follows each purchase from its receipt to the save that holds its goods, so that they arrive exactly once wherever the
/// game is cut off. Until it is validated a receipt is kept on the device. From then on the back end keeps the order
/// open, and closes it in the same transaction as that save.
/// </summary>
sealed class UnfinishedPurchases
{
    readonly List<string> deliveredOrderIds = [];
    List<PurchaseValidation> receipts = [];
    List<OpenOrder> orders = [];
    string receiptsKey = "";

    public bool IsEmpty => orders.Count == 0 && receipts.Count == 0;

    /// <summary>The orders whose goods are in the player state but not known to be saved.</summary>
    public IReadOnlyList<string> DeliveredOrderIds => [.. deliveredOrderIds];

    public void SignIn(LoginResult result)
    {
        // Unsaved goods go with the state that the login replaces, and their orders come back as open.
        deliveredOrderIds.Clear();
        orders = [.. result.OpenOrders];
        receiptsKey = $"Receipts({result.PlayerId})";
        try
        {
            string json = LocalStore.GetString(receiptsKey);
            receipts = json == "" ? [] : RecordJson.Read<List<PurchaseValidation>>(json);
        }
        catch (JsonException fault)
        {
            Log.Error($"The kept receipts are unreadable: {fault.Message}");
            receipts = [];
        }
    }

    public bool AnyFor(string screen) =>
        orders.Exists(order => order.Screen == screen) || receipts.Exists(receipt => receipt.Screen == screen);

    public List<PurchaseValidation> ReceiptsFor(string screen) => receipts.FindAll(receipt => receipt.Screen == screen);

    public void Keep(PurchaseValidation receipt)
    {
        receipts.Add(receipt);
        StoreReceipts();
    }

    public void Forget(PurchaseValidation receipt)
    {
        receipts.Remove(receipt);
        StoreReceipts();
    }

    public void Open(OpenOrder order) => orders.Add(order);

    /// <summary>The screen's oldest open order, which counts as delivered from now on.</summary>
    public OpenOrder? Deliver(string screen)
    {
        if (orders.Find(order => order.Screen == screen) is not { } next)
            return null;
        orders.Remove(next);
        deliveredOrderIds.Add(next.OrderId);
        return next;
    }

    public void Close(IReadOnlyList<string> savedOrderIds) => deliveredOrderIds.RemoveAll(savedOrderIds.Contains);

    void StoreReceipts()
    {
        if (receipts.Count > 0)
            LocalStore.SetString(receiptsKey, RecordJson.Write(receipts));
        else
            LocalStore.DeleteKey(receiptsKey);
    }
}
