using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace PebbleCat.Playtest;

/// <summary>
/// Kills the two devices of a transfer on one database, the one that set it and the one that claims the account, at random
/// moments of a claim, of a cancel and of the play that follows, both at once or one alone. Then it starts each device as its
/// player would: exactly one of them must play the account, with all that it held.
/// </summary>
static class TransferCrash
{
    const string VictimCommand = "crash-transfer-victim", Password = "Pebble42";

    // What the victims print: a line once they are ready, one just before the tap that claims or cancels, and then the
    // numbers and the reports of the deeds, as the other victim prints them.
    const string Ready = "ready", Claiming = "claiming", Cancelling = "cancelling";

    /// <summary>The longest that a victim may take to get to its tap, a first build included.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    /// <summary>Claims and cancels that a kill left half done, for a start to finish or drop, and those dropped.</summary>
    static int leftByKills, claimsDropped;

    enum Role
    {
        Claimer,
        Holder,
    }

    public static Command Victim()
    {
        var (role, folder, backend, id, pause) = (new Argument<Role>("ROLE"), new Argument<string>("DIR"),
            new Argument<string>("BACKEND"), new Argument<string>("ID"), new Argument<int>("PAUSE"));
        var command = new Command(VictimCommand) { Hidden = true, Arguments = { role, folder, backend, id, pause } };
        command.SetAction(given => PlayUntilKilled(given.GetValue(role), Device(given.GetRequiredValue(folder),
            given.GetRequiredValue(backend)), given.GetRequiredValue(id), given.GetValue(pause)));
        return command;
    }

    public static void Run(int kills, Scorecard card)
    {
        using var folder = new TempFolder();
        string backend = folder.PathOf("shared.db");
        Setup[] devices = [.. new[] { "first", "second" }.Select(name =>
            Device(Directory.CreateDirectory(folder.PathOf(name)).FullName, backend))];

        string id, playerId;
        Holdings holdings;
        Deed[] deeds;
        using (var game = GameDriver.SignedIn(Accounts.EndGame, devices[0]))
            (id, playerId, holdings, deeds) = (LocalStore.GetString(BackendController.CustomIdKey), PlayerData.playerId,
                Holdings.OfPlayer(), Deed.All());

        int holder = 0, killed = 0, cycles = 0, moved = 0, resolved = 0, failures = 0;
        while (killed < kills)
        {
            cycles++;
            SetTransfer(devices[holder]);
            var roles = Random.Shared.Next(4) switch
            {
                0 => [Role.Claimer],
                1 => [Role.Holder],
                _ => new[] { Role.Claimer, Role.Holder },
            };
            var runs = roles.Select(role => Task.Run(() => RunAndKill(role,
                devices[role == Role.Holder ? holder : 1 - holder], id, roles.Length > 1 ? Random.Shared.Next(400) : 0)));
            string[][] printed = Task.WhenAll(runs).Result;
            killed += roles.Length;

            // A deed that each victim had under way may have landed or not, but never in part.
            var underWay = new List<Holdings>();
            foreach (string[] lines in printed)
            {
                Deed? deed = null;
                foreach (string line in lines)
                {
                    if (line == Crash.Reported)
                        (holdings, deed) = (holdings + deed!.Change, null);
                    else if (int.TryParse(line, CultureInfo.InvariantCulture, out int number))
                        deed = deeds[number];
                }
                if (deed is not null)
                    underWay.Add(deed.Change);
            }

            string during = string.Join(" and ", roles.Select(role => role == Role.Claimer ? "a claim" : "a cancel"));
            try
            {
                var (owner, wasResolved) = FindOwner(devices, id);
                (moved, resolved) = (moved + (owner != holder ? 1 : 0), resolved + (wasResolved ? 1 : 0));
                holder = owner;
                var found = Crash.Inspect(devices[holder], playerId);
                if (!Sums(holdings, underWay).Contains(found))
                    throw new DriverException($"expected {holdings}, found {found}");
                holdings = found;
            }
            catch (DriverException fault)
            {
                failures++;
                Console.Error.WriteLine($"Cycle {cycles}, during {during}: {fault.Message}");
                // Which device holds what is no longer known, and so nor is what the next cycle should find.
                break;
            }
        }

        Scorecard.Note("transfers set, and then claimed or cancelled", $"{cycles,8}");
        Scorecard.Note("moved to the other device, and left for a cancel to finish", $"{moved,8} and {resolved}");
        Scorecard.Note("left half done by a kill, and of those claims dropped", $"{leftByKills,8} and {claimsDropped}");
        card.Check($"of {killed} kills in transfers, those that left two owners or none", $"{failures,8}", failures == 0);
    }

