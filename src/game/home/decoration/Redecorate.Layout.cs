/*
 * Builds the whole screen in one constructor: the room, a drawer at the foot with tabs, shelf and
 * buttons, and then the popups and the spinner. Taps are wired here to the handlers of the class,
 * which work by showing, hiding and refilling these nodes.
 */
namespace PebbleCat.Game;

public sealed partial class Redecorate
{
    readonly RoomView room;
    readonly TabBar tabBar;
    readonly DecorationShelf shelf;
    readonly CupTryOn tab3TryObject;
    /// <summary>
    /// The message, the limited message and the two buttons share one place at the foot; Select
    /// shows exactly one of them.
    /// </summary>
    readonly Node tabContentMessage, limitedMessageObject, saveButtonObject, buyButtonObject, confirmationAreaObject;
    readonly ShortagePopup shopPopupObject, coinShortagePopupObject;
    readonly ResultPopup resultPopupObject;
    readonly Popup saveResultPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;

    public Redecorate()
    {
        // A twelfth of the added height is one share: the drawer grows by three, the tiles by one.
        // With 240 added, extra is 20, the drawer 640 high and the tiles 320.
        float extra = SafeAreaAdjuster.addedHeight / 12, height = 580 + 3 * extra;
        // Order counts: the shelf must exist before the try-on panel takes its position, and the
        // tabs must follow DecorationKind, whose value ShowTab uses as the tab's index.
        Add(room = new RoomView(),
            new Header(),
            Ui.Box(Canvas.Width, height, Palette.Cream).At(Edge.Bottom, 0, height / 2).With(
                Ui.Box(Canvas.Width, Ui.LineWidth, Palette.Outline).At(Edge.Top, 0, 0),
                tabBar = new TabBar(960,
                    (Tr("家具", "Furniture"), Tab1),
                    (Tr("背景", "Wallpaper"), Tab2),
                    (Tr("コップ", "Cups"), Tab3)).At(Edge.Top, 0, 0),
                shelf = new DecorationShelf(tileHeight: 300 + extra, OnClick).At(0, 62 + extra / 3),
                tab3TryObject = new CupTryOn(TryCup, BackButton).At(shelf.Position),
                Ui.Group(
                    Ui.CloseButton(CloseModal).At(-440, 0),
                    tabContentMessage = Message(Tr("タップで試着してみましょう", "Let's try on by tapping.")),
                    limitedMessageObject = Message(Tr("イベントパックで入手できます", "Comes with an event pack.")),
                    saveButtonObject = Ui.MainButton(Tr("保存する", "Save"), Save, 480),
                    buyButtonObject = Ui.MainButton(Tr("購入する", "Buy"), ConfirmationModalButton, 480))
                    .At(Edge.Bottom, 0, 86 + extra / 2)),

            confirmationAreaObject = new Node(),
            resultPopupObject = new ResultPopup(),
            saveResultPopupObject = Dialogs.Notice(Tr("模様替え", "Redecorate"),
                Tr("お部屋を保存しました。", "Your room has been saved."), CloseSaveResultPopup, "Images/Home/redecorate"),
            shopPopupObject = ShortagePopup.Gems(Sound.Close),
            coinShortagePopupObject = ShortagePopup.Coins(),
            loadingSpinnerObject = new LoadingSpinner());
    }

    static Label Message(string text) => Ui.Text(text, TextStyle.Body, 700);
}
