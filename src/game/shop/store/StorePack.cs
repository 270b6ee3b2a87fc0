namespace PebbleCat.Game;

/// <summary>Something that the shop sells through the store.</summary>
public abstract record StorePack(string ItemId)
{
    public abstract string ProductId { get; }

    public abstract string Name { get; }

    public abstract int Gems { get; }

    public abstract int Yen { get; }

    public abstract bool IsSoldOut { get; }

    /// <summary>False when the catalogue does not say what it gives or costs.</summary>
    public bool IsOnSale => Gems > 0 && Yen > 0;

    public string Picture => Products.PictureOf(ProductId);

    protected static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    public static StorePack? Find(string productId) =>
        GemPack.All.Concat<StorePack>(RankPack.All).FirstOrDefault(pack => pack.ProductId == productId);

    /// <returns>The id of the cat that came with it, if one did.</returns>
    public abstract string? Grant();
}

/// <param name="Bonus">How much more it gives for the money than the smallest pack.</param>
public sealed record GemPack(int No, string? Bonus = null) : StorePack($"gem{No:00}")
{
    public static IReadOnlyList<GemPack> Regular { get; } =
        [new(1), new(2, "+28%"), new(3, "+35%"), new(4, "+66%"), new(5, "+90%"), new(6, "+120%")];

    public static GemPack Beginner { get; } = new(7, "+140%");

    public static GemPack Celebration { get; } = new(8);

    public static IReadOnlyList<GemPack> All { get; } = [.. Regular, Beginner, Celebration];

    public static bool IsCelebrationOffered => Player.HasCleared("stage0180");

    public override string ProductId => Products.GemPack(No);

    public override string Name => Tr($"ジェム {Grouped(Gems)}個", $"{Grouped(Gems)} Gems");

    /// <summary>What it is advertised as. The packs that are sold once have names of their own.</summary>
    public string Title => this == Beginner ? Tr("初心者パック", "Beginner Pack")
        : this == Celebration ? Tr("クリア記念パック", "Celebration Pack")
        : Name;

    public override int Gems => Entry?.Contents.GetValueOrDefault(Currency.Gems) ?? 0;

    public override int Yen => Entry?.Prices.GetValueOrDefault(Currency.RealMoney) ?? 0;

    public override bool IsSoldOut =>
        (this == Beginner && Player.gem07PurchaseStatus != 0) || (this == Celebration && Player.gem08PurchaseStatus != 0);

    CatalogItem? Entry => Main.backendController.FindCatalogItem(ProductId);

    public override string? Grant()
    {
        if (this == Beginner)
            Player.gem07PurchaseStatus = 1;
        if (this == Celebration)
            Player.gem08PurchaseStatus = 1;
        PlayerData.AddGem(ItemId, Gems, Yen);
        return null;
    }
}

/// <summary>Gems and a cat, sold once to a player who has ever reached the battle rank that is its item id.</summary>
public sealed record RankPack(string ItemId, int Gems, int Yen, string CatRarity) : StorePack(ItemId)
{
    /// <summary>Lowest first.</summary>
    public static IReadOnlyList<RankPack> All { get; } =
    [
        new(Rank.Silver, 1_600, 1_900, Rarity.UltraRare),
        new(Rank.Gold, 3_000, 2_900, Rarity.UltraRare),
        new(Rank.Platinum, 7_000, 5_900, Rarity.Legend),
        new(Rank.Master, 13_500, 9_800, Rarity.Legend),
    ];

    public static IEnumerable<RankPack> Offered =>
        All.Where(pack => RankLook.Of(pack.ItemId).LeastRate <= RankLook.Of(Player.maxRank).LeastRate);

    public override int Gems { get; } = Gems;

    public override int Yen { get; } = Yen;

    public override string ProductId => Products.RankPack(ItemId);

    public override string Name => RankLook.Of(ItemId).Name + Tr("パック", " Pack");

    public override bool IsSoldOut => PurchaseStatus != 0;

    public bool HasLegend => CatRarity == Rarity.Legend;

    /// <summary>What its cat is drawn from, with equal chances.</summary>
    public IReadOnlyList<string> CatIds => HasLegend ? DataTables.LegendCatIds : DataTables.UltraRareCatIds;

    ref int PurchaseStatus
    {
        get
        {
            switch (ItemId)
            {
                case Rank.Silver: return ref Player.silverPurchaseStatus;
                case Rank.Gold: return ref Player.goldPurchaseStatus;
                case Rank.Platinum: return ref Player.platinumPurchaseStatus;
                default: return ref Player.masterPurchaseStatus;
            }
        }
    }

    public override string Grant()
    {
        PurchaseStatus = 1;
        PlayerData.AddGem(ItemId, Gems, Yen);
        string catId = HasLegend ? PlayerData.GetLegendCatId() : PlayerData.GetUrCatId();
        PlayerData.GrantCat(catId);
        Wallet.Record(ItemId);
        return catId;
    }
}
