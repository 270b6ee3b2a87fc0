using System.Text.RegularExpressions;

namespace PebbleCat.Game;

/// <summary>The title screen, with the settings and the form that brings an account over from another device.</summary>
public sealed partial class Title2 : Screen
{
    /// <summary>Set by whoever gives up on the back end and sends the player here.</summary>
    public static bool errorFlag;

    /// <summary>Set when the device's date is too far from the back end's.</summary>
    public static bool dateErrorFlag;

    /// <summary>
    /// Set where the play is given up, when more is known of why than <see cref="errorFlag"/> says. Each kind shows its
    /// own popup on arrival, with or without the flag; a storage fault shows in place of the plain error.
    /// </summary>
    public static PlayEnd? playEnd;

    /// <summary>The player hears once a run that an unreadable key was set aside.</summary>
    static bool lostKeyToldFlag;

    Popup? storageErrorPopupObject, unknownKeyPopupObject, lostKeyPopupObject;

    bool correctFormatFlag;

    protected override void Start()
    {
        Music.Menu.Play();
        if (playEnd is PlayEnd.StorageFailed(var fault, var savedIn))
            Open(Added(storageErrorPopupObject = StorageErrorPopup(fault, savedIn)), Sound.Close);
        else if (errorFlag)
            Open(errorPopupObject, Sound.Close);
        if (dateErrorFlag)
            Open(dateErrorPopupObject, Sound.Close);
        if (playEnd is PlayEnd.OpenElsewhere)
            Open(openElsewherePopupObject, Sound.Close);
        else if (playEnd is PlayEnd.ClaimDropped)
            Open(claimDroppedPopupObject, Sound.Close);
        else if (playEnd is PlayEnd.UnknownKey(var database, var kept))
            Open(Added(unknownKeyPopupObject = UnknownKeyPopup(database, kept)), Sound.Close);
        if (!lostKeyToldFlag && LocalStore.KeptAside.Count > 0 && !LocalStore.HasKey(BackendController.CustomIdKey))
            Open(Added(lostKeyPopupObject = LostKeyPopup(LocalStore.KeptAside)), Sound.Close);
        lostKeyToldFlag = true;
        (errorFlag, dateErrorFlag, playEnd) = (false, false, null);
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

    void CloseClaimDroppedPopup() => Close(claimDroppedPopupObject);

    void CloseStorageErrorPopup() => Close(storageErrorPopupObject!);

    void CloseLostKeyPopup() => Close(lostKeyPopupObject!);

    void KeepUnknownKey() => Close(unknownKeyPopupObject!);

    /// <summary>The unknown id has been copied aside, so the next login may make a new account.</summary>
    void StartAnew()
    {
        Sound.Tap.Play();
        LocalStore.DeleteKey(BackendController.CustomIdKey);
        Scenes.Load("Loading");
    }

    void ColseSettingModal() => Close(settingModalObject);

    void ColseDataTransferModal() => Close(dataTransferModalObject);

    void ColseDataTransferErrorPopup() => Close(dataTransferErrorPopupObject);

    void ColseDataTransferSuccessPopup()
    {
        Sound.Close.Play();
        Scenes.Load("Loading");
    }

    Popup Added(Popup popup)
    {
        Add(popup);
        return popup;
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
