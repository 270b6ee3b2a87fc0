/*
 * Builds the banners, popups, spinner and curtain that the sequences of StageEnding show and hide,
 * and ties the popup buttons to Exit, Reward and CloseResultPopup.
 */
namespace PebbleCat.Game;

public sealed partial class StageEnding
{
    readonly Banner clearObject, failedObject;
    /// <summary>
    /// The visibility of continuePopupObject is also state: IsOfferingContinue reads it to decide
    /// whether a reward counts.
    /// </summary>
    readonly Node continuePopupObject, resultPopupObject, loadingSpinnerObject;
    readonly Label messageObject;
    readonly Curtain blackObject;

    /// <summary>
    /// The curtain is added last, after everything that it has to cover when it falls.
    /// </summary>
    public StageEnding() => Add(
        clearObject = Banner.Festive(Tr("クリア！", "Clear!")),
        failedObject = Banner.Sad(Tr("ざんねん…", "Failed")),
        continuePopupObject = Dialogs.Confirm(Tr("コンティニュー", "Continue?"),
            Tr($"動画を見ると MOVE が {StageProgress.ContinueMoves} 回復して\nつづきから遊べます",
                $"Watch a video to carry on\nwith {StageProgress.ContinueMoves} more moves."),
            Ui.QuietButton(Tr("あきらめる", "Give up"), Exit),
            Ui.MainButton(Tr("動画を見る", "Watch"), Reward),
            picture: "Images/Common/ad"),
        resultPopupObject = Ui.Popup(Tr("お知らせ", "Notice"), 950, 700,
            Ui.Picture("Images/Common/info", 180).At(0, 120),
            messageObject = Ui.Text("", TextStyle.Body, 800, 240).At(0, -130)).Closable(CloseResultPopup),
        loadingSpinnerObject = new LoadingSpinner(),
        blackObject = new Curtain());
}
