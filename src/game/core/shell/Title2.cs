using System.Text.RegularExpressions;

namespace PebbleCat.Game;

/// <summary>The title screen, with the settings and the form that brings an account over from another device.</summary>
public sealed partial class Title2 : Screen
{
    /// <summary>Set by whoever gives up on the back end and sends the player here.</summary>
    public static bool errorFlag;

    /// <summary>Set when the device's date is too far from the back end's.</summary>
    public static bool dateErrorFlag;

    /// <summary>Set when another copy of the game has logged in to the account, which ends the play here.</summary>
    public static bool openElsewhereFlag;

    bool correctFormatFlag;

    protected override void Start()
    {
        Music.Menu.Play();
        if (errorFlag)
            Open(errorPopupObject, Sound.Close);
        if (dateErrorFlag)
            Open(dateErrorPopupObject, Sound.Close);
        if (openElsewhereFlag)
            Open(openElsewherePopupObject, Sound.Close);
        errorFlag = dateErrorFlag = openElsewhereFlag = false;
        Main.backendController.loginSuccessFlag = false;
    }

    protected override void Update()
    {
        correctFormatFlag = TransferId().IsMatch(InputField1Object.Text) && TransferPassword.IsWellFormed(InputField2Object.Text);
        submitButtonObject.Active = correctFormatFlag;

        var backend = Main.backendController;
        if (backend.dataTransferStatus is Status.Done or Status.Failed)
        {
            (backend.dataTransferStatus == Status.Done ? dataTransferSuccessPopupObject : dataTransferErrorPopupObject).Show();
            backend.dataTransferStatus = Status.NotRun;
            loadingSpinnerObject.Hide();
            dataTransferModalObject.Hide();
        }
    }

    void OnClick()
    {
        Sound.Tap.Play();
        Scenes.Load("Loading");
    }

    void Settings() => Open(settingModalObject, Sound.Tap);

    void DataTransfer() => Open(dataTransferModalObject, Sound.Tap);

    void DataTransferSubmit()
    {
        if (!correctFormatFlag)
        {
            Sound.Refused.Play();
            return;
        }
        Sound.Tap.Play();
        loadingSpinnerObject.Show();
        Main.backendController.DataTransfer(InputField1Object.Text, InputField2Object.Text);
    }

    void ColseErrorPopup() => Close(errorPopupObject);

    void ColseDateErrorPopup() => Close(dateErrorPopupObject);

    void CloseOpenElsewherePopup() => Close(openElsewherePopupObject);

    void ColseSettingModal() => Close(settingModalObject);

    void ColseDataTransferModal() => Close(dataTransferModalObject);

    void ColseDataTransferErrorPopup() => Close(dataTransferErrorPopupObject);

    void ColseDataTransferSuccessPopup()
    {
        Sound.Close.Play();
        Scenes.Load("Loading");
    }

    void Open(Popup popup, Sound sound)
    {
        sound.Play();
        popup.Show();
        animationObject.Hide();
    }

    void Close(Popup popup)
    {
        Sound.Close.Play();
        popup.Hide();
        animationObject.Show();
    }

    [GeneratedRegex("^[0-9a-z]{32}$")]
    private static partial Regex TransferId();
}