    static Setup Device(string dataFolder, string backendFile) => new() { DataFolder = dataFolder, BackendFile = backendFile };

    static IEnumerable<Holdings> Sums(Holdings holdings, List<Holdings> underWay) => underWay.Aggregate(
        new[] { holdings }.AsEnumerable(), (sums, change) => [.. sums, .. sums.Select(sum => sum + change)]);

    static void SetTransfer(Setup device)
    {
        using var game = new GameDriver(device);
        game.LogIn();
        game.Open("DataTransfer");
        game.Tap("SettingButton");
        game.Type("Password", Password);
        game.Type("PasswordAgain", Password);
        game.Tap("SubmitPassword");
        game.WaitForText("Valid until");
    }

    /// <summary>Starts each device in turn, in either order, and then finishes what a player would find left to do.</summary>
    /// <returns>The device that plays the account, and whether it got it only by the cancel that was left to do.</returns>
    static (int Owner, bool Resolved) FindOwner(Setup[] devices, string id)
    {
        var order = Random.Shared.Next(2) == 0 ? new[] { 0, 1 } : [1, 0];
        var found = new (string Id, string Scene)[2];
        bool cancelledFirst = false;
        foreach (int device in order)
        {
            found[device] = StartUp(devices[device]);
            // Its player may cancel before the other device has even started, and so before it could finish a claim.
            if (device != order[0] || found[device] != (id, "DataTransfer") || Random.Shared.Next(2) == 0)
                continue;
            found[device] = Cancel(devices[device]) ? (id, "DataTransfer, its transfer cancelled") : ("", "Title2");
            cancelledFirst = true;
        }

        int[] playing = [.. Enumerable.Range(0, 2).Where(device => found[device].Id == id && IsPlay(found[device].Scene))];
        int[] waiting = [.. Enumerable.Range(0, 2).Where(device => found[device] == (id, "DataTransfer"))];
        if (playing.Length > 1)
            throw new DriverException("both devices play the account");

        // Nobody claimed or cancelled to the end: the device whose transfer waits must be able to cancel it.
        if (playing is not [int owner])
        {
            if (waiting is not [int holder])
                throw new DriverException($"no device plays the account or waits for its transfer: {string.Join(", ", found)}");
            if (!Cancel(devices[holder]))
                throw new DriverException("the waiting device found its account taken, and nobody plays it");
            return (holder, true);
        }

        // The device that set the transfer finds it claimed, and starts afresh.
        foreach (int other in waiting.Where(device => device != owner))
        {
            if (Cancel(devices[other]))
                throw new DriverException("the cancel of a claimed account took it back");
        }
        return (owner, cancelledFirst);
    }

    static bool IsPlay(string scene) => scene is not ("Title2" or "Loading" or "DataTransfer");

    /// <summary>Taps to start, as often as a popup on the title asks.</summary>
    /// <returns>The device's login id, and the scene that it has ended in.</returns>
    static (string Id, string Scene) StartUp(Setup device)
    {
        using var game = new GameDriver(device);
        if (LocalStore.HasKey(Takeover.Key))
            leftByKills++;
        for (int taps = 0; taps < 3 && game.Scene == "Title2"; taps++)
        {
            claimsDropped += game.Shows("another device took the account") ? 1 : 0;
            foreach (string close in (string[])["CloseClaimDroppedPopup", "CloseOpenElsewherePopup"])
            {
                if (game.CanTap(close))
                    game.Tap(close);
            }
            game.Tap("OnClick");
            game.WaitUntil(() => game.Scene != "Loading" && !game.Engine.Stage.IsLeaving);
            game.Settle();
        }
        return (LocalStore.GetString(BackendController.CustomIdKey), game.Scene);
    }

    /// <returns>Whether the cancel went through; if not, the device has started afresh.</returns>
    static bool Cancel(Setup device)
    {
        using var game = new GameDriver(device);
        game.Tap("OnClick");
        game.Tap("ResetPassword");
        game.WaitUntil(() => game.CanTap("SettingButton") || game.Scene == "Title2");
        game.Settle();
        if (game.Scene == "Title2" && BackendController.IsTransferPending)
            throw game.Stuck("A device that started afresh still waits for a transfer");
        return game.Scene != "Title2";
    }

