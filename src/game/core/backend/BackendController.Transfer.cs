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
                // Refused if the account was cancelled or claimed since the look, so that the turn goes to one device alone.
                SendTakeOver(transferId, result, claimed => TakeOver(claimed, transferId, player.transferPassword),
                    TransferFailed);
            },
            TransferFailed);
    }

    void TakeOver(LoginResult result, string transferId, string checkedPassword)
    {
        // Stands unless every step below gets through, the loading of the account included.
        dataTransferStatus = Status.Failed;
        if (ReadProgress(result)?.transferPassword != checkedPassword)
        {
            Log.Error("データ引継ぎ失敗");
            return;
        }

        if (!SignIn(result, holdsTurn: true))
            return;
        Log.Info("データ引継ぎ成功");
        // Before the id: from here a device that stops finishes the claim at its next start, or learns that it was dropped.
        var takeover = Takeover.Record(transferId, result.Session, claimFlag: true);
        LocalStore.SetString(CustomIdKey, transferId);
        EndTransfer(takeover);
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
        LookBeforeCancel(LocalStore.GetString(CustomIdKey));
    }

    /// <summary>
    /// A look first: the account may be another device's to play by now, and only a cancel that gets through takes the turn
    /// back for this one.
    /// </summary>
    void LookBeforeCancel(string customId) => SendLogin(customId, createAccount: false, LoginInfo.UserData, SessionUse.None,
        result =>
        {
            if (!IsStillOwnTransfer(result))
                return;
            SendTakeOver(customId, result, TakeBack, error =>
            {
                // Claimed since the look: a second look tells the player so.
                if (error.Code == BackendErrorCode.DataChanged)
                    LookBeforeCancel(customId);
                else
                    CancelFailed(error);
            });
        },
        CancelFailed);

    void TakeBack(LoginResult result)
    {
        if (!IsStillOwnTransfer(result))
            return;

        // Stands unless the account loads.
        resetDataTransferStatus = Status.Failed;
        if (!SignIn(result, holdsTurn: true))
            return;
        Log.Info("引継ぎ設定解除成功");
        EndTransfer(Takeover.Record(LocalStore.GetString(CustomIdKey), result.Session, claimFlag: false));
        ReconcileLedger();
        getLeaderboard();
        resetDataTransferStatus = Status.Done;
    }

    /// <summary>Takes the account's turn, unless its progress has been written since the look that found it pending.</summary>
    void SendTakeOver(string customId, LoginResult look, Action<LoginResult> done, Action<BackendError> failed)
    {
        var request = new LoginRequest(customId, CreateAccount: false, LoginInfo.All, Main.language)
        {
            SessionUse = SessionUse.Open,
            Unchanged = (PlayerData.UserOtherDataKey, look.UserData[PlayerData.UserOtherDataKey]),
        };
        Send((ok, no) => Backend.Login(request, ok, no), done, failed);
    }

    /// <summary>
    /// Finishes the claim or the cancel that this device was stopped in, if its turn is still the account's; the login then
    /// goes on as any other. If another device has taken the turn since, the device goes back to what it had.
    /// </summary>
    void FinishTakeover(Takeover takeover)
    {
        session = SessionState.SignedOut;
        Backend.Session = takeover.Session;
        loginMessage = Tr("ログイン中…", "Logging in…");
        SendLogin(takeover.customId, createAccount: false, LoginInfo.All, SessionUse.Refresh,
            result =>
            {
                Log.Info("データ引継ぎの続きを再開");
                if (!SignIn(result, holdsTurn: true))
                    return;
                LocalStore.SetString(CustomIdKey, takeover.customId);
                EndTransfer(takeover);
                GoOnSignedIn(holdsTurn: true);
            },
            error =>
            {
                switch (error.Code)
                {
                    case BackendErrorCode.SessionEnded:
                        Backend.Session = null;
                        if (!DropTakeover(takeover))
                            Login();
                        break;
                    case BackendErrorCode.AccountNotFound:
                        // This database does not know the account, so it was never taken here: the device goes on as it was.
                        Backend.Session = null;
                        takeover.Undo();
                        Login();
                        break;
                    default:
                        // Tried again at the next login.
                        OnLoginFailed(error);
                        break;
                }
            });
    }

    /// <returns>Whether a claim was dropped, and the player told so.</returns>
    static bool DropTakeoverOf(BackendSession? turn) =>
        Takeover.Recorded() is { } takeover && takeover.Session == turn && DropTakeover(takeover);

    /// <summary>Another device took the account's turn before the switch had landed: it is that device's to finish.</summary>
    /// <returns>Whether it was a claim, and the player has been told that it was dropped.</returns>
    static bool DropTakeover(Takeover takeover)
    {
        Log.Error(takeover.claimFlag ? "データ引継ぎ取り消し" : "引継ぎ設定解除取り消し");
        takeover.Undo();
        if (!takeover.claimFlag)
            return false;
        Title2.playEnd = new PlayEnd.ClaimDropped();
        Scenes.Load("Title2");
        return true;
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

    /// <summary>Clears the account's transfer, and lets the takeover go once that has been saved.</summary>
    void EndTransfer(Takeover takeover)
    {
        ForgetTransfer();
        (PlayerData.userOtherData.transferPassword, PlayerData.userOtherData.transferPasswordInputDate) = ("", "");
        savePrivateData(null);
        WhenSaved(takeover.Forget);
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
