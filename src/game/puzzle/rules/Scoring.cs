namespace PebbleCat.Game;

/// <summary>What erased blocks are worth. The arithmetic is in single precision, and only the result is truncated.</summary>
public sealed class Scoring
{
    const int FirstBlockValue = 10;
    const int ThemeFactor = 2, RoomFactor = 5;
    const float CollectionFactor = 1.1f;

    /// <summary>By a stone's rarity, from 1.</summary>
    static readonly float[] StoneBonuses = [0.10f, 0.15f, 0.20f, 0.25f];

    static readonly Dictionary<string, BlockKind> StoneKinds = new()
    {
        ["01"] = BlockKind.Fish,
        ["02"] = BlockKind.Milk,
        ["03"] = BlockKind.Cheese,
        ["04"] = BlockKind.Yarn,
    };

    readonly float[] stoneBonusByKind = new float[(int)BlockKind.Cat + 1];
    readonly int totalNekoPower;
    readonly bool hasCollectionBonus;
    readonly BlockKind themeKind, roomKind;

    Scoring(Loadout loadout, bool hasCollectionBonus, BlockKind themeKind = BlockKind.None, int roomNo = 0)
    {
        (totalNekoPower, this.hasCollectionBonus) = (loadout.TotalNekoPower, hasCollectionBonus);
        (this.themeKind, roomKind) = (themeKind, (BlockKind)roomNo);
        foreach (var stone in loadout.Stones)
        {
            if (StoneKinds.TryGetValue(stone.magicStoneId, out var kind))
                stoneBonusByKind[(int)kind] += StoneBonuses.ElementAtOrDefault(stone.rarity - 1);
        }
    }

    /// <summary>For stages, the rooms and the sea.</summary>
    public static Scoring ForStage(Loadout loadout, string themeId, int roomNo = 0) =>
        new(loadout, loadout.HasStageBonus, FavouredBy(themeId), roomNo);

    public static Scoring ForVip(Loadout loadout) => new(loadout, hasCollectionBonus: false);

    public static Scoring ForBattle(Loadout loadout) => new(loadout, loadout.HasBattleBonus);

    /// <summary>The kind that is worth double under a theme, by day or in its challenge version.</summary>
    public static BlockKind FavouredBy(string themeId) => themeId.TrimEnd('b') switch
    {
        "theme02" => BlockKind.Cheese,
        "theme03" => BlockKind.Fish,
        "theme04" => BlockKind.Milk,
        "theme05" => BlockKind.Yarn,
        "theme06" => BlockKind.Cat,
        _ => BlockKind.None,
    };

    /// <summary>Each block is worth one more than the block before it.</summary>
    public int ValueOf(IEnumerable<BlockKind> blocks)
    {
        float sum = 0;
        foreach (var (place, kind) in blocks.Index())
        {
            float value = (FirstBlockValue + place) * FactorOf(kind);
            sum += value + value * stoneBonusByKind[(int)kind];
        }
        if (hasCollectionBonus)
            sum *= CollectionFactor;
        return (int)(sum * totalNekoPower / 100);
    }

    int FactorOf(BlockKind kind) =>
        kind == BlockKind.None ? 1 : kind == themeKind ? ThemeFactor : kind == roomKind ? RoomFactor : 1;
}
