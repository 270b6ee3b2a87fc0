/*
 * Starts the local back end on a temporary folder with a crowd of seeded players, logs in as one
 * of them, and times a full save and a leaderboard request. Each request is timed twice on one
 * watch: when the call returns, which is the frame thread's share, and when its answer has
 * arrived.
 */
using System.Diagnostics;
using PebbleCat.Services;

namespace PebbleCat.Playtest;

/// <summary>Times the back end's two heaviest requests, and what asking for them costs the frame thread.</summary>
static class BackendBench
{
    const int Players = 100_000;
    const int Rounds = 200;

    public static void Run(Scorecard card)
    {
        Dictionary<string, string> save;
        // The save is copied out, since this game is disposed before the back end under test
        // starts.
        using (GameDriver.SignedIn(Accounts.EndGame))
            save = new(PlayerData.WritePrivateData(SaveOption.MagicStone));

        // The fixed seed gives the crowd the same ratings in every run.
        var random = new Random(1);
        var crowd = Enumerable.Range(0, Players).Select(i => new SeedPlayer(
            $"{i:D32}", $"@@Player {i}", BackendController.RateStatistic, random.Next(800, 3000), string.Join(',', new int[65])));

        using var folder = new TempFolder();
        using var services = new LocalServices(folder.FullPath, folder.PathOf("backend.db"), AppContext.BaseDirectory,
            TimeProvider.System, post: answer => answer(), notify: (_, _) => { }, crowd);
        var backend = services.Set.Backend;
        // The padded number matches the id of the player in the middle of the crowd, so the login
        // finds a seeded account.
        var login = new LoginRequest($"{Players / 2:D32}", false, LoginInfo.None, "en") { SessionUse = SessionUse.Open };
        backend.Login(login, result => backend.Session = result.Session, Fail);
        services.Drain();

        // Appending the round changes every value, "7" to "70" and then "71", so no round repeats
        // the data of the one before.
        Time("a durable save", 5, round =>
            backend.UpdateUserData(new(save.ToDictionary(entry => entry.Key, entry => entry.Value + round)), () => { }, Fail));
        Time($"the leaderboard among {Players:N0}", 10, _ =>
            backend.GetLeaderboardAroundPlayer(BackendController.RateStatistic, 20, _ => { }, Fail));

        void Time(string what, double limit, Action<int> request)
        {
            List<double> asking = [], answered = [];
            for (int round = 0; round < Rounds; round++)
            {
                var watch = Stopwatch.StartNew();
                request(round);
                asking.Add(watch.Elapsed.TotalMilliseconds);
                // Drain waits for the answer, so the second reading includes the first, and no
                // request runs on into the next round.
                services.Drain();
                answered.Add(watch.Elapsed.TotalMilliseconds);
            }
            card.AtMost($"{what}, median", answered.Percentile(0.5), limit, "ms");
            Scorecard.Note("  of which on the frame thread", $"{asking.Percentile(0.5),8:0.00} ms");
        }
    }

    static void Fail(BackendError error) => throw new InvalidOperationException($"{error}");
}
