/*
 * Asks for confirmation of one purchase and charges nothing itself: the price button hands over to
 * the callback, which pays. Price and affordability are read once, during construction, so a new
 * popup is built for each question.
 */
namespace PebbleCat.Game;

/// <summary>Asks whether to buy a decoration.</summary>
public sealed class DecorationPopup : Modal
{
    public DecorationPopup(Decoration item, Action onBuy) : base(Tr("購入確認", "Purchase"), 920, 1040)
    {
        string goods = NameOf(item.Kind);
        // Decoration.Currency tests the gem price in the same way, so the question and the price
        // button agree.
        string question = item.GemPrice > 0
            ? Tr($"ジェムを使用して\n{goods}を購入しますか？", $"Buy {goods}\nusing gems?")
            : Tr($"コインを使用して\n{goods}を購入しますか？", $"Buy {goods}\nusing coins?");
        Panel.Add(
            Ui.Text(question, TextStyle.Strong, 800, 140).At(0, 365),
            Framed(item).At(0, 40),
            new PriceButton(Tr("購入する", "Buy"), item.Currency, item.Price, onBuy, Palette.Orange)
            {
                Active = item.IsAffordable,
            }.At(0, -320),
            ShortagePopup.Line(item.Currency).At(0, -440).ShownIf(!item.IsAffordable));
    }

    /// <summary>
    /// The preview is 36 units smaller than the box both ways, which leaves a border of 18.
    /// </summary>
    public static Node Framed(Decoration item) =>
        Ui.Box(500, 460, Color.White, 36, Ui.LineWidth).With(DecorationTile.Preview(item, 464, 424));

    static string NameOf(DecorationKind kind) => kind switch
    {
        DecorationKind.Interior => Tr("家具", "furniture"),
        DecorationKind.Background => Tr("背景", "Wallpaper"),
        _ => Tr("コップ", "Cup"),
    };
}
