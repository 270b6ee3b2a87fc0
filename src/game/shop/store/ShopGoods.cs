/*
 * Defines what the shop sells for in-game currency: a base record with the texts, price and
 * affordability that the confirmation modal reads, and the ticket sets and limited cat built on
 * it. The shop calls Buy once and waits for the sequence it returns.
 */
namespace PebbleCat.Game;

/// <summary>Something that the shop sells for coins or gems.</summary>
/// <param name="Currency"><see cref="Money.Coin"/> or <see cref="Money.Gem"/>.</param>
public abstract record ShopGoods(string ItemId, string Currency, int Price)
{
    public abstract string Name { get; }

    public abstract string Picture { get; }

    public virtual bool IsSoldOut => false;

    public virtual string Question => Currency == Money.Coin
        ? Tr("コインを使用して\nアイテムを購入しますか？", "Buy item\nusing coins?")
        : Tr("ジェムを使用して\nアイテムを購入しますか？", "Buy item\nusing gems?");

    public virtual string Verb => Tr("購入する", "Buy");

    /// <summary>
    /// A balance equal to the price is enough.
    /// </summary>
    public bool IsAffordable => (Currency == Money.Coin ? PlayerData.coin : PlayerData.gem) >= Price;

    /// <summary>Pays and grants, and ends when both are stored.</summary>
    public abstract IEnumerable<Wait> Buy();
}

/// <summary>
/// The price follows from the amount: 5 tickets cost 5 × 200 = 1,000 gems.
/// </summary>
public sealed record TicketSet(int No, int Amount) : ShopGoods($"vipTicket{No:00}", Money.Gem, Amount * PricePerTicket)
{
    const int PricePerTicket = 200;

    public static IReadOnlyList<TicketSet> All { get; } = [new(1, 1), new(2, 5), new(3, 10), new(4, 20)];

    public override string Name => Tr("VIPチケット ×", "VIP ticket x") + Grouped(Amount);

    public override string Picture => $"Images/Shop/vip_ticket{No:00}";

    /// <summary>
    /// Not an iterator, so the tickets are added as soon as Buy is called, before the returned
    /// sequence is stepped through. Calling it again adds them again.
    /// </summary>
    public override IEnumerable<Wait> Buy()
    {
        PlayerData.vipTicket += Amount;
        return Wallet.BuyWithGems(Price, ItemId);
    }
}

public sealed record LimitedCat() : ShopGoods("limited02", Money.Gem, 980)
{
    public const string CatId = "ur007";
    public const int Limit = 5;

    public static int Bought => PlayerData.userOtherData.limited02count;

    public override string Name => PlayerData.GetCatDataByCatId(CatId)!.catName;

    public override string Picture => CatPictures.Full(CatId);

    /// <summary>
    /// Sold out from the fifth purchase on.
    /// </summary>
    public override bool IsSoldOut => Bought >= Limit;

    public override string Question => Tr("ジェムを使用して\nゴリラネコを仲間にしますか？", "Use gems to recruit\nGorilla?");

    public override string Verb => Tr("仲間にする", "Recruit");

    /// <summary>
    /// The cat and the count also change at the call itself; the wallet then receives the item id
    /// with the cat's, as "limited02(ur007)".
    /// </summary>
    public override IEnumerable<Wait> Buy()
    {
        PlayerData.GrantCat(CatId);
        PlayerData.userOtherData.limited02count++;
        return Wallet.BuyWithGems(Price, $"{ItemId}({CatId})");
    }
}
