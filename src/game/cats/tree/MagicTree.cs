namespace PebbleCat.Game;

/// <summary>The tree in Yuna's room: how its stones ripen, how rare they turn out, and what growing it costs.</summary>
public static class MagicTree
{
    public const int TopLevel = 5;
    public const int SpotCount = 4;

    /// <summary>Seconds from one ripe stone to the next.</summary>
    public const long Interval = 21_600;

    public const long FullyRipe = SpotCount * Interval;

    /// <summary>From level 1 up: the gems for the next level, and the percent chance of one to four stars.</summary>
    static readonly (int GrowthCost, int[] Odds)[] Levels =
    [
        (800, [95, 5, 0, 0]),
        (1_600, [90, 8, 2, 0]),
        (2_700, [80, 13, 5, 2]),
        (3_200, [67, 20, 8, 5]),
        (0, [49, 30, 13, 8]),
    ];

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>
    /// The ripening so far. It stops at a full tree, which is also what a player without a readable harvest time finds.
    /// A harvest that lies ahead of the clock counts as just now.
    /// </summary>
    public static long ElapsedSeconds => Calculation.TryParseDateTime(Player.magicStoneLastGotDatetime, out var lastHarvest)
        ? Math.Min(FullyRipe, Player.adjSeconds + (long)(Clock.Now - ClockStamp.Settle(lastHarvest, Clock.Now)).TotalSeconds)
        : FullyRipe;

    public static bool HasStones => !string.IsNullOrEmpty(KindAt(0));

    public static string PictureOf(int level) => $"Images/YunaRoom/tree{Row(level) + 1}";

    public static int GrowthCost(int level) => Levels[Row(level)].GrowthCost;

    public static IReadOnlyList<int> Odds(int level) => Levels[Row(level)].Odds;

    /// <summary>The stars that a roll from 1 to 100 gives.</summary>
    public static int RarityOf(int level, int roll)
    {
        int rarity = 0;
        while (roll > 0)
            roll -= Odds(level)[rarity++];
        return rarity;
    }

    /// <summary>The kind at a ripe spot, counted from 0. It is drawn at the first look and kept until it is picked.</summary>
    public static string RevealKind(int spot)
    {
        ref string kind = ref KindAt(spot);
        if (string.IsNullOrEmpty(kind))
            kind = $"0{Calculation.Random(1, 4)}";
        return kind;
    }

    /// <summary>Moves every hanging stone into the inventory. Ripening towards the next stone carries over.</summary>
    public static List<Stone> Harvest(long elapsedSeconds)
    {
        List<Stone> picked = [];
        for (int spot = 0; spot < SpotCount; spot++)
        {
            if (!string.IsNullOrEmpty(KindAt(spot)))
                picked.Add(new(KindAt(spot), decisionRarity()));
            KindAt(spot) = "";
        }
        picked.ForEach(stone => PlayerData.AddUserMagicStone(stone.MagicStoneId, stone.Rarity));
        Player.magicStoneLastGotDatetime = Calculation.GetStringDateTime();
        Player.adjSeconds = Math.Max(0, elapsedSeconds) % Interval;
        return picked;
    }

    static int decisionRarity() => RarityOf(Player.magicTreeLv, Calculation.Random(1, 100));

    /// <summary>A level off the table counts as the top one.</summary>
    static int Row(int level) => (level is >= 1 and <= TopLevel ? level : TopLevel) - 1;

    static ref string KindAt(int spot)
    {
        switch (spot)
        {
            case 0: return ref Player.magicStoneId1;
            case 1: return ref Player.magicStoneId2;
            case 2: return ref Player.magicStoneId3;
            default: return ref Player.magicStoneId4;
        }
    }
}
