namespace PebbleCat.Driver;

public enum BackendCall
{
    Login,
    UpdateUserData,
    UpdateStatistic,
    GetLeaderboard,
    UpdateDisplayName,
    UpdateAvatarUrl,
    AddCurrency,
    SubtractCurrency,
    GetCatalog,
    PurchaseItem,
    ValidatePurchase,
    RewardAdActivity,
}

/// <summary>Passes requests to the real back end, except those that a test has told it to fail or slow down.</summary>
/// <param name="post">Queues an action onto the main loop.</param>
public sealed class FaultyBackend(IBackend real, TimeProvider time, Action<Action> post) : IBackend
{
    readonly Dictionary<BackendCall, (int Times, BackendErrorCode Code, int After)> failures = [];
    readonly Dictionary<BackendCall, TimeSpan> delays = [];
    readonly List<(BackendCall Call, object? Argument)> requests = [];

    /// <summary>A fake clock's timer that nobody holds is collected without ever firing.</summary>
    readonly List<ITimer> timers = [];

    /// <summary>While false, every request fails.</summary>
    public bool IsReachable { get; set; } = true;

    public BackendSession? Session { get => real.Session; set => real.Session = value; }

    public string Location => real.Location;

    /// <summary>Rewrites what a login answers, to try other title data or another login time.</summary>
    public Func<LoginResult, LoginResult> EditLogin { get; set; } = result => result;

    /// <summary>The next requests of this kind fail without reaching the back end.</summary>
    /// <param name="skip">So many go through first.</param>
    public void Fail(
        BackendCall call, int times = int.MaxValue, BackendErrorCode code = BackendErrorCode.Unreachable, int skip = 0) =>
        failures[call] = (times, code, Count(call) + skip);

    /// <summary>Requests of this kind are carried out at once, but answered this much later in game time.</summary>
    public void Delay(BackendCall call, double seconds) => delays[call] = TimeSpan.FromSeconds(seconds);

    public void Heal()
    {
        failures.Clear();
        delays.Clear();
        IsReachable = true;
    }

    /// <summary>How many requests of this kind have been made, failed ones included.</summary>
    public int Count(BackendCall call) => requests.Count(request => request.Call == call);

    /// <summary>The requests made with a record of this type, such as <see cref="UserDataUpdate"/>, oldest first.</summary>
    public IReadOnlyList<T> Sent<T>() => [.. requests.Select(request => request.Argument).OfType<T>()];

    public void Login(LoginRequest request, Action<LoginResult> done, Action<BackendError> failed) =>
        Pass<LoginResult>(BackendCall.Login, request, result => done(EditLogin(result)), failed,
            (ok, no) => real.Login(request, ok, no));

    /// <summary>A payment or a reward that the save carries counts as a call too, and fails or slows the save with it.</summary>
    public void UpdateUserData(UserDataUpdate update, Action done, Action<BackendError> failed)
    {
        Action<Action, Action<BackendError>> send = (ok, no) => real.UpdateUserData(update, ok, no);
        foreach (var change in update.GemChanges)
        {
            var (call, rest) = (change is GemPayment ? BackendCall.SubtractCurrency : BackendCall.RewardAdActivity, send);
            send = (ok, no) => Pass(call, change, ok, no, rest);
        }
        Pass(BackendCall.UpdateUserData, update, done, failed, send);
    }

    public void UpdateStatistic(string name, int value, Action done, Action<BackendError> failed) =>
        Pass(BackendCall.UpdateStatistic, (name, value), done, failed, (ok, no) => real.UpdateStatistic(name, value, ok, no));

    public void GetLeaderboardAroundPlayer(
        string statistic, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> done, Action<BackendError> failed) =>
        Pass(BackendCall.GetLeaderboard, null, done, failed,
            (ok, no) => real.GetLeaderboardAroundPlayer(statistic, maxCount, ok, no));

    public void UpdateDisplayName(string displayName, Action done, Action<BackendError> failed) =>
        Pass(BackendCall.UpdateDisplayName, null, done, failed, (ok, no) => real.UpdateDisplayName(displayName, ok, no));

    public void UpdateAvatarUrl(string avatarUrl, Action done, Action<BackendError> failed) =>
        Pass(BackendCall.UpdateAvatarUrl, null, done, failed, (ok, no) => real.UpdateAvatarUrl(avatarUrl, ok, no));

    public void AddCurrency(string currency, int amount, Action done, Action<BackendError> failed) =>
        Pass(BackendCall.AddCurrency, null, done, failed, (ok, no) => real.AddCurrency(currency, amount, ok, no));

    public void SubtractCurrency(string currency, int amount, Action done, Action<BackendError> failed) =>
        Pass(BackendCall.SubtractCurrency, null, done, failed, (ok, no) => real.SubtractCurrency(currency, amount, ok, no));

    public void GetCatalog(Action<IReadOnlyList<CatalogItem>> done, Action<BackendError> failed) =>
        Pass(BackendCall.GetCatalog, null, done, failed, real.GetCatalog);

    public void PurchaseItem(ItemPurchase purchase, Action done, Action<BackendError> failed) =>
        Pass(BackendCall.PurchaseItem, purchase, done, failed, (ok, no) => real.PurchaseItem(purchase, ok, no));

    public void ValidatePurchase(PurchaseValidation validation, Action<OpenOrder> done, Action<BackendError> failed) =>
        Pass(BackendCall.ValidatePurchase, validation, done, failed, (ok, no) => real.ValidatePurchase(validation, ok, no));

    void Pass(
        BackendCall call, object? argument, Action done, Action<BackendError> failed,
        Action<Action, Action<BackendError>> send) =>
        Pass<bool>(call, argument, _ => done(), failed, (ok, no) => send(() => ok(true), no));

    void Pass<T>(
        BackendCall call, object? argument, Action<T> done, Action<BackendError> failed,
        Action<Action<T>, Action<BackendError>> send)
    {
        requests.Add((call, argument));
        TimeSpan delay = delays.GetValueOrDefault(call);
        void Failed(BackendError error) => After(delay, () => failed(error));

        if (TakeFailure(call) is { } code)
        {
            // Riding on a harmless real request keeps the failure in order with the answers before it.
            var error = new BackendError(code, $"Injected into {call}.");
            real.GetCatalog(_ => Failed(error), _ => Failed(error));
        }
        else
        {
            send(result => After(delay, () => done(result)), Failed);
        }
    }

    BackendErrorCode? TakeFailure(BackendCall call)
    {
        if (!IsReachable)
            return BackendErrorCode.Unreachable;
        if (failures.GetValueOrDefault(call) is not (Times: > 0 and var times, var code, var after) || Count(call) <= after)
            return null;

        failures[call] = (times - 1, code, after);
        return code;
    }

    void After(TimeSpan delay, Action answer)
    {
        if (delay == TimeSpan.Zero)
            answer();
        else
            timers.Add(time.CreateTimer(_ => post(answer), null, delay, Timeout.InfiniteTimeSpan));
    }
}
