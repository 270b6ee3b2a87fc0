/*
 * Describes the room's keepsakes and how each is bought, with ownership kept in one player flag
 * per number. Buy chooses between two sequences by currency, and both set that flag, which also
 * marks the item as sold out. The number gives the item id, the picture path and the flag, so
 * changing it points an item at another player's-data field.
 */
namespace PebbleCat.Game;

/// <summary>A keepsake that stands in the player's room and helps in play. Those sold for gems are in the catalogue.</summary>
public sealed record RoomItem(int No, string Currency, int Price, (string Jp, string En) Names, (string Jp, string En) Effects)
    : ShopGoods($"collection{No:00}", Currency, Price)
{
    /// <summary>
    /// Numbers must stay unique, since two items with the same one would share a flag.
    /// </summary>
    public static IReadOnlyList<RoomItem> All { get; } =
    [
        new(1, Money.Coin, 1_000, ("ランタン", "Lanthanum"),
            ("ブロックの得点 +10%\n（バトル・VIP以外）", "Chains +10%\n(not in battle or VIP)")),
        new(2, Money.Coin, 5_000, ("水差し", "Jug"),
            ("バトルで\nブロックの得点 +10%", "Chains +10%\nin battle")),
        new(3, Money.Gem, 380, ("地球儀", "Globe"),
            ("テーマ変更を解放\n開始時のスキルゲージUP", "Unlocks themes; skill\ngauges start higher")),
        new(4, Money.Gem, 380, ("招き猫", "Beckoning cat"),
            ("ステージクリアの\nコインが1.5倍", "1.5× coins\nfrom cleared stages")),
        new(5, Money.Gem, 380, ("神秘的なランプ", "Mysterious lamp"),
            ("ステージクリアの\n経験値が1.5倍", "1.5× experience\nfrom cleared stages")),
        new(6, Money.Gem, 380, ("クリスタル", "Crystal"),
            ("VIPステージの\nオートプレイを解放", "Unlocks auto-play\non VIP stages")),
    ];

    public override string Name => Tr(Names.Jp, Names.En);

    public string Effect => Tr(Effects.Jp, Effects.En);

    /// <summary>
    /// Number 3 gives "Images/Home/collection03".
    /// </summary>
    public override string Picture => "Images/Home/" + ItemId;

    public bool IsOwned => Flag;

    public override bool IsSoldOut => IsOwned;

    /// <summary>
    /// Returns a reference, so that reading and setting ownership go through the same switch.
    /// Number 6 is served by the default arm, as any number without a case would be; a seventh item
    /// needs its own field and case.
    /// </summary>
    ref bool Flag
    {
        get
        {
            switch (No)
            {
                case 1: return ref PlayerData.collection01Flag;
                case 2: return ref PlayerData.collection02Flag;
                case 3: return ref PlayerData.collection03Flag;
                case 4: return ref PlayerData.collection04Flag;
                case 5: return ref PlayerData.collection05Flag;
                default: return ref PlayerData.collection06Flag;
            }
        }
    }

    public override IEnumerable<Wait> Buy() => Currency == Money.Coin ? BuyWithCoins() : BuyFromCatalog();

    /// <summary>
    /// The flag and the coins both change before the only wait, so nothing else is left to do once
    /// the wallet has settled.
    /// </summary>
    IEnumerable<Wait> BuyWithCoins()
    {
        Flag = true;
        Wallet.SpendCoins(Price, ItemId);
        yield return Wallet.Settled;
    }

    IEnumerable<Wait> BuyFromCatalog()
    {
        foreach (var wait in Wallet.BuyCatalogItem(ItemId, Price))
            yield return wait;
        // Reached only after every wait of the catalogue purchase has passed; if the sequence is
        // dropped earlier, the item stays unowned.
        Flag = true;
    }
}
