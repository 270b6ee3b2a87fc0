/*
 * Draws one shop card for either goods or a store pack, with two feet in the same place: the price
 * and the sold notice. Both public constructors reduce their item to a tap action and a sold-out
 * test, which the private one keeps. Nothing here watches the player's data, so the owner has to
 * call Refresh after each change.
 */
namespace PebbleCat.Game;

/// <summary>One of the goods on the shop's shelves: a card whose foot is its price, or says that it is sold.</summary>
public sealed class GoodsCard : Button
{
    const float FootHeight = 84, Margin = 18;

    readonly Func<bool> isSoldOut;
    readonly Node priceObject, purchasedObject;
    /// <summary>
    /// Null unless Blinking was called, so Refresh reaches it through a null check.
    /// </summary>
    Node? blinker;

    public GoodsCard(ShopGoods goods, Action<ShopGoods> onTap, float width, float height)
        : this(goods.ItemId, () => onTap(goods), () => goods.IsSoldOut, new(width, height),
            new PriceTag(goods.Currency, goods.Price, TextStyle.Outlined.Sized(width < 300 ? 37 : 44)), Palette.Teal)
    {
    }

    public GoodsCard(StorePack pack, Action<StorePack> onTap, float width, float height)
        : this(pack.ItemId, () => onTap(pack), () => pack.IsSoldOut, new(width, height),
            Ui.Text(StorePrice(pack), TextStyle.Outlined, width - 70), pack.IsOnSale ? Palette.Orange : Palette.Stone)
    {
    }

    /// <summary>
    /// Size must be set before Foot is called, because Foot measures from it.
    /// </summary>
    GoodsCard(string name, Action onTap, Func<bool> isSoldOut, Vector2 size, Node price, Color color) : base(onTap)
    {
        (Name, Size, this.isSoldOut) = (name, size, isSoldOut);
        Face.Add(Ui.Card(size.X, size.Y),
            priceObject = Foot(color).With(price),
            purchasedObject = Foot(Palette.Biscuit).With(
                new PriceTag("Images/Common/check", Tr("購入済み", "Purchased"), TextStyle.Strong.Sized(38))));
    }

    /// <summary>Adds what the card shows, placed from its centre.</summary>
    public GoodsCard Showing(params IEnumerable<Node?> content)
    {
        Face.Add(content);
        return this;
    }

    /// <summary>Adds a label that blinks until the goods are sold.</summary>
    public GoodsCard Blinking(Node label) => Showing(blinker = label);

    public void Refresh()
    {
        bool isSold = isSoldOut();
        (priceObject.Visible, purchasedObject.Visible) = (!isSold, isSold);
        if (isSold)
            blinker?.ColorChange.StopBlink();
        else
            blinker?.ColorChange.BlinkText();
    }

    /// <summary>
    /// The back end is asked for a price only when the pack is on sale.
    /// </summary>
    static string StorePrice(StorePack pack) =>
        pack.IsOnSale ? Main.backendController.PriceText(pack.ProductId) : Tr("準備中", "Unavailable");

    /// <summary>
    /// Keeps the foot 18 above the card's lower edge: at height 620 its centre is 18 + (84 - 620) /
    /// 2 = -250, so it ends at -292, and the card at -310.
    /// </summary>
    Shape Foot(Color color) =>
        Ui.Box(Size.X - 2 * Margin, FootHeight, color, Shape.Round, Ui.LineWidth).At(0, Margin + (FootHeight - Size.Y) / 2);
}
