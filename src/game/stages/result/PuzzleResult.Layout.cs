/*
 * Builds the result screen in two steps. The constructor sets out the page with its ribbon, cat
 * panel and coin card hidden. Start then grants the payout and calls LayOut to fill the panel and
 * the card, before Display pops them in one after another. For summed auto-play runs, AutoPlay
 * first shows the popup that AutoPanel makes.
 */
namespace PebbleCat.Game;

public sealed partial class PuzzleResult
{
    public const string Backdrop = "Images/Stages/result_backdrop";

    readonly Page page;
    readonly Node clearObject, rescuedCatListObject, coinObject;
    readonly SaveStatusLabel saveStatusObject;

    public PuzzleResult()
    {
        Add(page = Page.Plain("", CloseModal,
            Ui.Picture("Images/Common/confetti").Bobbing(height: 14, period: 5).At(0, 580),
            Ui.Column(30 + SafeAreaAdjuster.addedHeight / 10,
                clearObject = Ui.Picture("Images/Puzzle/ribbon_clear").Hidden().With(
                    Ui.Text(Tr("ステージクリア！", "Stage Clear!"), TextStyle.Banner.Sized(76), 600).At(0, 20)),
                rescuedCatListObject = Ui.Panel(980, 900).Hidden().With(
                    new TitleTab(Tr("救出したネコ", "Rescued Cats")).At(Edge.Top, 0, 0)),
                coinObject = Ui.Card(700, 150, radius: Shape.Round).Hidden(),
                saveStatusObject = new SaveStatusLabel(TextStyle.Outlined.Sized(38))).At(0, 10)).On(Backdrop).WithoutHeader());
        // Update shows the button again once the save is done and Display has ended, so the player
        // can't close the page before the payout is stored.
        page.CloseButton.Hide();
    }

    void LayOut(Payout payout)
    {
        // The cats and their counts come from the static list; the payout only tells which of them
        // to mark as new.
        rescuedCatListObject.Add(rescuedCatList.Count > 0
            ? new RescuedCatPages(rescuedCatList, payout.NewCatIds).At(0, -20)
            : Ui.Column(20, Ui.Picture(CatPictures.Undiscovered, 360), Ui.Text(Tr("なし", "None"), TextStyle.Strong, 400)));
        coinObject.Add(new PriceTag(Money.Coin, payout.Coins, TextStyle.Strong.Sized(76)));
    }

    /// <summary>The party hard at work, over a bar that has yet to fill.</summary>
    static Popup AutoPanel(int runs, out ProgressBar bar) => Ui.Popup(Tr("オートプレイ中…", "Auto-playing…"), 940, 700,
        Ui.Row(10, PlayerData.userOtherData.GetSelectedCats().Where(catId => catId != PlayerData.NotSelected)
            .Select((catId, i) => new CatFigure(catId).Bobbing(height: 18, period: 0.4f + 0.06f * i))).At(0, 70),
        bar = new ProgressBar(760, 56, Palette.Orange, Ui.LineWidth) { Value = 0 }.At(0, -110),
        new PriceTag(Money.VipTicket, $"×{runs}", TextStyle.Strong.Sized(60)).At(0, -224)).ShownIf(true);
}
