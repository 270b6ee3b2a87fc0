namespace PebbleCat.Game;

/// <summary>A sort of magic stone: the block that it strengthens ("01" to "04") and its stars (1 to 4).</summary>
public readonly record struct Stone(string MagicStoneId, int Rarity)
{
    public const int TopRarity = 4;

    static readonly Dictionary<string, (string Japanese, string English)> Kinds = new()
    {
        ["01"] = ("魚", "Fish"),
        ["02"] = ("牛乳", "Milk"),
        ["03"] = ("チーズ", "Cheese"),
        ["04"] = ("毛糸", "Yarn"),
    };

    public static IEnumerable<string> KindIds => Kinds.Keys;

    /// <summary>What it adds to the score of its blocks: 10, 15, 20 or 25.</summary>
    public int BonusPercent => 5 + 5 * Rarity;

    /// <summary>What four of these are synthesised into.</summary>
    public Stone Upgraded => this with { Rarity = Rarity + 1 };

    public string SlotLabel => $"{KindName.ToLowerInvariant()}\n+{BonusPercent}%";

    public string HarvestLabel => $"{KindName}{Tr("", "\n")}+{BonusPercent}%";

    public string Effect => Tr(
        $"{KindName}ブロックを消した際の\nスコア+{BonusPercent}%",
        $"The score obtained when clearing {KindName} Blocks is + {BonusPercent}%");

    string KindName => Kinds.TryGetValue(MagicStoneId, out var kind) ? Tr(kind.Japanese, kind.English) : "";

    public static Stone Of(PlayerData.UserMagicStoneData owned) => new(owned.magicStoneId, owned.rarity);
}
