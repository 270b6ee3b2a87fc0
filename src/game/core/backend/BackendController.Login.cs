using System.Security.Cryptography;

namespace PebbleCat.Game;

public sealed partial class BackendController
{
    /// <summary>The local key of the login id, which is the account's only credential.</summary>
    public const string CustomIdKey = "CustomId";

    // The values of versionCheckStatus once a login has got that far.
    public const int UpToDate = 1;
    public const int UpdateRequired = 2;

    const string ID_CHARACTERS = "0123456789abcdefghijklmnopqrstuvwxyz";
    const int IdLength = 32;
    const float DayPollSeconds = 60;
    const long LongestBackgroundSeconds = 12 * 60 * 60;

    /// <summary>Progress for the loading screen, which shows it followed by <see cref="loginMessage2"/> and empties it.</summary>
    public static string loginMessage = "";

    /// <summary>Grows by a mark for each login that had to start over.</summary>
    public static string loginMessage2 = "";

    public bool loginSuccessFlag;
    public Status simpleLoginStatus;
    public int versionCheckStatus;

    float accumulatedTime;
    long? backgroundStartSeconds;

    public static string GeneratePlayerID() => RandomNumberGenerator.GetString(ID_CHARACTERS, IdLength);

    /// <summary>Loads the whole player state, creating an account if this device has none.</summary>
    public void Login()
    {
        loginSuccessFlag = false;
        Run(LoginAfterSaves());
    }

    /// <summary>Refreshes the login date and the leaderboard, and nothing else.</summary>
    public void SimpleLogin()
    {
        if (simpleLoginStatus == Status.Busy)
            return;

        Log.Info("簡易ログイン 開始");
        simpleLoginStatus = Status.Busy;
        string customId = LocalStore.GetString(CustomIdKey);
        SendLogin(customId, createAccount: false, LoginInfo.None, SessionUse.Refresh,
            result =>
            {
                Log.Info($"簡易ログイン成功（customId: {Mask(customId)}, newAccountFlag: False）");
                simpleLoginStatus = Status.Done;
                PlayerData.SetLoginDate(result);
                getLeaderboard();
            },
            error =>
            {
                LogFailure("ログイン", error);
                simpleLoginStatus = Status.Failed;
            });
    }

