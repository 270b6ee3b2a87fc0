using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using PebbleCat.Services;

namespace PebbleCat.Tests;

/// <summary>The real services without the game, with each request waited for.</summary>
sealed class ServiceRig : IDisposable
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly LocalServices services;

    public ServiceRig(TempFolder folder, IEnumerable<SeedPlayer>? seed = null) => services = new LocalServices(
        folder.FullPath, BackendFile = folder.PathOf("backend.db"), AppContext.BaseDirectory, Time, posted.Enqueue,
        (_, text) => Notifications.Add(text), seed);

    public FakeTimeProvider Time { get; } = new();

    public List<string> Notifications { get; } = [];

    public string BackendFile { get; }

    public ServiceSet Set => services.Set;

    public IBackend Backend => Set.Backend;

    /// <summary>Runs SQL behind the back end's back and answers its first value.</summary>
    public static object? Sql(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Pump()
    {
        for (services.Drain(); posted.TryDequeue(out var answer); services.Drain())
            answer();
    }

    public T Ask<T>(Action<Action<T>, Action<BackendError>> request)
    {
        List<T> answers = [];
        request(answers.Add, error => Assert.Fail($"{error}"));
        Pump();
        return Assert.Single(answers);
    }

    /// <summary>The code that a request fails with, or null.</summary>
    public BackendErrorCode? Try(Action<Action, Action<BackendError>> request) => Fail(request)?.Code;

    /// <summary>The failure that a request ends with, or null.</summary>
    public BackendError? Fail(Action<Action, Action<BackendError>> request) =>
        Ask<BackendError?>((answer, _) => request(() => answer(null), answer));

    public LoginResult SignIn(string customId = "player", LoginInfo info = LoginInfo.All)
    {
        var request = new LoginRequest(customId, CreateAccount: true, info) { SessionUse = SessionUse.Open };
        var result = Ask<LoginResult>((ok, no) => Backend.Login(request, ok, no));
        Backend.Session = result.Session;
        return result;
    }

    public IReadOnlyList<LeaderboardEntry> Leaderboard(int count) =>
        Ask<IReadOnlyList<LeaderboardEntry>>((ok, no) => Backend.GetLeaderboardAroundPlayer("rate", count, ok, no));

    public void Dispose() => services.Dispose();
}
