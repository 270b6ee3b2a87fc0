/*
 * Builds the title screen: the fixed nodes in the constructor, and three further popups on demand,
 * since their texts depend on what went wrong. The methods for those three only return a popup;
 * Start stores it in a field, adds it to the screen and opens it. File paths in their messages go
 * through Broken, which splits long ones over two lines.
 */
using static PebbleCat.Game.TransferForm;

namespace PebbleCat.Game;

public sealed partial class Title2
{
    /// <summary>
    /// Open hides this group and Close shows it again, so the cats and the prompt to tap make way
    /// for a popup. The logo lies outside the group and stays.
    /// </summary>
    readonly Node animationObject;
    readonly Popup settingModalObject, dataTransferModalObject;
    readonly Popup errorPopupObject, dateErrorPopupObject, openElsewherePopupObject, claimDroppedPopupObject;
    /// <summary>
    /// Update shows one of these when the transfer ends. Closing the success popup loads Loading,
    /// which logs in again; closing the error popup returns to the title.
    /// </summary>
    readonly Popup dataTransferSuccessPopupObject, dataTransferErrorPopupObject;
    /// <summary>
    /// Update checks both texts on each frame: the ID must be 32 digits or lower-case letters, and
    /// the password must pass TransferPassword.
    /// </summary>
    readonly InputField InputField1Object, InputField2Object;
    /// <summary>
    /// Made active or inactive by Update on each frame. DataTransferSubmit tests the same flag
    /// again before it sends anything.
    /// </summary>
    readonly PillButton submitButtonObject;
    /// <summary>
    /// Shown on submitting, and hidden by Update once the transfer is Done or Failed.
    /// </summary>
    readonly LoadingSpinner loadingSpinnerObject;

    /// <summary>
    /// Settings is written as Game.Settings because the plain name would find this class's own
    /// method. Width, Caption and PasswordField come from TransferForm through the static using.
    /// Each notice has a closing handler of its own, since Close must be told which popup to hide.
    /// </summary>
    public Title2() => Add(
        Ui.Backdrop("Images/Title/background"),
        Logo().At(0, 540).Bobbing(height: 8, period: 3.4f),
        animationObject = Ui.Group(
            new CatInCup("r001", 1.15f).At(-310, -420),
            new CatInCup("n002", 1.15f).At(310, -420),
            new CatInCup("n004", 1.45f).At(0, -420),
            Ui.Text(Tr("タップしてスタート", "Tap to start"), TextStyle.Outlined.Sized(66), 900).At(0, -650).Pulsing()),
        Ui.TapAnywhere(OnClick),

        Ui.Text($"ver.{Device.AppVersion}", TextStyle.Outlined.Sized(34), 240).At(Edge.Bottom, 0, 90),
        Ui.Button(Tr("引き継ぎ", "Transfer"), DataTransfer, 350, 110).WithIcon("Images/Menu/transfer").At(Edge.Bottom, -330, 100),
        Ui.Button(Tr("設定", "Settings"), Settings, 350, 110).WithIcon("Images/Menu/settings").At(Edge.Bottom, 330, 100),

        settingModalObject = Ui.Popup(Tr("設定", "Settings"), 1000, 760, Game.Settings.DeviceSwitches().At(0, -14))
            .Closable(ColseSettingModal),

        dataTransferModalObject = Ui.Popup(Tr("データ引き継ぎ", "Data Transfer"), 1000, 1120, Ui.Column(22,
            Ui.Text(Tr(
                "前の端末で発行した引き継ぎIDと\nパスワードを入力してください。\nこの端末の今のデータは遊べなくなります。",
                "Enter the transfer ID and password\nfrom your other device. They replace\nthe account on this device."),
                TextStyle.Body, Width, 230),
            Caption(Tr("引き継ぎID", "Transfer ID")),
            InputField1Object = new InputField(Tr("半角英数字32文字", "32 letters and digits"), Width) { Name = "TransferId" },
            Caption(Tr("パスワード", "Password")),
            InputField2Object = PasswordField(),
            Ui.Group(0, 24),
            submitButtonObject = Ui.MainButton(Tr("引き継ぐ", "Transfer"), DataTransferSubmit, 480)).At(0, -10))
            .Closable(ColseDataTransferModal),

        dataTransferSuccessPopupObject = Dialogs.Notice(Tr("データ引き継ぎ", "Data Transfer"),
            Tr("引き継ぎが完了しました。\nおかえりなさい！", "Your data has been transferred.\nWelcome back!"),
            ColseDataTransferSuccessPopup, CatPictures.Icon("n004")),
        dataTransferErrorPopupObject = Dialogs.Notice(Tr("データ引き継ぎ", "Data Transfer"),
            Tr("引き継ぎできませんでした。\nIDとパスワード、有効期限を\n確認してください。",
                "The transfer failed.\nCheck the ID and password,\nand that they have not expired."),
            ColseDataTransferErrorPopup, "Images/Common/badge"),
        errorPopupObject = Dialogs.Notice(Tr("エラー", "Error"),
            Tr("データの読み書きに失敗しました。\nもう一度お試しください。",
                "Your data could not be read or saved.\nPlease try again."),
            ColseErrorPopup, "Images/Common/badge"),
        dateErrorPopupObject = Dialogs.Notice(Tr("日付エラー", "Date Error"),
            Tr("端末の日付が正しくありません。\n日付と時刻の設定を確認してください。",
                "This device's date looks wrong.\nPlease check its date and time."),
            ColseDateErrorPopup, "Images/Common/calendar"),
        openElsewherePopupObject = Dialogs.Notice(Tr("ログアウト", "Signed Out"),
            Tr("このアカウントは別の場所で\n開かれています。\nここで遊ぶには、もう一度\nタップしてスタートしてください。",
                "This account is open elsewhere.\nTo play it here instead,\ntap to start again."),
            CloseOpenElsewherePopup, "Images/Common/badge"),
        claimDroppedPopupObject = Dialogs.Notice(Tr("データ引き継ぎ", "Data Transfer"),
            Tr("引き継ぎを完了できませんでした。\n完了する前に、別の端末が\nアカウントを使い始めました。\nこの端末は元のデータで続けます。",
                "The transfer could not be finished:\nanother device took the account first.\nThis device goes on as before."),
            CloseClaimDroppedPopup, "Images/Common/badge"),
        loadingSpinnerObject = new LoadingSpinner());