    public void versionCheck()
    {
        bool outdated = VersionText.Compare(PlayerData.androidVersion, Device.AppVersion) > 0;
        versionCheckStatus = outdated ? UpdateRequired : UpToDate;
        Log.Info(outdated ? "アプリの更新が必要" : "最新バージョンのため更新不要");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Main.SettingPush();
            backgroundStartSeconds = loginSuccessFlag ? Calculation.GetUnixTime() : null;
        }
        else if (loginSuccessFlag && backgroundStartSeconds is { } start
            && Math.Abs(Calculation.GetUnixTime() - start) > LongestBackgroundSeconds)
        {
            Scenes.Load("Title2");
        }
    }

    void PollForNewDay()
    {
        accumulatedTime += Clock.DeltaTime;
        // A device that only looks has no turn to go on with, and its cancel logs in afresh.
        if (!loginSuccessFlag || session == SessionState.Watching || accumulatedTime <= DayPollSeconds)
            return;

        accumulatedTime = 0;
        if (IsNewDay())
            SimpleLogin();
    }

    // A Japanese player's light login brings Japan's date. East of Japan that is still yesterday's from local midnight to
    // Japan's, and each poll would bring it again: a new day is one that both the device and the light login see.
    static bool IsNewDay() => PlayerData.loginDate != Calculation.FormatDate(Clock.Now)
        && PlayerData.loginDate != PlayerData.LightLoginDate(Clock.UtcNow);

    IEnumerable<Wait> LoginAfterSaves()
    {
        // The login would replace the very changes that a save, or its retry, is there to store.
        if (savesWaiting + savesOut > 0)
            yield return Wait.Until(() => savesWaiting + savesOut == 0);

        if (Takeover.Recorded() is { } takeover)
        {
            FinishTakeover(takeover);
            yield break;
        }

        string customId = LocalStore.GetString(CustomIdKey);
        bool newAccountFlag = customId == "";
        if (newAccountFlag)
            customId = GeneratePlayerID();
        loginMessage = newAccountFlag ? Tr("プレイヤーIDの作成中…", "Creating player ID…") : Tr("ログイン中…", "Logging in…");
        // While this device's transfer is pending, another may have claimed the account and be playing it.
        bool holdsTurn = newAccountFlag || !IsTransferPending;
        SendLogin(customId, newAccountFlag, LoginInfo.All, holdsTurn ? SessionUse.Open : SessionUse.None,
            result => OnLogin(result, customId, newAccountFlag, holdsTurn), OnLoginFailed);
    }

    void OnLogin(LoginResult result, string customId, bool newAccountFlag, bool holdsTurn)
    {
        if (newAccountFlag && !result.NewlyCreated)
        {
            Log.Info($"playerId : {Mask(customId)} は既に使われています。");
            loginMessage2 += "…";
            Login();
            return;
        }
        if (newAccountFlag)
        {
            LocalStore.SetString(CustomIdKey, customId);
            // Left over if the device stopped as it left a claimed account: a new account has no transfer.
            ForgetTransfer();
        }

        loginMessage = Tr("データ取得中…", "Acquiring data…");
        Log.Info($"ログイン成功（customId: {Mask(customId)}, newAccountFlag: {newAccountFlag}）");
        if (SignIn(result, holdsTurn))
            GoOnSignedIn(holdsTurn);
    }

    void GoOnSignedIn(bool holdsTurn)
    {
        versionCheck();
        if (versionCheckStatus != UpToDate)
            return;

        loginSuccessFlag = true;
        // Both ask the back end as the player, which only the copy that holds the turn may do.
        if (holdsTurn)
        {
            ReconcileLedger();
            getLeaderboard();
        }
        GetCatalogItems();
    }

    void OnLoginFailed(BackendError error)
    {
        loginMessage2 += "/";
        LogFailure("ログイン", error);
        // This login is a play of its own: that another copy ended the one before is no reason to keep its failure quiet.
        session = session.LoginFailed();
        if (error.Code != BackendErrorCode.AccountNotFound)
        {
            GiveUp();
            return;
        }

        // The key may belong to another database, or to this one before it was replaced: it is the only way back to
        // that account, so a new one is made only once the player has been told where the key is kept.
        try
        {
            Title2.playEnd = new PlayEnd.UnknownKey(Backend.Location, LocalStore.KeepCopy());
            Scenes.Load("Title2");
        }
        catch (StorageFault fault)
        {
            GiveUp(BackendError.From(fault));
        }
    }

    /// <param name="holdsTurn">Whether the login took the account's turn, or only looked.</param>
    /// <returns>Whether the player state was loaded; when not, the play has ended.</returns>
    bool SignIn(LoginResult result, bool holdsTurn)
    {
        // Before the loader, which may ask for saves.
        Backend.Session = result.Session;
        session = SessionStates.SignedIn(holdsTurn);
        unsavedGemChanges.Clear();
        purchases.SignIn(result);
        try
        {
            PlayerData.SetAllData(result);
        }
        catch (Exception fault)
        {
            // Signed out, no save can put a half-loaded state over the stored one.
            Backend.Session = null;
            if (fault is not UnreadableRecordException unreadable)
                throw;
            Log.Error(unreadable.Message);
            GiveUp(BackendError.From(new StorageFault(StorageProblem.BadRecord, Backend.Location, unreadable.Message)));
            return false;
        }
        return true;
    }

    void SendLogin(string customId, bool createAccount, LoginInfo info, SessionUse session,
        Action<LoginResult> done, Action<BackendError> failed)
    {
        var request = new LoginRequest(customId, createAccount, info, Main.language) { SessionUse = session };
        Send((ok, no) => Backend.Login(request, ok, no), done, failed);
    }

    /// <summary>Enough of a login id to tell two apart in a log.</summary>
    static string Mask(string customId) => customId[..Math.Min(4, customId.Length / 8)] + "****";
}
