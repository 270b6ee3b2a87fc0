namespace PebbleCat.Game;

/// <summary>The orders of the collection. Each lists the catalogue, so an owned cat that is not in it is left out.</summary>
public static class CatOrder
{
    public static List<PlayerData.CatData> SortByLevel() => OwnedFirst((owned, cat) => (-owned.level, cat.sortNo));

    public static List<PlayerData.CatData> SortByRarity() =>
        OwnedFirst((owned, cat) => (-RarityLook.Of(cat.rarity).Stars, -owned.level));

    public static List<PlayerData.CatData> SortByNo() => PlayerData.catDataList;

    /// <summary>Sorts the owned cats themselves, so the next save keeps the order.</summary>
    static List<PlayerData.CatData> OwnedFirst(Func<PlayerData.UserCatData, PlayerData.CatData, (int, int)> key)
    {
        PlayerData.userCatDataList = [.. PlayerData.userCatDataList.OrderBy(owned =>
            PlayerData.GetCatDataByCatId(owned.catId) is { } cat ? key(owned, cat) : (int.MaxValue, 0))];
        return [.. PlayerData.userCatDataList
            .Select(owned => PlayerData.GetCatDataByCatId(owned.catId))
            .OfType<PlayerData.CatData>()
            .Union(PlayerData.catDataList)];
    }
}
