/*
 * Gives the player the cats, tickets and backgrounds of packs, either when a public getter is
 * called or during a full login. Both ways run the same getters, which add a cat through GrantCat
 * and write the status straight into userOtherData. The getters don't look at the status
 * themselves, so a repeated call grants again; only GrantRecoveryItems checks it first. That
 * method needs userOtherData, userCatDataList and userInventory to be read already, which is why
 * SetAllData calls it after them.
 */
namespace PebbleCat.Game;

// The goods of the once-only packs, apart from their gems. Each grant sets the status that marks its pack as owned.
public static partial class PlayerData
{
    /// <summary>Inventory items that make up for a lost purchase. The status keeps each from granting twice.</summary>
    static readonly Dictionary<string, (Func<int> Status, Action Grant)> RecoveryItems = new()
    {
        ["event18"] = (() => userOtherData.background09Status, getEvent18Item),
        ["event19"] = (() => userOtherData.background10Status, getEvent19Item),
        ["event20"] = (() => userOtherData.background11Status, getEvent20Item),
        ["event21"] = (() => userOtherData.background12Status, getEvent21Item),
        ["gem07_for_error"] = (() => userOtherData.gem07PurchaseStatus, getGem07Item),
        ["silver_for_error"] = (() => userOtherData.silverPurchaseStatus, getSilverItem),
        ["gold_for_error"] = (() => userOtherData.goldPurchaseStatus, getGoldItem),
        ["platinum_for_error"] = (() => userOtherData.platinumPurchaseStatus, getPlatinumItem),
        ["master_for_error"] = (() => userOtherData.masterPurchaseStatus, getMasterItem),
        ["legend_for_error"] = (() => userOtherData.legendPurchaseStatus, getLegendItem),
    };

    /// <summary>
    /// Only picks an id; the cat joins the collection when the id reaches GrantPack.
    /// </summary>
    public static string GetUrCatId() => DrawFrom(DataTables.UltraRareCatIds);

    public static string GetLegendCatId() => DrawFrom(DataTables.LegendCatIds);

    public static void getEvent18Item() =>
        GrantEventPack("ur035", ref userOtherData.event18TicketCount, out userOtherData.background09Status);

    public static void getEvent19Item() =>
        GrantEventPack("ur036", ref userOtherData.event19TicketCount, out userOtherData.background10Status);

    public static void getEvent20Item() =>
        GrantEventPack("ur037", ref userOtherData.event20TicketCount, out userOtherData.background11Status);

    public static void getEvent21Item() =>
        GrantEventPack("ur038", ref userOtherData.event21TicketCount, out userOtherData.background12Status);

    /// <summary>
    /// Marks the pack as owned and adds no cat.
    /// </summary>
    public static void getGem07Item() => userOtherData.gem07PurchaseStatus = 1;

    public static void getSilverItem() => GrantPack(GetUrCatId(), out userOtherData.silverPurchaseStatus);

    public static void getGoldItem() => GrantPack(GetUrCatId(), out userOtherData.goldPurchaseStatus);

    public static void getPlatinumItem() => GrantPack(GetLegendCatId(), out userOtherData.platinumPurchaseStatus);

    public static void getMasterItem() => GrantPack(GetLegendCatId(), out userOtherData.masterPurchaseStatus);

    public static void getLegendItem() => GrantPack(GetLegendCatId(), out userOtherData.legendPurchaseStatus);

    static void GrantRecoveryItems()
    {
        foreach (var item in userInventory)
        {
            // The status is read afresh for each item, so of two "gold_for_error" items the first
            // sets goldPurchaseStatus to 1 and the second is skipped.
            if (!RecoveryItems.TryGetValue(item.ItemId, out var recovery) || recovery.Status() != 0)
                continue;
            recovery.Grant();
            // The item stays in the inventory, so an unsaved status would read 0 at the next full
            // login and grant the pack again.
            Main.backendController.savePrivateData(null);
        }
    }

    static void GrantEventPack(string catId, ref int ticketCount, out int backgroundStatus)
    {
        GrantPack(catId, out backgroundStatus);
        ticketCount++;
    }

    /// <summary>
    /// A cat already owned gains one more copy.
    /// </summary>
    static void GrantPack(string catId, out int status)
    {
        GrantCat(catId);
        status = 1;
    }

    /// <summary>
    /// The draw counts from 1 and list indexes from 0, so a draw of 1 gives the first id.
    /// </summary>
    static string DrawFrom(IReadOnlyList<string> catIds) => catIds[Calculation.Random(1, catIds.Count) - 1];
}
