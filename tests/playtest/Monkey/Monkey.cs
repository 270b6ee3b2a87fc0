using System.CommandLine;

namespace PebbleCat.Playtest;

/// <summary>Plays at random, from every kind of account and in both languages, and reports whatever breaks.</summary>
static class Monkey
{
    /// <summary>Only a run this long is expected to have been everywhere.</summary>
    const int FullRun = 200_000;

    const int InputsPerPlay = 2_000;

    static readonly Action[] Players = [Accounts.New, Accounts.MidGame, Accounts.EndGame];

    /// <summary>Months in which, between them, every event is open.</summary>
    static readonly DateTime[] Seasons = [new(2022, 7, 1), new(2026, 10, 1), new(2026, 12, 1), new(2027, 2, 1), new(2027, 5, 1)];

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The same seed plays the same way." };
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => FullRun };
        var command = new Command("monkey", "Taps, drags, types, restarts and breaks the back end at random.") { seed, inputs };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(inputs)));
        return command;
    }

    static int Run(int seed, int inputs)
    {
        var memory = new MonkeyMemory();
        var random = new Random(seed);
        int failures = 0;
        for (int play = 0; memory.Inputs < inputs; play++)
        {
            var account = Players[play % Players.Length];
            var setup = new Setup
            {
                Language = play % 2 == 0 ? "jp" : "en",
                Height = random.Next(4) == 0 ? 2340 : 1920,
                Now = Seasons[play % Seasons.Length].AddDays(random.NextDouble() * 25),
            };
            using var game = GameDriver.SignedIn(account, setup);
            var player = new MonkeyPlayer(game, new Random(random.Next()), memory);
            try
            {
                player.Play(Math.Min(InputsPerPlay, inputs - memory.Inputs));
            }
            catch (DriverException failure)
            {
                failures++;
                Console.Error.WriteLine($"Play {play} ({account.Method.Name}, {setup.Language}): {failure.Message}");
                Console.Error.WriteLine($"After: {player.Trail}\n");
            }
        }

        string[] unvisited = [.. SceneTour.Scenes.Except(memory.Scenes)];
        Console.WriteLine($"Seed {seed}: {memory.Inputs:N0} inputs, {memory.Taps.Count:N0} controls, {failures} failures");
        Console.WriteLine($"Scenes not visited: {(unvisited is [] ? "none" : string.Join(", ", unvisited))}");
        return failures == 0 && (unvisited is [] || inputs < FullRun) ? 0 : 1;
    }
}

/// <summary>What all the plays of one run have done so far.</summary>
sealed class MonkeyMemory
{
    public int Inputs { get; set; }

    public HashSet<string> Scenes { get; } = [];

    /// <summary>How often each control has been tapped, by its scene and name.</summary>
    public Dictionary<string, int> Taps { get; } = [];
}
