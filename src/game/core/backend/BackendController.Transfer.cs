using System.Text.Json;

namespace PebbleCat.Game;

// Moving an account: the old device sets a password and waits; the new one claims the account by clearing it.
public sealed partial class BackendController
{
    /// <summary>The local key that reads "true" while a transfer set up on this device is pending.</summary>
    public const string DataTransferKey = "DataTransferFlag";

    /// <summary>
    /// The local key that tells this device's pending transfer from one that another device set after claiming the account.
    /// </summary>
    public const string TransferMarkKey = "DataTransferMark";

    public Status dataTransferStatus;
    public Status resetDataTransferStatus;

    /// <summary>
    /// Logged in only to look, as a device whose transfer is pending is: the account may be played on the device that
    /// claimed it, and that device keeps its turn. Nothing is written until a cancel takes the turn back.
    /// </summary>
    bool watching;

    /// <summary>Whether a transfer set up on this device is pending, which keeps the device on its transfer screen.</summary>
    public static bool IsTransferPending => LocalStore.GetString(DataTransferKey) == "true";

    /// <summary>Claims an account for this device. A refusal changes nothing here.</summary>
    public void DataTransfer(string transferId, string transferPassword)
    {
        Log.Info("データ引継ぎ開始");
        dataTransferStatus = Status.Busy;
        // A look first, so that a refused claim leaves the account's own copy playing. Only an accepted one takes the turn.
        SendLogin(transferId, createAccount: false, LoginInfo.UserData, SessionUse.None,
            result =>
            {
                if (ReadProgress(result) is not { } player
                    || !TransferPassword.Matches(player.transferPassword, transferPassword)
                    || HasExpired(player, result))
                {
                    Log.Error("データ引継ぎ失敗");
                    dataTransferStatus = Status.Failed;
                    return;
                }
                SendLogin(transferId, createAccount: false, LoginInfo.All, SessionUse.Open,
                    claimed => TakeOver(claimed, transferId, player.transferPassword), TransferFailed);
            },
            TransferFailed);
    }

    void TakeOver(LoginResult result, string transferId, string checkedPassword)
    {
        // Stands unless every step below gets through, the loading of the account included.
        dataTransferStatus = Status.Failed;
        if (ReadProgress(result)?.transferPassword != checkedPassword)
        {
            // Cancelled or claimed in between. The turn taken meanwhile ends at the next login of the account's copy.
            Log.Error("データ引継ぎ失敗");
            return;
        }

        if (!SignIn(result, holdsTurn: true))
            return;
        Log.Info("データ引継ぎ成功");
        LocalStore.SetString(CustomIdKey, transferId);
        EndTransfer();
        dataTransferStatus = Status.Done;
    }

    void TransferFailed(BackendError error)
    {
        LogFailure("データ引継ぎ", error);
        dataTransferStatus = Status.Failed;
    }

    /// <summary>Cancels this device's transfer, expired or not. If it has been claimed the device starts afresh.</summary>
    public void ResetDataTransfer()
    {
        Log.Info("引継ぎ設定解除開始");
        resetDataTransferStatus = Status.Busy;
        string customId = LocalStore.GetString(CustomIdKey);
        // A look first: the account may be another device's to play by now, and only a cancel that gets through takes
        // the turn back for this one.
        SendLogin(customId, createAccount: false, LoginInfo.UserData, SessionUse.None,
            result =>
            {
                if (!IsStillOwnTransfer(result))
                    return;
                SendLogin(customId, createAccount: false, LoginInfo.All, SessionUse.Open, TakeBack, CancelFailed);
            },
            CancelFailed);
    }

    void TakeBack(LoginResult result)
    {
        // Claimed in between: the device that claimed the account finds its turn taken, and takes it back at its next login.
        if (!IsStillOwnTransfer(result))
            return;

        // Stands unless the account loads.
        resetDataTransferStatus = Status.Failed;
        if (!SignIn(result, holdsTurn: true))
            return;
        Log.Info("引継ぎ設定解除成功");
        EndTransfer();
        ReconcileLedger();
        getLeaderboard();
        resetDataTransferStatus = Status.Done;
    }

    /// <returns>Whether the account's pending transfer is still this device's; when not, the cancel has ended.</returns>
    bool IsStillOwnTransfer(LoginResult result)
    {
        var player = ReadProgress(result);
        if (player is { transferPassword: not "" and var pending } && IsOwnTransfer(pending))
            return true;

        Log.Error("引継ぎ設定解除失敗");
        resetDataTransferStatus = Status.Failed;
        if (player is not null)
            LeaveClaimedAccount();
        return false;
    }

    void CancelFailed(BackendError error)
    {
        LogFailure("引継ぎ設定解除", error);
        resetDataTransferStatus = Status.Failed;
    }

    /// <summary>Remembers the transfer that this device has just set, once its save has landed.</summary>
    public static void MarkTransfer()
    {
        LocalStore.SetString(TransferMarkKey, TransferPassword.Mark(PlayerData.userOtherData.transferPassword));
        LocalStore.SetString(DataTransferKey, "true");
    }

    /// <summary>
    /// Whether the account's pending transfer is the one that this device set. If another device has claimed the account
    /// and set one of its own, the account is no longer this device's to cancel or to play.
    /// </summary>
    public static bool IsOwnTransfer(string pending) =>
        // A transfer set before devices kept a mark can only be taken at its word.
        LocalStore.GetString(TransferMarkKey) is var mark && (mark == "" || mark == TransferPassword.Mark(pending));

    void EndTransfer()
    {
        ForgetTransfer();
        (PlayerData.userOtherData.transferPassword, PlayerData.userOtherData.transferPasswordInputDate) = ("", "");
        savePrivateData(null);
    }

    static void LeaveClaimedAccount()
    {
        Backend.Session = null;
        // The id goes first: the other way round, a crash in between would leave this device playing the account too.
        LocalStore.DeleteKey(CustomIdKey);
        ForgetTransfer();
        Scenes.Load("Title2");
    }

    /// <summary>
    /// The flag goes first: a flag left without its mark would take any transfer on the account for this device's own.
    /// </summary>
    static void ForgetTransfer()
    {
        LocalStore.SetString(DataTransferKey, "false");
        LocalStore.DeleteKey(TransferMarkKey);
    }

    static bool HasExpired(PlayerData.UserOtherData player, LoginResult result)
    {
        if (result.LastLoginTime is not { } time)
            return false;
        if (TransferPassword.Deadline(player) is not { } deadline)
            return true;

        var today = Calculation.ToJapanTime(time).Date;
        Log.Info(Calculation.FormatDate(deadline));
        Log.Info(Calculation.FormatDate(today));
        return today > deadline;
    }

    static PlayerData.UserOtherData? ReadProgress(LoginResult result)
    {
        try
        {
            return PlayerData.PeekUserOtherData(result);
        }
        catch (JsonException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }
}