    /// <summary>What is wrong with which file, what the player can do, and that nothing was thrown away.</summary>
    /// <param name="savedIn">The database, when every save of the play landed there all the same.</param>
    Popup StorageErrorPopup(StorageFault fault, string? savedIn)
    {
        string file = Broken(fault.File);
        // Only the last arm below shows this; a fault without a number reads "error ?".
        string number = fault.Number is { } n ? $"{n}" : "?";
        // Each known problem gets advice that fits it. A StorageProblem with no arm of its own
        // falls to the last one, so a newly added value still shows a message, but only the
        // general one with the number.
        string message = fault.Problem switch
        {
            StorageProblem.Damaged => Tr($"{file}\nが壊れていて読めません。", $"{file}\nis damaged and cannot be read."),
            StorageProblem.Newer => Tr($"{file}\nは新しいバージョンのゲームで保存されています。\nゲームを更新してください。",
                $"{file}\nwas saved by a newer version of the game.\nPlease update the game."),
            StorageProblem.ReadOnly => Tr($"{file}\nは読み取り専用のため、書き込めません。\n書き込めるようにしてください。",
                $"{file}\nis read-only and cannot be written.\nPlease make it writable."),
            StorageProblem.ReadOnlyFolder => Tr($"{file}\nのフォルダーかディスクが読み取り専用のため、\n書き込めません。\n書き込めるようにしてください。",
                $"{file}\ncannot be written, as its folder or\nthe disk it is on is read-only.\nPlease make them writable."),
            StorageProblem.NotRead => Tr($"{file}\nを開けません。\nファイルの権限を確認してください。",
                $"{file}\ncannot be opened.\nPlease check who may read it."),
            StorageProblem.Gone => Tr($"{file}\nがゲームの実行中に消えたため、保存できません。\nゲームを閉じて、元に戻してください。",
                $"{file}\nwas deleted while the game ran, so nothing\ncan be saved. Close the game and put it back."),
            StorageProblem.BadRecord => Tr($"{file}\nに読めない記録があります。",
                $"{file}\nholds a record that cannot be read."),
            StorageProblem.Full => Tr($"{file}\nに保存できませんでした。\nディスクがいっぱいです。\n空きを作ってください。",
                $"{file}\ncould not be saved: the disk is full.\nPlease make room on it."),
            StorageProblem.Busy => Tr($"{file}\nを別のプログラムかゲームが使っています。\nそれを閉じて、もう一度お試しください。",
                $"{file}\nis held by another program or copy\nof the game. Close it and try again."),
            StorageProblem.Incomplete => Tr($"{file}\nからゲームのテーブルが消えています。\n別のプログラムで変更されたようです。",
                $"{file}\nis missing one of the game's tables.\nAnother program may have changed it."),
            StorageProblem.DiskError => Tr($"{file}\nの読み書きで、\nディスクがエラーを返しました。\nディスクを確認してください。",
                $"{file}\ncould not be read or written, as the\ndisk reported an error. Please check it."),
            _ => Tr($"{file}\nを読み書きできませんでした。\n原因はわかりません（エラー {number}）。",
                $"{file}\ncould not be read or saved, for a reason\nthe game does not know (error {number})."),
        };
        // A file that is gone cannot have been kept, so the sentence is left out for it. The line
        // break belongs to the optional text, here and below, so that leaving it out adds no blank
        // line.
        string kept = fault.Problem == StorageProblem.Gone
            ? ""
            : Tr("\nファイルはそのまま残してあります。", "\nThe file has been kept as it is.");
        // Null means that the caller makes no claim about where the play was saved, so nothing is
        // said of it.
        string saved = savedIn is null
            ? ""
            : Tr($"\nここまでのプレイは\n{Broken(savedIn)}\nに保存されています。", $"\nYour play up to here is saved in\n{Broken(savedIn)}");
        // The handler closes whatever storageErrorPopupObject holds, so the caller must put the
        // returned popup in that field before it can be closed.
        return Dialogs.Notice(Tr("エラー", "Error"), message + kept + saved, CloseStorageErrorPopup, "Images/Common/badge");
    }

