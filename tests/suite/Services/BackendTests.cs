using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace PebbleCat.Tests;

public sealed class BackendTests(ITestOutputHelper output) : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AnAccountOutlivesTheProcessAndItsLoginIdIsNotStored()
    {
        const string Id = "secret0123456789secret0123456789";
        using (var first = new ServiceRig(folder))
        {
            Assert.Equal(BackendErrorCode.AccountNotFound,
                first.Try((ok, no) => first.Backend.Login(new(Id, false), _ => ok(), no)));
            Assert.True(first.SignIn(Id).NewlyCreated);
            first.Try((ok, no) => first.Backend.UpdateUserData(Data(("coin", "1"), ("vipTicket", "2")), ok, no));
            // Not waited for: closing must let it land.
            first.Backend.UpdateUserData(Data(("coin", "3")), () => { }, _ => { });
        }
        Assert.DoesNotContain(Id, Encoding.ASCII.GetString(File.ReadAllBytes(folder.PathOf("backend.db"))));

        using var rig = new ServiceRig(folder);
        rig.Time.Advance(TimeSpan.FromDays(30));
        var login = rig.SignIn(Id);
        Assert.Equal((false, rig.Time.GetUtcNow().UtcDateTime), (login.NewlyCreated, login.LastLoginTime));
        Assert.Equal(("3", "2"), (login.UserData["coin"], login.UserData["vipTicket"]));
        Assert.Empty(rig.SignIn("someone else").UserData);
    }

    [Fact]
    public void ARefusedRequestChangesNothing()
    {
        using var rig = new ServiceRig(folder);
        var (backend, settings) = (rig.Backend, rig.Set.Settings);
        BackendErrorCode? Buy(string item, int price) =>
            rig.Try((ok, no) => backend.PurchaseItem(new("1.0", item, "GM", price), ok, no));
        BackendErrorCode? Take(int gems) => rig.Try((ok, no) => backend.SubtractCurrency("GM", gems, ok, no));
        BackendErrorCode? Save(params GemChange[] changes) => rig.Try((ok, no) =>
            backend.UpdateUserData(new(new Dictionary<string, string> { ["vipTicket"] = "1" }) { GemChanges = changes }, ok, no));

        Assert.Equal(BackendErrorCode.NotSignedIn, Take(0));
        rig.SignIn();
        rig.Try((ok, no) => backend.AddCurrency("GM", 400, ok, no));
        Assert.Equal(BackendErrorCode.InsufficientFunds, Take(401));
        Assert.Equal(BackendErrorCode.InvalidRequest, Take(-1));
        Assert.Equal(BackendErrorCode.InvalidRequest, rig.Try((ok, no) => backend.AddCurrency("GM", int.MaxValue, ok, no)));
        Assert.Equal(BackendErrorCode.InsufficientFunds, Buy("cup07", 680));
        Assert.Equal(BackendErrorCode.WrongPrice, Buy("cup07", 280));
        Assert.Equal(BackendErrorCode.ItemNotFound, Buy(settings.ProductId("master"), 0));
        Assert.Equal(BackendErrorCode.UnknownReward, Save(new GemPayment(1), new RewardActivity("0", settings.Reward03Id)));
        Assert.Equal(BackendErrorCode.InsufficientFunds, Save(new GemPayment(401)));
        Assert.Null(Buy("collection03", 380));

        var login = rig.SignIn();
        Assert.Equal((20, "collection03"), (login.Currencies["GM"], Assert.Single(login.Inventory).ItemId));
        Assert.Empty(login.UserData);
    }

    [Fact]
    public void OnlyTheLatestFullLoginWritesAndAnOlderDatabaseTakesPart()
    {
        using (var rig = new ServiceRig(folder))
        {
            rig.SignIn();
            rig.Try((ok, no) => rig.Backend.UpdateUserData(Data(("coin", "1")), ok, no));
        }
        // As the previous version of the game left it.
        ServiceRig.Sql(folder.PathOf("backend.db"), "ALTER TABLE players DROP COLUMN session_token; PRAGMA user_version = 1");

        using var copies = new ServiceRig(folder);
        var backend = copies.Backend;
        var first = copies.SignIn().Session;
        var second = copies.SignIn().Session;
        BackendErrorCode? Write(BackendSession session, string coin)
        {
            backend.Session = session;
            return copies.Try((ok, no) => backend.UpdateUserData(Data(("coin", coin)), ok, no));
        }
        BackendErrorCode? LogIn(BackendSession session, SessionUse use)
        {
            backend.Session = session;
            return copies.Try((ok, no) => backend.Login(new("player", false) { SessionUse = use }, _ => ok(), no));
        }

        Assert.Equal(BackendErrorCode.SessionEnded, Write(first, "2"));
        Assert.Equal(BackendErrorCode.SessionEnded, LogIn(first, SessionUse.Refresh));
        Assert.Null(LogIn(second, SessionUse.Refresh));
        Assert.Null(LogIn(first, SessionUse.None));
        Assert.Null(Write(second, "3"));
        Assert.Equal("3", copies.SignIn().UserData["coin"]);
    }

    [Fact]
    public void ATurnTakenOnWhatALookFoundIsRefusedOnceTheHolderHasWritten()
    {
        using var rig = new ServiceRig(folder);
        var holder = rig.SignIn().Session;
        BackendErrorCode? Write(BackendSession session, string value)
        {
            rig.Backend.Session = session;
            return rig.Try((ok, no) => rig.Backend.UpdateUserData(Data(("userOtherDataJson", value)), ok, no));
        }
        BackendErrorCode? TakeIfStill(string value) => rig.Try((ok, no) => rig.Backend.Login(
            new("player", false) { SessionUse = SessionUse.Open, Unchanged = ("userOtherDataJson", value) }, _ => ok(), no));
        Write(holder, "looked at");
        Write(holder, "written since");

        Assert.Equal(BackendErrorCode.DataChanged, TakeIfStill("looked at"));
        Assert.Null(Write(holder, "still the holder's"));
        Assert.Null(TakeIfStill("still the holder's"));
        Assert.Equal(BackendErrorCode.SessionEnded, Write(holder, "too late"));
    }

    [Theory]
    [InlineData("garbage", StorageProblem.Damaged)]
    [InlineData("torn", StorageProblem.Damaged)]
    [InlineData("newer", StorageProblem.Newer)]
    [InlineData("no table", StorageProblem.Incomplete)]
    [InlineData("held", StorageProblem.Busy)]
    [InlineData("a refusing trigger", StorageProblem.Unknown)]
    public void ADatabaseThatCannotBeTrustedIsLeftAsItIs(string damage, StorageProblem problem)
    {
        string file = folder.PathOf("backend.db");
        using (var first = new ServiceRig(folder))
            first.SignIn();
        if (damage == "newer")
            ServiceRig.Sql(file, "PRAGMA user_version = 999");
        if (damage == "no table")
            ServiceRig.Sql(file, "DROP TABLE user_data");
        // Such as another program might add: the game has no word for the error, and must not guess one.
        if (damage == "a refusing trigger")
            ServiceRig.Sql(file, "CREATE TRIGGER refuse BEFORE UPDATE ON players BEGIN SELECT RAISE(ABORT, 'refused'); END");
        byte[] bytes = File.ReadAllBytes(file);
        if (damage is "garbage" or "torn")
            bytes.AsSpan(damage == "torn" ? 5 * 4096 : 0, 4096).Fill(0x55);
        File.WriteAllBytes(file, bytes);

        // Another program that keeps its write open for longer than the game waits.
        using var holder = new SqliteConnection($"Data Source={file};Pooling=False");
        holder.Open();
        if (damage == "held")
            new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();

        using (var rig = new ServiceRig(folder))
        {
            var request = new LoginRequest("player", true, LoginInfo.All) { SessionUse = SessionUse.Open };
            var error = rig.Fail((ok, no) => rig.Backend.Login(request, _ => ok(), no));
            Assert.Equal((BackendErrorCode.StorageFailure, problem, file), (error?.Code, error?.Problem, error?.File));
            Assert.Equal(problem == StorageProblem.Unknown ? 1811 : null, error?.StorageNumber);
        }
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShmFileMadeUnwritableWhileInUseRefusesTheNextRequestAndLosesNothing(bool anotherRequest)
    {
        var rig = new ServiceRig(folder);
        rig.SignIn();
        Assert.Null(rig.Try((ok, no) => rig.Backend.UpdateUserData(Data(("coin", "7")), ok, no)));
        string shm = rig.BackendFile + "-shm";
        // Root may write any file that its mode forbids: only the immutable mark stops it, where the disk has one.
        bool immutable = Chattr("+i", shm);
        try
        {
            // Touching SQLite's mapping of the file now would end the process with a bus error, and so would closing.
            BackendError? Save() => rig.Fail((ok, no) => rig.Backend.UpdateUserData(Data(("coin", "8")), ok, no));
            if (immutable && anotherRequest)
            {
                Assert.All([Save(), Save()],
                    error => Assert.Equal((StorageProblem.ReadOnlyFolder, rig.BackendFile), (error?.Problem, error?.File)));
            }
            rig.Dispose();
        }
        finally
        {
            if (immutable)
                Chattr("-i", shm);
        }
        using var next = new ServiceRig(folder);
        Assert.Equal("7", next.SignIn().UserData["coin"]);
    }

    static bool Chattr(string change, string file)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, file]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    [Fact]
    public void ADatabaseDeletedWhileInUseFailsEveryRequestAndIsNotMadeAnew()
    {
        using var rig = new ServiceRig(folder);
        rig.SignIn();
        File.Delete(rig.BackendFile);

        // A login too: over a new, empty file it would find no account and make one.
        BackendError? Save() => rig.Fail((ok, no) => rig.Backend.UpdateUserData(Data(("coin", "1")), ok, no));
        Assert.All([Save(), Save(), rig.Fail((ok, no) => rig.Backend.Login(new("player", true), _ => ok(), no))],
            error => Assert.Equal((StorageProblem.Gone, rig.BackendFile), (error?.Problem, error?.File)));
        Assert.False(File.Exists(rig.BackendFile));
    }

    [Theory]
    [InlineData(null, 5, "5:40 6:30 7:20 8:10 9:0")]
    [InlineData(55, 5, "2:70 3:60 4:55* 5:50 6:40")]
    [InlineData(50, 4, "3:60 4:50 5:50* 6:40")]
    [InlineData(999, 3, "0:999* 1:90 2:80")]
    [InlineData(-1, 3, "8:10 9:0 10:-1*")]
    public void TheLeaderboardIsCentredOnThePlayer(int? rate, int count, string expected)
    {
        using var rig = new ServiceRig(folder,
            Enumerable.Range(0, 10).Select(i => new SeedPlayer($"{i}", "cat", "rate", i * 10, "play")));
        string me = rig.SignIn().PlayerId;
        foreach (int value in rate is { } last ? (int[])[85, last] : [])
            rig.Try((ok, no) => rig.Backend.UpdateStatistic("rate", value, ok, no));

        Assert.Equal(expected, string.Join(' ', rig.Leaderboard(count)
            .Select(entry => string.Create(CultureInfo.InvariantCulture,
                $"{entry.Position}:{entry.StatValue}{(entry.PlayerId == me ? "*" : "")}"))));
    }

    [Fact]
    public void ACrowdedBackEndStaysQuick()
    {
        using var rig = new ServiceRig(folder);
        rig.SignIn();
        ServiceRig.Sql(rig.BackendFile, """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 100000)
            INSERT INTO players (player_id, login_digest, created_at, display_name, avatar_url)
            SELECT 'p' || i, i, '', 'cat', hex(zeroblob(100)) FROM n;
            INSERT INTO statistics (player_id, name, value)
            SELECT player_id, 'rate', 500 + rowid % 2500 FROM players WHERE rowid > 1;
            """);
        rig.Try((ok, no) => rig.Backend.UpdateStatistic("rate", 599, ok, no));
        Assert.Equal(96_040, rig.Leaderboard(20)[10].Position);

        int saves = 0;
        double read = Fastest(() => rig.Leaderboard(20));
        double save = Fastest(() => rig.Try((ok, no) =>
            rig.Backend.UpdateUserData(Data(("cats", new((char)('a' + saves++), 12_000))), ok, no)));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"leaderboard {read:F2} ms, save {save:F2} ms"));
        // A save's time is the disk's, so it is only reported.
        Assert.InRange(read, 0, 10);
    }

    /// <summary>The best of several runs, since a busy machine only ever adds time.</summary>
    static double Fastest(Action action) => Enumerable.Range(0, 20).Min(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    static UserDataUpdate Data(params (string Key, string Value)[] pairs) => new(pairs.ToDictionary());
}
