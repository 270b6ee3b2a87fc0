using static PebbleCat.Game.TransferForm;

namespace PebbleCat.Game;

public sealed partial class DataTransfer
{
    readonly Page page;
    readonly Popup settingModalObject, resetErrorPopupObject;
    readonly Node passwordObject, password2Object, closeModalObject, deadlineWell;
    readonly InputField InputField1Object, InputField2Object;
    readonly PillButton copyButtonObject, submitButtonObject;
    readonly Label deadlineObject;
    readonly LoadingSpinner loadingSpinnerObject;

    public DataTransfer() => Add(
        page = Page.Framed(Title, CloseModal, Ui.Column(26,
            MovingCat(),
            Step(1, Tr("引き継ぎIDを控えて、\nパスワードを設定します。", "Note your transfer ID\nand set a password.")),
            Step(2, Tr("新しい端末のタイトル画面で\n「引き継ぎ」を選びます。",
                "Choose \"Transfer\" on the\nnew device's title screen.")),
            Step(3, Tr($"{TransferPassword.ValidDays}日以内にIDとパスワードを\n入力すれば完了です。",
                $"Enter the ID and password\nthere within {TransferPassword.ValidDays} days.")),
            Ui.Text(Tr("両方の端末で同じセーブ用データベースを\n使っている必要があります。",
                "Both devices must use the same save database."), TextStyle.Small, Width, 100),
            Ui.MainButton(Tr("引き継ぎ設定", "Set Up Transfer"), SettingButton, 600)).At(0, -14)),

        settingModalObject = Ui.Popup(Title, 1000, 1320,
            Caption(Tr("引き継ぎID", "Transfer ID")).At(0, 530),
            Ui.Well(Width, 110).At(0, 440).With(Ui.Text(TransferId, TextStyle.Strong.Sized(40), Width - 40)),
            copyButtonObject = Ui.Button(Tr("コピー", "Copy"), CopyButton, 420, 104).WithIcon("Images/Common/copy").At(0, 310),
            Ui.Rule(Width).At(0, 222),

            passwordObject = Ui.Column(18,
                Caption(Tr("パスワード", "Password")),
                InputField1Object = PasswordField(),
                Caption(Tr("パスワード（確認）", "Password again")),
                InputField2Object = Secret("PasswordAgain", Tr("もう一度入力してください", "Type it once more")),
                Ui.Text(Tr("設定すると、解除するまで\nこの端末では遊べなくなります。",
                    "Once it is set, you cannot play on this\ndevice unless you cancel the transfer."),
                    TextStyle.Body.Sized(38).Colored(Palette.Red), Width, 170),
                submitButtonObject = Ui.MainButton(Tr("設定する", "Set Password"), SubmitPassword, 520)).At(0, -196),

            password2Object = Ui.Column(20,
                new CatFigure(PlayerData.userOtherData.iconCatId, 240),
                Ui.Text(Tr("引き継ぎの準備ができました", "Ready to move"), TextStyle.Strong, Width),
                Ui.Text(Tr("新しい端末のタイトル画面で\nIDとパスワードを入力してください。",
                    "Enter the ID and your password on\nthe new device's title screen."), TextStyle.Body, Width, 130),
                deadlineWell = Ui.Well(640, 84).With(deadlineObject = Ui.Text("", TextStyle.Strong.Sized(40).Colored(Palette.Teal), 600)),
                Ui.Group(0, 10),
                Ui.QuietButton(Tr("引き継ぎを解除", "Cancel Transfer"), ResetPassword, 580)).At(0, -186).Hidden(),

            closeModalObject = Ui.CloseButton(CloseModal).At(Edge.Bottom, 0, -100)),

        resetErrorPopupObject = Dialogs.Notice(Tr("エラー", "Error"),
            Tr("引き継ぎを解除できませんでした。\nもう一度お試しください。",
                "The transfer could not be cancelled.\nPlease try again."),
            CloseResetError, "Images/Common/badge"),
        loadingSpinnerObject = new LoadingSpinner());

    static string Title => Tr("データ引き継ぎ", "Data Transfer");

    /// <summary>The player's cat on its way from one screen to another.</summary>
    static Node MovingCat() => Ui.Group(Width, 360).With(
        Monitor(Palette.Biscuit).At(-262, 0).With(Ui.Picture("Images/Common/paw", 110).At(0, 30)),
        Ui.Picture("Images/Menu/transfer", 150).At(0, 30).Pulsing(),
        Monitor(Palette.Sky).At(262, 0).With(new CatFigure(PlayerData.userOtherData.iconCatId, 200).At(0, 16)));

    static Node Monitor(Color screen) => Ui.Group(
        Ui.Box(70, 70, Palette.Stone, outline: Ui.LineWidth).At(0, -110),
        Ui.Box(190, 34, Palette.Stone, Shape.Round, Ui.LineWidth).At(0, -146),
        Ui.Card(340, 260, Palette.Teal).At(0, 30),
        Ui.Box(296, 216, screen, 20, Ui.LineWidth).At(0, 30));

    static Node Step(int number, string text) => Ui.Well(Width, 170).With(
        Ui.Disc(100, Palette.Teal).At(-355, 0).With(Ui.Text($"{number}", TextStyle.Light.Sized(58), 80)),
        Ui.Text(text, TextStyle.Body.Left, 690, 140).At(75, 0));
}
