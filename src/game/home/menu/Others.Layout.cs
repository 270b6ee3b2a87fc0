/*
 * Builds the list of entries and the three popups that some of them open. Each entry pairs an icon
 * and a text with a handler, which opens either a web page or one of these popups. The popups are
 * added as direct children of the screen, because CloseModal looks for the open one there. The
 * deletion popup keeps its labels and button in fields, since the handlers change them later.
 */
namespace PebbleCat.Game;

public sealed partial class Others
{
    readonly Popup creditObject, gemObject, deleteObject;
    readonly Label deleteTextObject, deleteButtonMessageObject;
    readonly PillButton deleteButtonObject;

    /// <summary>
    /// Both documents get their text here, once, when the screen is built. The two payment law
    /// entries exist only in Japanese.
    /// </summary>
    public Others() => Add(
        Page.Plain(Tr("その他", "Others"), CloseModal, Page.List(gap: 24,
            Entry("support", Tr("サポート", "Support"), Support),
            Entry("terms", Tr("利用規約", "Terms of Service"), TermsOfService),
            Entry("privacy", Tr("プライバシーポリシー", "Privacy Policy"), PrivacyPolicy),
            IsJapanese ? Entry("legal", "資金決済法に基づく表示", Shikin) : null,
            IsJapanese ? Entry("commerce", "特定商取引法に基づく表記", Tokusyouhou) : null,
            IsJapanese ? Entry("gem_history", "ジェム履歴", Gem) : Entry("gem_history", "Gem History (in Japanese)", Gem),
            Entry("credits", Tr("クレジット", "Credits"), Credit),
            Entry("delete", Tr("データ削除申請", "Request Data Deletion"), Delete))),

        creditObject = Document(Tr("クレジット", "Credits"), Assets.ReadText(Tr("Data/credits.jp.txt", "Data/credits.en.txt"))),
        gemObject = Document(Tr("ジェム履歴", "Gem History"), GemHistory),
        deleteObject = Ui.Popup(Tr("データ削除申請", "Data Deletion"), 960, 1000,
            Ui.Picture("Images/Menu/delete", 190).At(0, 310),
            deleteTextObject = Ui.Text(Tr(
                "ボタンを3回押すと、このアカウントに\n削除申請の印を付けます。\n"
                    + "すぐにすべて消したいときは、ゲームを\n終了してデータフォルダーを削除してください。",
                "Press the button three times to mark this account for deletion. "
                    + "To erase everything at once, quit the game and delete its data folder."),
                TextStyle.Body, 840, 320).At(0, 30),
            deleteButtonObject = new PillButton(
                Tr("削除を申請する", "Request deletion"), DeleteButton, Palette.Red, new(600, 124)).At(0, -250),
            deleteButtonMessageObject = Ui.Text("", TextStyle.Strong.Sized(42).Colored(Palette.Red), 600).At(0, -380))
            .Closable(CloseModal));

    /// <summary>
    /// With gaps of 24, eight Japanese rows take 8 * 146 + 7 * 24 = 1336 and the six of the other
    /// language 6 * 200 + 5 * 24 = 1320, so both lists are about equally tall.
    /// </summary>
    static MenuEntry Entry(string icon, string text, Action onTap) => new(icon, text, onTap, height: IsJapanese ? 146 : 200);

    Popup Document(string title, string text) =>
        Ui.Popup(title, 1000, Page.Height, new DocumentView(960, Page.Height - 110, text).At(0, -14)).Closable(CloseModal);
}
