namespace PebbleCat.Services;

/// <summary>Every service the game needs, running in this process with no account and no network.</summary>
public sealed class LocalServices : IDisposable
{
    readonly Worker worker;
    readonly Database database;
    readonly LocalReminders reminders;

    /// <param name="dataFolder">This device's own files.</param>
    /// <param name="backendFile">The database, which several devices may share. It is opened at the first request.</param>
    /// <param name="post">Queues an action onto the main loop. Called from another thread.</param>
    /// <param name="notify">
    /// Shows a desktop notification (title, text). Called from another thread, as the main loop rests while minimised.
    /// </param>
    /// <param name="seedPlayers">Enumerated, on another thread, only when the database is new.</param>
    public LocalServices(
        string dataFolder,
        string backendFile,
        string assetsFolder,
        TimeProvider time,
        Action<Action> post,
        Action<string, string> notify,
        IEnumerable<SeedPlayer>? seedPlayers = null,
        AppSettings? settings = null)
    {
        string pages = Path.GetFullPath(Path.Combine(assetsFolder, "Pages/"));
        settings ??= new AppSettings { SupportAddress = new Uri(pages).AbsoluteUri };
        Directory.CreateDirectory(dataFolder);

        var titleData = new TitleData(Path.Combine(assetsFolder, "Data", "Title"), settings);
        var signer = new ReceiptSigner(Path.Combine(dataFolder, "store.key"));
        worker = new Worker(post);
        database = new Database(backendFile, db => Seed(db, seedPlayers ?? [], time.GetUtcNow().UtcDateTime));
        reminders = new LocalReminders(Path.Combine(dataFolder, "reminders.json"), worker, time, notify);

        Set = new ServiceSet(
            new EmbeddedBackend(worker, database, titleData, signer, time),
            new MakeBelieveStore(worker, titleData, signer, time, settings),
            new HouseAdNetwork(worker),
            new LocalAnalytics(Path.Combine(dataFolder, "analytics.log"), worker, time),
            reminders,
            settings);
    }

    public ServiceSet Set { get; }

    /// <summary>Blocks until every request made so far has been carried out and its answer posted.</summary>
    public void Drain() => worker.Drain();

    /// <summary>Requests already made still land.</summary>
    public void Dispose()
    {
        reminders.Dispose();
        worker.Dispose();
        database.Dispose();
    }

    static void Seed(Database db, IEnumerable<SeedPlayer> players, DateTime now)
    {
        foreach (var player in players)
        {
            string playerId = Accounts.Create(db, player.CustomId, now);
            Accounts.SetDisplayName(db, playerId, player.DisplayName);
            Accounts.SetAvatarUrl(db, playerId, player.AvatarUrl);
            Leaderboards.SetStatistic(db, playerId, player.Statistic, player.Value);
        }
    }
}
