namespace PebbleCat.Game;

/// <summary>Free gems that the back end credits, by the reward's number there.</summary>
public sealed record GemReward(int Gems, Action<BackendController> Report)
{
    public static GemReward Reward01 { get; } = new(5, backend => backend.Reward01Activity());

    public static GemReward Reward02 { get; } = new(10, backend => backend.Reward02Activity());

    public static GemReward Reward03 { get; } = new(100, backend => backend.Reward03Activity());

    public static GemReward Room { get; } = new(5, backend => backend.RoomRewardAdActivity());
}

/// <summary>
/// The one way to pay and to be paid. A screen checks the balance, puts the goods into <see cref="PlayerData"/>, calls one of
/// these in the same step, and shows its result once the wallet is <see cref="Settled"/>. A failure ends at the title, so a
/// screen needs no error path. A history entry is given without its comma.
/// </summary>
public static class Wallet
{
    const float DeliverySeconds = 3;

    /// <summary>Whether every payment, reward and save that was asked for has gone through.</summary>
    public static bool IsSettled => Backend.IsSettled;

    public static Wait Settled => Wait.Until(static () => IsSettled);

    static BackendController Backend => Main.backendController;

    /// <summary>Takes the coins and saves.</summary>
    public static void SpendCoins(int price, string historyEntry)
    {
        PlayerData.coin -= price;
        Record(historyEntry);
        Backend.savePrivateData(null);
    }

    /// <summary>Takes the gems, lowering the count at once, and saves.</summary>
    public static void SpendGems(int price, string historyEntry, string? saveOption = null)
    {
        PlayerData.gem -= price;
        Charge(price, historyEntry, saveOption);
    }

    /// <summary>A sequence to run behind a spinner: takes the gems, saves, and lowers the count once that is settled.</summary>
    public static IEnumerable<Wait> BuyWithGems(int price, string historyEntry)
    {
        Charge(price, historyEntry, null);
        yield return Settled;
        PlayerData.gem -= price;
    }

    /// <summary>The same for an item of the back end's catalogue, which is in the inventory when the sequence ends.</summary>
    public static IEnumerable<Wait> BuyCatalogItem(string itemId, int price)
    {
        // The back end judges this by its own balance, which lacks any reward that is still waiting for its save.
        if (!IsSettled)
            yield return Settled;
        Backend.PurchaseItem(itemId, price);
        yield return Wait.Until(static () => Backend.purchaseItemStatus == Status.Done);
        Record(itemId);
        PlayerData.UseGem(price);
        Backend.savePrivateData(null);
        Backend.UpdateUserRealMoney();
        yield return Settled;
        PlayerData.gem -= price;
        PlayerData.userInventory.Add(new InventoryItem(itemId));
    }

    /// <summary>Counts the gems. They are credited with the save or the spending that the caller asks for next.</summary>
    public static void Earn(GemReward reward)
    {
        reward.Report(Backend);
        PlayerData.AddGem(PlayerData.FreeGems, reward.Gems, 0);
    }

    /// <summary>
    /// A sequence for <see cref="IPurchaseReceiver.PurchaseResult"/> to run once it has granted the goods: saves them, reports
    /// the money, and after a pause and a chime ends when the result may be shown.
    /// </summary>
    public static IEnumerable<Wait> DeliverStoreGoods(string? historyEntry = null)
    {
        if (historyEntry is not null)
            Record(historyEntry);
        Backend.savePrivateData(null);
        Backend.UpdateUserRealMoney();
        Backend.SaveBillingAmount(PlayerData.billingAmount);
        yield return Wait.Seconds(DeliverySeconds);
        Sound.Tap.Play();
        yield return Settled;
    }

    public static void Record(string historyEntry) => PlayerData.purchaseHistory += historyEntry + ",";

    static void Charge(int price, string historyEntry, string? saveOption)
    {
        Record(historyEntry);
        PlayerData.UseGem(price);
        Backend.SubtractUserVirtualCurrency(price);
        Backend.savePrivateData(saveOption);
    }
}