    /// <summary>Asks before a new account replaces one that this database does not know.</summary>
    Popup UnknownKeyPopup(string database, string kept)
    {
        (database, kept) = (Broken(database), Broken(kept));
        // "Not now" only hides the popup: the stored ID stays, and the next login will try it
        // again. "Start anew" deletes that ID and goes to Loading.
        return Dialogs.Confirm(Tr("アカウントが見つかりません", "Account Not Found"),
            Tr($"{database}\nには、この端末のIDのアカウントがありません。\nIDは\n{kept}\nに残してあります。\n新しく始めますか？",
                $"{database}\nhas no account for this device's ID.\nThe ID has been kept as\n{kept}\nStart a new game?"),
            Ui.QuietButton(Tr("やめる", "Not now"), KeepUnknownKey, 340),
            Ui.MainButton(Tr("新しく始める", "Start anew"), StartAnew, 400),
            "Images/Common/badge");
    }

    /// <summary>
    /// Each path is split on its own before the joining, so two long paths take four lines.
    /// </summary>
    static string Lines(IEnumerable<string> files) => string.Join("\n", files.Select(Broken));

    /// <summary>A long path on two lines, its folder over its name, so that it can be shown larger.</summary>
    static string Broken(string path)
    {
        // The index just past the last separator of either kind, where the file name begins: 6 for
        // "saves/a.db". With no separator, LastIndexOfAny gives -1 and this becomes 0.
        int end = path.LastIndexOfAny(['/', '\\']) + 1;
        // The separator stays at the end of the first line. Up to 40 characters, or without a
        // folder, the path stays whole; one of 50 characters with its last separator at index 30
        // becomes lines of 31 and 19.
        return path.Length > 40 && end > 0 ? $"{path[..end]}\n{path[end..]}" : path;
    }

    /// <summary>
    /// This one only informs, and closing it changes nothing that is stored. Start opens it at most
    /// once a run, when files were set aside and no login ID is stored.
    /// </summary>
    Popup LostKeyPopup(IReadOnlyList<string> kept) => Dialogs.Notice(Tr("データエラー", "Data Error"),
        Tr($"前のアカウントのIDが読めませんでした。\n壊れたファイルは次の名前で残してあります。\n{Lines(kept)}",
            $"The ID of your earlier account could not be read.\nThe damaged files have been kept as\n{Lines(kept)}"),
        CloseLostKeyPopup, "Images/Common/badge");

    /// <summary>
    /// Static because Loading shows the same logo without a title screen. The picture is chosen
    /// through Tr at the call, so a logo already built keeps the one it was given.
    /// </summary>
    public static Image Logo() => Ui.Picture(Tr("Images/Title/title_logo", "Images/Title/title_logo_en"));
}
