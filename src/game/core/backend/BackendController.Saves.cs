namespace PebbleCat.Game;

public sealed partial class BackendController
{
    const float SavePollSeconds = 0.5f;
    const int SaveAttempts = 10;

    /// <summary>Of private and public saves together. It reads Done only once every save that was asked for has landed.</summary>
    public Status saveStatus;

    /// <summary>Failed saves in a row.</summary>
    public int saveErrorCount;

    /// <summary>
    /// Every private save writes these lists until all saves have landed. An earlier save may take its turn first, and must
    /// not store a price without what it bought.
    /// </summary>
    readonly HashSet<string> unsavedOptions = [];

    int savesWaiting;
    int savesOut;

    readonly List<Action> whenSaved = [];

    /// <summary>Stores the player state as it is when the save's turn comes, retrying if need be.</summary>
    /// <param name="option">A <see cref="SaveOption"/> when that list has changed too.</param>
    public void savePrivateData(string? option)
    {
        if (option is not null)
            unsavedOptions.Add(option);
        Run(SaveInTurn(savePrivateDataCore));
    }

    /// <summary>Stores the decorated room, which other players may read.</summary>
    public void savePublicData() => Run(SaveInTurn(savePublicDataCore));

    IEnumerable<Wait> SaveInTurn(Action save)
    {
        savesWaiting++;
        while (savesOut > 0)
            yield return Wait.Seconds(SavePollSeconds);
        if (saveErrorCount > 0)
            yield return Wait.Seconds(saveErrorCount);
        // After that pause two saves can be out at once, but the same payment must not ride on both.
        while (savesOut > 0 && unsavedGemChanges.Count > 0)
            yield return Wait.Seconds(SavePollSeconds);
        savesWaiting--;
        if (session == SessionState.Watching)
            Log.Info("引継ぎ待ちのため保存しない");
        else if (session != SessionState.SignedOutElsewhere)
            save();
    }

    /// <summary>Runs once every save asked for until now has landed; not at all if one of them never does.</summary>
    void WhenSaved(Action saved) => whenSaved.Add(saved);

    void savePrivateDataCore()
    {
        var update = new UserDataUpdate(PlayerData.WritePrivateData(unsavedOptions))
        {
            DeliveredOrderIds = purchases.DeliveredOrderIds,
            GemChanges = [.. unsavedGemChanges.Select(unsaved => unsaved.Change)],
        };
        Write("プライベートデータ反映", update, retry: savePrivateDataCore);
    }

    void savePublicDataCore()
    {
        var update = new UserDataUpdate(PlayerData.WritePublicData(), IsPublic: true);
        Write("パブリックデータ反映", update, retry: savePublicDataCore);
    }

    void Write(string operation, UserDataUpdate update, Action retry)
    {
        Log.Info($"{operation}開始");
        saveStatus = Status.Busy;
        savesOut++;
        Send<bool>((ok, no) => Backend.UpdateUserData(update, () => ok(true), no), _ => Saved(), Failed);

        void Saved()
        {
            Log.Info($"{operation}成功");
            savesOut--;
            saveErrorCount = 0;
            saveStatus = savesOut + savesWaiting > 0 ? Status.Busy : Status.Done;
            if (saveStatus == Status.Done)
            {
                unsavedOptions.Clear();
                Action[] landed = [.. whenSaved];
                whenSaved.Clear();
                foreach (var action in landed)
                    action();
            }
            purchases.Close(update.DeliveredOrderIds);
            OnGemChangesSaved(update.GemChanges);
        }

        void Failed(BackendError error)
        {
            LogFailure(operation, error);
            savesOut--;
            saveStatus = Status.Failed;
            // Not a failure of this copy's to count or retry: the account is another's to write now.
            if (session == SessionState.SignedOutElsewhere)
            {
                OnGemChangesFailed();
                return;
            }
            bool isPaymentRefused = update.GemChanges.Count > 0 && !error.IsTransient;
            if (++saveErrorCount < SaveAttempts && !isPaymentRefused)
            {
                Run(SaveInTurn(retry));
                return;
            }
            OnGemChangesFailed();
            GiveUp();
        }
    }
}
