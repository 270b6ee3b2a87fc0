/*
 * Lays out the offer for one visit: the cat, its rarity, its price and a way to its details. It
 * takes no payment itself; the buttons call the actions that the caller passes in.
 */
namespace PebbleCat.Game;

/// <summary>Asks whether to recruit the visiting cat.</summary>
public sealed class RecruitPopup : Modal
{
    public RecruitPopup(Visit visit, Action onBuy, Action onDetails) : base(Tr("ネコのお客さん", "A Visitor"), 960, 1120)
    {
        var cat = visit.Cat;
        var look = RarityLook.Of(cat.rarity);
        // Having exactly the price is enough: at a price of 280, 280 gems activate the button,
        // while 279 leave it inactive and show the shortage line. This is decided once, when the
        // popup is built, and Visitor.Buy compares the gems again.
        bool canPay = PlayerData.gem >= visit.Price;
        Panel.Add(
            Ui.Text(Tr($"ジェムを使用して\n{cat.catName}を仲間にしますか？", $"Use gems to recruit\n{cat.catName}?"),
                TextStyle.Strong, 840, 140).At(0, 405),
            Light.Rays(600).Tinted(look.Color).At(0, 60).Spinning(),
            new CatFigure(visit.CatId, 420).At(0, 20),
            look.Badge().At(0, -180),
            Ui.Tappable(onDetails, Ui.Group(150, 160).With(
                Ui.Picture("Images/Common/info", 104).At(0, 24),
                Ui.Text(Tr("詳細", "Details"), TextStyle.Small, 150).At(0, -56))).At(330, -150),
            new PriceButton(Tr("仲間にする", "Recruit"), Money.Gem, visit.Price, onBuy, Palette.Orange) { Active = canPay }
                .At(0, -365),
            ShortagePopup.Line(Money.Gem).At(0, -482).ShownIf(!canPay));
    }
}
