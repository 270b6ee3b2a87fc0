/*
 * Rebuilds one popup for whichever goods are about to be bought: Open remembers the goods, empties
 * the content node and fills it again. It takes no payment itself. The price button only calls
 * onBuy, whose owner reads Goods to learn what to buy, so Open must have run before that.
 */
namespace PebbleCat.Game;

/// <summary>The question that every purchase with coins or gems passes through.</summary>
public sealed class ConfirmationModal : Popup
{
    readonly Action onBuy, onCatDetail;
    readonly Node content = new();

    public ConfirmationModal(Action onBuy, Action onCatDetail) : base("", 940, 1120)
    {
        (this.onBuy, this.onCatDetail) = (onBuy, onCatDetail);
        Panel.Add(content);
    }

    /// <summary>What it was last opened for.</summary>
    public ShopGoods Goods { get; private set; } = null!;

    public void Open(ShopGoods goods)
    {
        (Goods, Title) = (goods, goods.Name);
        content.DestroyChildren();
        // Unaffordable goods get an inactive button set 35 higher, at -335, which makes room for
        // the shortage line at -465.
        content.Add(
            Ui.Well(820, 520).At(0, 210).With(Showcase(goods)),
            Ui.Text(goods.Question, TextStyle.Body.Sized(46), 820, 140).At(0, -150),
            new PriceButton(goods.Verb, goods.Currency, goods.Price, onBuy, Palette.Orange) { Active = goods.IsAffordable }
                .At(0, goods.IsAffordable ? -370 : -335),
            goods.IsAffordable ? null : ShortagePopup.Line(goods.Currency).At(0, -465));
        Show();
    }

    /// <summary>
    /// Kinds without an arm of their own, such as tickets, show just their picture.
    /// </summary>
    Node[] Showcase(ShopGoods goods) => goods switch
    {
        LimitedCat =>
        [
            new CatFigure(LimitedCat.CatId, 380).At(0, 10),
            Ui.Button(Tr("ネコの詳細", "Details"), onCatDetail, 360, 100).At(0, -188),
        ],
        RoomItem item =>
        [
            Ui.Picture(item.Picture, 300).At(0, 72),
            Ui.Text(item.Effect, TextStyle.Strong.Sized(40).Colored(Palette.Teal), 760, 120).At(0, -168),
        ],
        _ => [Ui.Picture(goods.Picture, 440)],
    };
}
