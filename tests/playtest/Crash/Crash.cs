using System.CommandLine;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace PebbleCat.Playtest;

/// <summary>
/// Kills a process in which the game saves and buys without pause, and then looks at what is left on the disk. The victim is
/// this program again; it prints each deed's number before it starts on it, and a line once the game has reported it done.
/// </summary>
static class Crash
{
    /// <summary>What a victim prints once the game has reported a deed done.</summary>
    public const string Reported = "reported";

    const string VictimCommand = "crash-victim", SignedIn = "signed in";

    public static Command Command()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var command = new Command("crash",
            "Kills the game at random moments while it saves and buys, and two devices while they transfer an account.")
        {
            kills,
        };
        command.SetAction(given => Run(given.GetValue(kills)));
        return command;
    }

    public static Command Victim()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(VictimCommand) { Hidden = true, Arguments = { folder } };
        command.SetAction(given => PlayUntilKilled(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(int kills)
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.FullPath };
        var account = GameDriver.SignedIn(Accounts.EndGame, setup);
        var (playerId, holdings, deeds) = (PlayerData.playerId, Holdings.OfPlayer(), Deed.All());
        account.Dispose();

        int reported = 0, landed = 0, undone = 0, failures = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            Deed? underWay = null;
            foreach (string line in RunAndKill(folder.FullPath, duringStartUp: kill % 5 == 0))
            {
                if (line == Reported)
                    (holdings, underWay, reported) = (holdings + underWay!.Change, null, reported + 1);
                else if (int.TryParse(line, out int number))
                    underWay = deeds[number];
            }

            // What was under way may have landed or not, but never in part.
            var found = Inspect(setup, playerId);
            if (found == holdings + underWay?.Change)
            {
                landed++;
            }
            else if (found == holdings)
            {
                undone += underWay is null ? 0 : 1;
            }
            else
            {
                failures++;
                Console.Error.WriteLine($"Kill {kill}, during {underWay?.Name ?? "no deed"}: expected {holdings}, found {found}");
            }
            holdings = found;
        }

        var card = new Scorecard();
        Scorecard.Note("saves and purchases reported to the player", $"{reported,8}");
        Scorecard.Note("cut short, and found whole or not at all", $"{landed,8} and {undone}");
        card.Check($"of {kills} kills, those that lost or doubled anything", $"{failures,8}", failures == 0);
        TransferCrash.Run(kills, card);
        return card.ExitCode;
    }

    /// <returns>The lines that the victim printed.</returns>
    static string[] RunAndKill(string dataFolder, bool duringStartUp)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [VictimCommand, dataFolder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        if (!duringStartUp && victim.StandardOutput.ReadLine() != SignedIn)
            throw new DriverException("The victim could not sign in.");
        Thread.Sleep(Random.Shared.Next(1_200));
        if (victim.HasExited)
            throw new DriverException("The victim died before it was killed.");
        victim.Kill();
        victim.WaitForExit();
        return victim.StandardOutput.ReadToEnd().Split(Environment.NewLine);
    }

    /// <summary>
    /// Opens the account as its player would, and visits the shop, where a purchase that was cut short arrives.
    /// </summary>
    public static Holdings Inspect(Setup setup, string playerId)
    {
        using var game = new GameDriver(setup);
        game.LogIn();
        if (PlayerData.playerId != playerId)
            throw game.Stuck("Another account opened");
        game.Open("Shop");
        game.Wait(5);
        game.Settle();
        game.RestartAndLogIn();
        if (PlayerData.GemsInLots != PlayerData.gem || PlayerData.CalkJpy() != PlayerData.jpy)
            throw game.Stuck("The gem lots disagree with the back end's balances");

        using var database = new SqliteConnection($"Data Source={game.BackendFile};Pooling=false");
        database.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", database);
        return check.ExecuteScalar() is "ok" ? Holdings.OfPlayer() : throw game.Stuck("The database is damaged");
    }

    static void PlayUntilKilled(string dataFolder)
    {
        using var game = new GameDriver(new Setup { DataFolder = dataFolder });
        game.LogIn();
        Console.WriteLine(SignedIn);
        PlayDeeds(game);
    }

    /// <summary>Plays deeds at random for ever, printing each one's number before it and <see cref="Reported"/> after.</summary>
    public static void PlayDeeds(GameDriver game)
    {
        var deeds = Deed.All();
        while (true)
        {
            int number = Random.Shared.Next(deeds.Length);
            Console.WriteLine(number);
            deeds[number].Play(game);
            Console.WriteLine(Reported);
        }
    }
}
