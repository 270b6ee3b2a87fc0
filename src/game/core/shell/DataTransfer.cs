namespace PebbleCat.Game;

/// <summary>
/// Sets up the move of the account to another device. While a move is pending the player cannot leave this screen,
/// so that the account is never played in two places.
/// </summary>
public sealed partial class DataTransfer : MenuPage
{
    bool submitFlag;
    bool resetFlag;

    static string TransferId => LocalStore.GetString(BackendController.CustomIdKey);

    bool InputFlag => InputField1Object.Text == InputField2Object.Text && TransferPassword.IsWellFormed(InputField1Object.Text);

    protected override void Start()
    {
        if (BackendController.IsTransferPending)
            ShowPending();
    }

    protected override void Update()
    {
        submitButtonObject.Active = InputFlag;

        var backend = Main.backendController;
        if (submitFlag && backend.saveStatus == Status.Done)
        {
            submitFlag = false;
            BackendController.MarkTransfer();
            loadingSpinnerObject.Hide();
            InputField1Object.Text = InputField2Object.Text = "";
            ShowPending();
        }

        if (resetFlag && backend.resetDataTransferStatus == Status.Done && backend.saveStatus == Status.Done)
        {
            Scenes.Reload();
        }
        else if (resetFlag && backend.resetDataTransferStatus == Status.Failed)
        {
            resetFlag = false;
            loadingSpinnerObject.Hide();
            resetErrorPopupObject.Show();
        }
    }

    void ShowPending()
    {
        // Once the account has been claimed, whatever transfer it carries is another device's, and so is its date.
        var player = PlayerData.userOtherData;
        if (BackendController.IsOwnTransfer(player.transferPassword) && TransferPassword.Deadline(player) is { } deadline)
            deadlineObject.Text = Tr("有効期限：", "Valid until ") + Calculation.FormatDate(deadline);
        else
            deadlineWell.Hide();
        passwordObject.Hide();
        closeModalObject.Hide();
        password2Object.Show();
        ShowPanel();
    }

    /// <summary>The panel takes the page's place, whose title and close button would show through beside its own.</summary>
    void ShowPanel()
    {
        foreach (var part in page.Children)
            part.Visible = part == page.Backdrop;
        settingModalObject.Show();
    }

    void SettingButton()
    {
        Sound.Tap.Play();
        ShowPanel();
    }

    void CopyButton()
    {
        Sound.Tap.Play();
        Device.Clipboard = TransferId;
        copyButtonObject.Text = Tr("コピー済み", "Copied");
    }

    void SubmitPassword()
    {
        if (!InputFlag)
        {
            Sound.Refused.Play();
            return;
        }
        submitFlag = true;
        Sound.Tap.Play();
        loadingSpinnerObject.Show();
        PlayerData.userOtherData.transferPassword = TransferPassword.Digest(InputField1Object.Text);
        PlayerData.userOtherData.transferPasswordInputDate = PlayerData.loginDate;
        Main.backendController.savePrivateData(null);
    }

    void ResetPassword()
    {
        resetFlag = true;
        Sound.Tap.Play();
        loadingSpinnerObject.Show();
        Main.backendController.ResetDataTransfer();
    }

    void CloseResetError()
    {
        Sound.Close.Play();
        resetErrorPopupObject.Hide();
    }
}
