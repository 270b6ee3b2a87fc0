using System.Text.RegularExpressions;

namespace PebbleCat.Game;

/// <summary>The title screen, with the settings and the form that brings an account over from another device.</summary>
public sealed partial class Title2 : Screen
{
    /// <summary>Set by whoever gives up on the back end and sends the player here.</summary>
    public static bool errorFlag;

    /// <summary>What was wrong with which file, when that is why the play ended; shown instead of the plain error.</summary>
    public static StorageFault? errorCause;

    /// <summary>
    /// Set with <see cref="errorCause"/> when only a file of this device's failed: the database, where every save of the
    /// play landed.
    /// </summary>
    public static string? savedIn;

    /// <summary>Set when the back end has no account for the stored login id: where it looked, and where the id is kept.</summary>
    public static (string Database, string Kept)? unknownKey;

    /// <summary>Set when the device's date is too far from the back end's.</summary>
    public static bool dateErrorFlag;

    /// <summary>Set when another copy of the game has logged in to the account, which ends the play here.</summary>
    public static bool openElsewhereFlag;

    /// <summary>
    /// Set when a transfer to this device was cut short and, before it could be finished, another device took the account:
    /// this one has gone back to what it had.
    /// </summary>
    public static bool claimDroppedFlag;

    /// <summary>The player hears once a run that an unreadable key was set aside.</summary>
    static bool lostKeyToldFlag;

    Popup? storageErrorPopupObject, unknownKeyPopupObject, lostKeyPopupObject;

    bool correctFormatFlag;

    protected override void Start()
    {
        Music.Menu.Play();
        if (errorFlag)
        {
            if (errorCause is not null)
                Add(storageErrorPopupObject = StorageErrorPopup(errorCause, savedIn));
            Open(storageErrorPopupObject ?? errorPopupObject, Sound.Close);
        }
        if (dateErrorFlag)
            Open(dateErrorPopupObject, Sound.Close);
        if (openElsewhereFlag)
            Open(openElsewherePopupObject, Sound.Close);
        if (claimDroppedFlag)
            Open(claimDroppedPopupObject, Sound.Close);
        if (unknownKey is var (database, kept))
            Open(Added(unknownKeyPopupObject = UnknownKeyPopup(database, kept)), Sound.Close);
        if (!lostKeyToldFlag && LocalStore.KeptAside.Count > 0 && !LocalStore.HasKey(BackendController.CustomIdKey))
            Open(Added(lostKeyPopupObject = LostKeyPopup(LocalStore.KeptAside)), Sound.Close);
        lostKeyToldFlag = true;
        errorFlag = dateErrorFlag = openElsewhereFlag = false;
        claimDroppedFlag = false;
        (errorCause, savedIn, unknownKey) = (null, null, null);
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
