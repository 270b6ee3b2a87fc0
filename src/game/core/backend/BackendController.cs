namespace PebbleCat.Game;

/// <summary>
/// The game's client of the back end, alive for the whole run as <see cref="Main.backendController"/>.
/// A screen calls an operation and then polls the operation's <see cref="Status"/> field.
/// </summary>
public sealed partial class BackendController : Component
{
    public static bool created;

    int requestsOut;

    /// <summary>Where this copy stands with the account; each change of it is one of <see cref="SessionStates"/>.</summary>
    SessionState session;

    /// <summary>The last failure that was logged, which tells the title screen what went wrong when the play ends.</summary>
    BackendError? lastFailure;

    /// <summary>A write of device.json that failed, waiting for the requests that were out to be answered.</summary>
    StorageFault? localFault;

    delegate void Request(Action done, Action<BackendError> failed);

    delegate void Request<T>(Action<T> done, Action<BackendError> failed);

    /// <summary>Whether a request is out or a save is waiting its turn. The window stays open until neither is.</summary>
    public bool HasPendingWork => requestsOut > 0 || savesWaiting > 0;

    /// <summary>Whether all that was asked has been answered, and the play goes on.</summary>
    public bool IsSettled => !HasPendingWork && !session.HasEnded();

    static IBackend Backend => Engine.Services.Backend;

    protected override void Awake()
    {
        if (created)
            Node.Destroy();
        created = true;
    }

    protected override void Update()
    {
        // device.json is written as a save is, and failing to write it ends the play the same way. The saves already asked
        // for land first, such as that of a cat just bought, so that the player can be told they were kept.
        localFault ??= LocalStore.TakeFault();
        if (localFault is { } fault && !HasPendingWork)
        {
            localFault = null;
            if (!session.HasEnded())
                GiveUpOnDevice(fault);
        }
        // A screen that was leaving in the same frame may have overridden the way to the title.
        if (session.HasEnded() && Scenes.ActiveName is not ("Title2" or "Loading"))
            Scenes.Load("Title2");
        PollForNewDay();
        ResumePurchases();
    }

    /// <summary>Ends the play: what is on screen may no longer be what is stored, and only a login can tell.</summary>
    void GiveUp() => GiveUp(lastFailure?.AsStorageFault() is { } fault ? new PlayEnd.StorageFailed(fault) : null);

    void GiveUp(PlayEnd.StorageFailed? why)
    {
        session = session.GiveUp();
        lastFailure = null;
        // Once the account is open elsewhere, that is what the player must be told, not that this copy failed.
        if (session.OwnsFailures())
        {
            Title2.errorFlag = true;
            // The first fault is why the play ended; a request that fails after it in the same frame follows from it.
            Title2.playEnd ??= why;
        }
        Scenes.Load("Title2");
    }

    /// <summary>Ends the play here, once. Whatever was asked of the back end since is refused in the same way.</summary>
    void Superseded()
    {
        if (session.LoseTurn() is var next && next == session)
            return;
        Log.Error("別の場所でログインされたため終了");
        session = next;
        // A claim that had not landed was the other device's to finish, and that is what the player is told instead.
        if (!DropTakeoverOf(Backend.Session))
            Title2.playEnd = new PlayEnd.OpenElsewhere();
        Scenes.Load("Title2");
    }

    void GiveUp(BackendError cause)
    {
        lastFailure = cause;
        GiveUp();
    }

    // A save that failed would have ended the play itself: here every one of them is stored.
    void GiveUpOnDevice(StorageFault fault) =>
        GiveUp(new PlayEnd.StorageFailed(fault, Backend.Session is not null && saveErrorCount == 0 ? Backend.Location : null));

    /// <summary>Sends a request and logs its outcome under the operation's name.</summary>
    void Send(string operation, Request request, Action? done, Action? failed) => Send<bool>(
        (ok, no) => request(() => ok(true), no),
        _ =>
        {
            Log.Info($"{operation}成功");
            done?.Invoke();
        },
        error =>
        {
            LogFailure(operation, error);
            failed?.Invoke();
        });

    /// <summary>The same for an operation that reports through a status field.</summary>
    void Send(string operation, Request request, Action<Status> report, bool giveUpOnFailure)
    {
        report(Status.Busy);
        Send(operation, request, () => report(Status.Done), () =>
        {
            report(Status.Failed);
            if (giveUpOnFailure)
                GiveUp();
        });
    }

    void SendOrGiveUp(string operation, Request request, Action<Status> report)
    {
        Log.Info($"{operation}開始");
        Send(operation, request, report, giveUpOnFailure: true);
    }

    void Send<T>(Request<T> request, Action<T> done, Action<BackendError> failed)
    {
        request(result => Answered(done, result), error =>
        {
            if (error.Code == BackendErrorCode.SessionEnded)
                Superseded();
            Answered(failed, error);
        });
        requestsOut++;
    }

    void Answered<T>(Action<T> callback, T answer)
    {
        requestsOut--;
        callback(answer);
    }

    void LogFailure(string operation, BackendError error)
    {
        lastFailure = error;
        Log.Error($"{operation}失敗");
        Log.Error(error.ToString());
    }
}
