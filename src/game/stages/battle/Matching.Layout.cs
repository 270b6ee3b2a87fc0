/*
 * Builds the matching screen: the player's lane, three opponent lanes below it, and a curtain and
 * an error popup added after the page. Match and Display work on the nodes kept here.
 */
namespace PebbleCat.Game;

public sealed partial class Matching
{
    readonly Label matchingObject;
    readonly ContenderCard playerCard;
    /// <summary>
    /// Display reveals opponent i on card i, so there must be a card for each opponent that
    /// Matchmaker returns.
    /// </summary>
    readonly ContenderCard[] opponentCards = [new(Palette.Cream), new(Palette.Cream), new(Palette.Cream)];
    readonly Button closeModalIconObject;
    readonly Curtain blackObject;
    readonly Popup errorPopupObject;

    public Matching()
    {
        float gap = 30 + SafeAreaAdjuster.addedHeight / 24;
        var page = Page.Plain("", CloseModal, Ui.Column(gap,
            matchingObject = Ui.Text(Tr("マッチング中…", "Matching…"), TextStyle.Banner.Sized(84), 980, 150),
            playerCard = new ContenderCard(Palette.Gold.Lighter(0.45f))
                .With(Ui.Tag(Tr("あなた", "YOU"), Palette.Orange, 170, 60).At(-368, 124)),
            Ui.Row(24, Swords(), Ui.Text("VS", TextStyle.Banner.Sized(120).Colored(Color.White), 220).Pulsing(), Swords()),
            Ui.Column(gap, opponentCards)).At(0, 60));
        closeModalIconObject = page.CloseButton;

        // Closing the error popup runs the same CloseModal as the page's close button.
        Add(page.On("Images/Stages/battle_backdrop").WithoutHeader(),
            blackObject = new Curtain(),
            errorPopupObject = Dialogs.Notice(Tr("エラー", "Error"),
                Tr("対戦相手を探せませんでした。\nもう一度お試しください。", "No opponents could be found.\nPlease try again."),
                CloseModal, "Images/Common/badge"));
    }

    static Image Swords() => Ui.Picture("Images/Home/battle", 130);
}
