/*
 * Answers the game's requests by queueing each one on the worker, where it runs as a single
 * database transaction and ends in one of its two callbacks. Requests for a signed-in player go
 * through SendAsPlayer, which checks the session before the work, and those without a result reach
 * it through Write; Login and GetCatalog need no session and call Send directly. The rules
 * themselves lie in Accounts, Economy and Leaderboards, whose refusals roll the transaction back
 * and come out through the failed callback.
 */
namespace PebbleCat.Services;

/// <summary>The back end, on a SQLite file: each request is one transaction on the worker thread.</summary>
internal sealed class EmbeddedBackend(Worker worker, Database db, TitleData titleData, ReceiptSigner signer, TimeProvider time)
    : IBackend
{
    /// <summary>
    /// Trouble with the file does not show here; each request reports it through its failed
    /// callback.
    /// </summary>
    public bool IsReachable => true;

    public string Location => db.File;

    /// <summary>
    /// Login reads this but does not set it: the new session comes back in LoginResult, and player
    /// requests are refused as not signed in until one is stored here.
    /// </summary>
    public BackendSession? Session { get; set; }

    public void Login(LoginRequest request, Action<LoginResult> done, Action<BackendError> failed)
    {
        // Taken when the request is made, so a later change of Session does not alter a login that
        // is still queued.
        var held = Session;
        // Creating an account or opening a session needs the write lock from the start; other
        // logins begin as readers.
        Send(done, failed, now => Login(request, held, now),
            readOnly: !request.CreateAccount && request.SessionUse != SessionUse.Open);
    }

    /// <summary>
    /// All three lists stand or fall together: a refused gem change also undoes the user data and
    /// the closed orders. Gem changes settle in list order and the balance may not dip below zero
    /// between them, so with 10 gems a payment of 30 followed by a reward of 50 is refused.
    /// </summary>
    public void UpdateUserData(UserDataUpdate update, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, _) =>
        {
            foreach (var (key, value) in update.Data)
                Accounts.SetUserData(db, playerId, key, value, update.IsPublic);
            foreach (string orderId in update.DeliveredOrderIds)
                Economy.CloseOrder(db, playerId, orderId);
            foreach (var change in update.GemChanges)
                Economy.Settle(db, playerId, titleData.Catalog, change);
        });

    public void UpdateStatistic(string name, int value, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, _) => Leaderboards.SetStatistic(db, playerId, name, value));

    /// <summary>
    /// One read transaction covers the queries for the position and for the rows, so they describe
    /// the same state of the board.
    /// </summary>
    public void GetLeaderboardAroundPlayer(
        string statistic, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> done, Action<BackendError> failed) =>
        SendAsPlayer(done, failed, (playerId, _) => Leaderboards.Around(db, playerId, statistic, maxCount), readOnly: true);

    public void UpdateDisplayName(string displayName, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, _) => Accounts.SetDisplayName(db, playerId, displayName));

    public void UpdateAvatarUrl(string avatarUrl, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, _) => Accounts.SetAvatarUrl(db, playerId, avatarUrl));

    public void AddCurrency(string currency, int amount, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, _) => Economy.Credit(db, playerId, currency, amount));

    public void SubtractCurrency(string currency, int amount, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, _) => Economy.Debit(db, playerId, currency, amount));

    /// <summary>
    /// The work touches no table, yet it still passes through Transact, so a missing or damaged
    /// database fails this request too.
    /// </summary>
    public void GetCatalog(Action<IReadOnlyList<CatalogItem>> done, Action<BackendError> failed) =>
        Send(done, failed, _ => titleData.Catalog.Items, readOnly: true);

    public void PurchaseItem(ItemPurchase purchase, Action done, Action<BackendError> failed) =>
        Write(done, failed, (playerId, now) => Economy.BuyItem(db, playerId, titleData.Catalog, purchase, now));

    public void ValidatePurchase(PurchaseValidation validation, Action<OpenOrder> done, Action<BackendError> failed) =>
        SendAsPlayer(done, failed, (playerId, now) => Economy.Redeem(db, playerId, titleData.Catalog, signer, validation, now));

    LoginResult Login(LoginRequest request, BackendSession? held, DateTime now)
    {
        if (request.CustomId == "")
            throw new Refusal(BackendErrorCode.InvalidRequest, "The login id is empty.");

        string? known = Accounts.Find(db, request.CustomId);
        if (known is null && !request.CreateAccount)
            throw new Refusal(BackendErrorCode.AccountNotFound, $"No account has this login id in {db.File}.");

        // A new account is written at once, but a refusal further down rolls it back with the
        // rest.
        string playerId = known ?? Accounts.Create(db, request.CustomId, now);
        // In the transaction that takes the turn, so that no write of another copy can come in between.
        if (request.Unchanged is var (key, value) && Accounts.UserDataValue(db, playerId, key) != value)
            throw new Refusal(BackendErrorCode.DataChanged, $"The account's {key} has changed since it was read.");
        bool Wants(LoginInfo part) => request.Info.HasFlag(part);
        // A refresh uses the held session only if it belongs to the player just found; otherwise a
        // session made from the player id alone goes to the check.
        string token = request.SessionUse switch
        {
            SessionUse.Open => Accounts.OpenSession(db, playerId),
            SessionUse.Refresh => Refreshed(held is { } session && session.PlayerId == playerId ? session : new(playerId)),
            _ => "",
        };

        // The game checks the device's date against the login time, so reporting the previous login
        // would lock out anyone who stayed away for two days.
        return new LoginResult(new BackendSession(playerId, token), NewlyCreated: known is null, LastLoginTime: now)
        {
            TitleData = Wants(LoginInfo.TitleData) ? titleData.Read(request.Language) : [],
            UserData = Wants(LoginInfo.UserData) ? Accounts.UserData(db, playerId) : [],
            Currencies = Wants(LoginInfo.Currencies) ? Economy.Balances(db, playerId) : [],
            Inventory = Wants(LoginInfo.Inventory) ? Economy.Inventory(db, playerId) : [],
            OpenOrders = Wants(LoginInfo.Inventory) ? Economy.OpenOrders(db, playerId) : [],
            DisplayName = Wants(LoginInfo.Profile) ? Accounts.DisplayName(db, playerId) : null,
        };
    }

    /// <summary>
    /// Gives back the token it was handed once the check has passed; no new one is issued.
    /// </summary>
    string Refreshed(BackendSession session)
    {
        Accounts.CheckSession(db, session);
        return session.Token;
    }

    /// <summary>
    /// Transact needs a result, so the work returns a true that the callback ignores.
    /// </summary>
    void Write(Action done, Action<BackendError> failed, Action<string, DateTime> work) =>
        SendAsPlayer(_ => done(), failed, (playerId, now) =>
        {
            work(playerId, now);
            return true;
        });

    void SendAsPlayer<T>(Action<T> done, Action<BackendError> failed, Func<string, DateTime, T> work, bool readOnly = false)
    {
        // Checked in the request's own transaction: a login of another copy lands wholly before this or wholly after.
        if (Session is { } session)
        {
            // The lambda keeps the session that was current at the call, so the request runs for
            // that player even if Session changes while it waits.
            Send(done, failed, now =>
            {
                Accounts.CheckSession(db, session);
                return work(session.PlayerId, now);
            }, readOnly);
        }
        else
        {
            // No transaction is begun, and the failure goes through the worker instead of being
            // called from inside the request.
            worker.Answer(() => failed(new BackendError(BackendErrorCode.NotSignedIn, "No player is signed in.")));
        }
    }

    void Send<T>(Action<T> done, Action<BackendError> failed, Func<DateTime, T> work, bool readOnly)
    {
        // Read here rather than on the worker, so that the outcome does not depend on when the worker gets to it.
        DateTime now = time.GetUtcNow().UtcDateTime;
        // The work returns the callback to be run, not its result. The callback therefore runs
        // outside the try: an exception thrown by done cannot be turned into a call of failed.
        worker.Request(() =>
        {
            try
            {
                // Transact returns only after COMMIT, so done is never chosen for work that was
                // not stored.
                T result = db.Transact(() => work(now), readOnly);
                return () => done(result);
            }
            catch (Exception fault)
            {
                // Whatever went wrong, the request must be answered, or its screen would wait for ever.
                var error = fault switch
                {
                    Refusal refusal => refusal.Error,
                    StorageFault storage => BackendError.From(storage),
                    _ => new BackendError(BackendErrorCode.StorageFailure, fault.Message),
                };
                return () => failed(error);
            }
        });
    }
}
