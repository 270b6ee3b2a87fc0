using System.Globalization;

namespace PebbleCat.Game;

// Lookups, and the rules for cats and stones. None of them saves.
public static partial class PlayerData
{
    const int GachaLegendLevelLimit = 50;
    const int LevelLimitStep = 5;

    /// <summary>A cat in the language being written, so that a screen shown in Japanese names its cats in Japanese.</summary>
    public static CatData? GetCatDataByCatId(string? catId) =>
        (IsJapanese ? japaneseCatDataList : catDataList).Find(cat => cat.catId == catId);

    public static UserCatData? GetUserCatDataByCatId(string? catId) => userCatDataList.Find(cat => cat.catId == catId);

    /// <summary>A stage, a room stage or the sea. VIP stages are in a list of their own.</summary>
    public static StageData? GetStageDataByStageId(string stageId) => stageId switch
    {
        "sea" => new StageData
        {
            stageId = "sea",
            themeId = "theme07",
            stageMemberNo = 1,
            requiredNekoPower = 2000,
            requiredCatCount = 1,
            experiencePoints = 100,
            coin = 200,
        },
        _ when stageId.StartsWith("stage", StringComparison.Ordinal) => stageDataList.Find(stage => stage.stageId == stageId),
        _ when stageId.StartsWith("room", StringComparison.Ordinal) => roomDataList.Find(room => room.stageId == stageId),
        _ => null,
    };

    public static StageData? GetFirstStageDataByStageGroupNo(int stageGroupNo) =>
        stageDataList.Find(stage => stage.stageGroupNo == stageGroupNo);

    public static VipStageData? GetVipStageDataByStageId(string stageId) =>
        vipStageDataList.Find(stage => stage.stageId == stageId);

    public static bool HasInventoryItem(string itemId) => userInventory.Exists(item => item.ItemId == itemId);

    public static int GetNekoPowerByCatIdAndLevel(string nekoPowerCsv, int level) =>
        int.Parse(nekoPowerCsv.Split(',')[level - 1], CultureInfo.InvariantCulture);

    /// <summary>A cat's power at its present level; 0 for an empty slot, or a cat that is unknown or not owned.</summary>
    public static int GetNekoPower(string catId) =>
        GetCatDataByCatId(catId) is { } cat && GetUserCatDataByCatId(catId) is { } owned
            ? GetNekoPowerByCatIdAndLevel(cat.nekoPowerCsv, owned.level)
            : 0;

    public static int GetTotalNekoPower() => userOtherData.GetSelectedCats().Sum(GetNekoPower);

    /// <summary>Whether the cat is a legend of the gacha, which starts with a higher level cap.</summary>
    public static bool GetGachaCatFlag(string catId) => catId != "ur008" && GetCatDataByCatId(catId)?.rarity == Rarity.Legend;

    public static void AddUserCat(string catId, int count)
    {
        if (GetUserCatDataByCatId(catId) is { } owned)
            owned.count += count;
        else
            userCatDataList.Add(NewUserCat(catId, count, level: 1));
    }

    /// <summary>The record that a cat starts with. It is not added to the collection.</summary>
    public static UserCatData NewUserCat(string catId, int count, int level)
    {
        var cat = new UserCatData { catId = catId, count = count, level = level };
        if (GetGachaCatFlag(catId))
            (cat.levelLimit, cat.gachaCatFlag) = (GachaLegendLevelLimit, 1);
        return cat;
    }

    /// <summary>Adds copies of a cat. The first copy lights the hub's new-cat badge.</summary>
    /// <returns>Whether they are the first.</returns>
    public static bool GrantCat(string catId, int count = 1)
    {
        AddUserCat(catId, count);
        bool isNew = GetUserCatDataByCatId(catId)!.count == count;
        if (isNew)
            LocalStore.SetString("NewCatFlag", "true");
        return isNew;
    }

    /// <summary>Experience beyond the level cap is lost.</summary>
    public static void gainExperiencePointsUserCat(string catId, int experiencePoints)
    {
        if (GetUserCatDataByCatId(catId) is not { } cat)
            return;

        cat.experiencePoints += experiencePoints;
        while (cat.level < cat.levelLimit && cat.experiencePoints >= DataTables.ExperienceNeeded(cat.level))
        {
            cat.experiencePoints -= DataTables.ExperienceNeeded(cat.level);
            cat.level++;
        }
        if (cat.level >= cat.levelLimit)
            (cat.level, cat.experiencePoints) = (cat.levelLimit, 0);
        Log.Info($"{catId} level {cat.level}");
    }

    /// <summary>The caller checks the highest cap and takes the price.</summary>
    public static void LevelLimitUpUserCat(string catId) => GetUserCatDataByCatId(catId)?.levelLimit += LevelLimitStep;

    public static void AddUserMagicStone(string magicStoneId, int rarity) =>
        userMagicStoneDataList.Add(new UserMagicStoneData { magicStoneId = magicStoneId, rarity = rarity });

    /// <summary>Takes stones from the end of the list, and never one that a cat wears.</summary>
    public static void RemoveUserMagicStone(string magicStoneId, int rarity, int quantity)
    {
        var removed = userMagicStoneDataList
            .Where(stone => stone.magicStoneId == magicStoneId && stone.rarity == rarity && stone.wearingCatId == "")
            .TakeLast(quantity)
            .ToList();
        userMagicStoneDataList.RemoveAll(removed.Contains);
    }

    public static void UnequipAllMagicStone()
    {
        foreach (var stone in userMagicStoneDataList)
            (stone.wearingCatId, stone.wearingSlotNo) = ("", 0);
    }
}