    /// <returns>The lines that the victim printed.</returns>
    static string[] RunAndKill(Role role, Setup device, string id, int pauseMs)
    {
        string[] arguments = [VictimCommand, role.ToString(), device.DataFolder!, device.BackendFile!, id, $"{pauseMs}"];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var victim = Process.Start(start)!;
        var (lines, errors) = (new List<string>(), new List<string>());
        var acting = new ManualResetEventSlim();
        string marker = role == Role.Claimer ? Claiming : Cancelling;
        victim.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lines)
                lines.Add(text);
            if (text == marker)
                acting.Set();
        };
        victim.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.Add(line.Data ?? "");
        };
        victim.BeginOutputReadLine();
        victim.BeginErrorReadLine();

        // A third of the kills come in the moments from the device's first step of the switch to its save, a third within the
        // claim or the cancel, and the others in the play after it.
        bool acted = acting.Wait(LongestStart);
        if (acted)
        {
            int moment = Random.Shared.Next(3);
            if (moment == 0 && StartsSwitching(device, role, id, TimeSpan.FromSeconds(5)))
                Thread.Sleep(Random.Shared.Next(30));
            else
                Thread.Sleep(Random.Shared.Next(moment == 1 ? 600 : 3_000));
        }
        bool died = victim.HasExited;
        // One that hangs is killed all the same, or it would play on after the tool.
        if (!died)
            victim.Kill();
        victim.WaitForExit();
        if (!acted || died)
        {
            lock (errors)
            {
                string what = died ? "died before it was killed" : "never got to its tap";
                throw new DriverException($"The {role} {what}:\n{string.Join('\n', errors)}");
            }
        }
        lock (lines)
            return [.. lines];
    }

    /// <summary>
    /// Watches the device's file until the device starts to switch to the account, or back to it: once the takeover is kept,
    /// the claimed id written or the transfer forgotten, whichever comes first.
    /// </summary>
    static bool StartsSwitching(Setup device, Role role, string id, TimeSpan longest)
    {
        string file = Path.Combine(device.DataFolder!, "device.json");
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < longest; Thread.Sleep(1))
        {
            try
            {
                var keys = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? [];
                if (keys.ContainsKey(Takeover.Key) || (role == Role.Claimer
                    ? keys.GetValueOrDefault(BackendController.CustomIdKey) == id
                    : keys.GetValueOrDefault(BackendController.DataTransferKey) == "false"))
                    return true;
            }
            catch (Exception failure) when (failure is IOException or JsonException)
            {
            }
        }
        return false;
    }

    static void PlayUntilKilled(Role role, Setup device, string id, int pauseMs)
    {
        using var game = new GameDriver(device);
        // At a real device's pace, so that a kill can come between the frames in which a takeover is kept and saved.
        var pace = Stopwatch.StartNew();
        game.FrameStarting += () =>
        {
            if (pace.Elapsed.TotalSeconds < GameDriver.FrameSeconds)
                Thread.Sleep(TimeSpan.FromSeconds(GameDriver.FrameSeconds) - pace.Elapsed);
            pace.Restart();
        };
        Console.WriteLine(Ready);
        Thread.Sleep(pauseMs);
        bool holdsAccount = role == Role.Claimer ? Claim(game, id) : TakeBack(game);
        if (holdsAccount)
            Crash.PlayDeeds(game);
        // Refused, taken or dropped: the device only waits, as its player would look at the popup.
        while (true)
            game.Wait(1);
    }

    static bool Claim(GameDriver game, string id)
    {
        game.Tap("DataTransfer");
        game.Type("TransferId", id);
        game.Type("Password", Password);
        Console.WriteLine(Claiming);
        game.Tap("DataTransferSubmit");
        game.WaitUntil(() => game.CanTap("ColseDataTransferSuccessPopup") || game.CanTap("ColseDataTransferErrorPopup"));
        if (!game.CanTap("ColseDataTransferSuccessPopup"))
            return false;
        game.Tap("ColseDataTransferSuccessPopup");
        game.WaitUntil(() => game.Scene != "Loading" && !game.Engine.Stage.IsLeaving);
        return IsPlay(game.Scene);
    }

    static bool TakeBack(GameDriver game)
    {
        game.Tap("OnClick");
        game.Reach("ResetPassword");
        Console.WriteLine(Cancelling);
        game.Tap("ResetPassword");
        game.WaitUntil(() => game.CanTap("SettingButton") || game.Scene == "Title2");
        return game.Scene != "Title2";
    }
}
