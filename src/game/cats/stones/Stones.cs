namespace PebbleCat.Game;

/// <summary>The player's stones of one sort. A cat is among the wearers once for each of them that it wears.</summary>
public sealed record StoneGroup(Stone Stone, int Count, IReadOnlyList<string> Wearers);

/// <summary>Sorting, wearing and synthesising the player's magic stones. None of these saves.</summary>
public static class Stones
{
    /// <summary>How many stones go into one of the next rarity.</summary>
    public const int PerSynthesis = 4;

    static List<PlayerData.UserMagicStoneData> Owned => PlayerData.userMagicStoneDataList;

    /// <summary>Rarest first. It sorts the stones themselves, so the next save keeps the order.</summary>
    public static List<StoneGroup> Groups(Func<PlayerData.UserMagicStoneData, bool> counts)
    {
        Owned.Sort((a, b) => a.rarity != b.rarity ? b.rarity - a.rarity : string.CompareOrdinal(a.magicStoneId, b.magicStoneId));
        return [.. Owned.Where(counts).GroupBy(Stone.Of).Select(group => new StoneGroup(group.Key, group.Count(),
            [.. group.Select(stone => stone.wearingCatId).Where(catId => catId != "").Order(StringComparer.Ordinal)]))];
    }

    public static Stone? WornBy(string catId, int slotNo) =>
        InSlot(catId, slotNo).FirstOrDefault() is { } worn ? Stone.Of(worn) : null;

    /// <summary>Empties the slot, and then fills it with a free stone of the chosen sort if there is one.</summary>
    public static void Wear(string catId, int slotNo, Stone? choice)
    {
        foreach (var worn in InSlot(catId, slotNo))
            (worn.wearingCatId, worn.wearingSlotNo) = ("", 0);
        if (Owned.Find(stone => stone.wearingCatId == "" && Stone.Of(stone) == choice) is { } free)
            (free.wearingCatId, free.wearingSlotNo) = (catId, slotNo);
    }

    public static void Synthesise(Stone stone, int times)
    {
        for (int i = 0; i < times; i++)
        {
            PlayerData.AddUserMagicStone(stone.MagicStoneId, stone.Upgraded.Rarity);
            PlayerData.RemoveUserMagicStone(stone.MagicStoneId, stone.Rarity, PerSynthesis);
        }
    }

    static IEnumerable<PlayerData.UserMagicStoneData> InSlot(string catId, int slotNo) =>
        Owned.Where(stone => stone.wearingCatId == catId && stone.wearingSlotNo == slotNo);
}
