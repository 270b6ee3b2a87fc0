/*
 * Starts the published game several times, and takes the time until its log reports the first
 * frame. The last of these runs is kept alive a while longer to measure its processor use while
 * minimised. If no executable is given, one is published into the temporary folder first.
 */
using System.Diagnostics;

namespace PebbleCat.Playtest;

/// <summary>Watches the published game from outside: how soon it shows its title, and what it costs while minimised.</summary>
static class ProcessBench
{
    const int Starts = 5;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    public static void Run(Scorecard card, string? executable)
    {
        using var folder = new TempFolder();
        if (executable is null)
        {
            // The project path is relative, so this has to run from the folder that holds src.
            Tool("dotnet", "publish", "src/desktop", "-c", "Release", "--use-current-runtime", "-o", folder.PathOf("game"));
            executable = folder.PathOf("game/PebbleCat");
        }

        List<double> starts = [];
        for (int i = 1; i <= Starts; i++)
        {
            // A new data folder for each start keeps the log line of an earlier run from ending
            // the wait at once.
            string data = folder.PathOf($"data{i}");
            var watch = Stopwatch.StartNew();
            string[] options = ["--data", data, "--size", "1080x1920"];
            using var game = Process.Start(new ProcessStartInfo(executable, options) { RedirectStandardError = true })!;
            try
            {
                while (!HasLogged(data, "The first frame is on the screen."))
                {
                    // A game that has exited or hangs would never write the line, so either case
                    // ends the wait with an exception.
                    if (game.HasExited || watch.Elapsed > LongestStart)
                        throw new InvalidOperationException("The published game did not start.");
                    Thread.Sleep(5);
                }
                starts.Add(watch.Elapsed.TotalSeconds);
                if (i == Starts)
                    MeasureMinimised(card, game);
            }
            finally
            {
                // Waiting after the kill makes sure that the process is gone before the next
                // start, and before the folder is deleted.
                game.Kill();
                game.WaitForExit();
            }
        }
        card.AtMost($"start to title, median of {Starts}", starts.Percentile(0.5), 1, "s");
    }

    static void MeasureMinimised(Scorecard card, Process game)
    {
        // Long enough for the pictures to have been preloaded.
        Thread.Sleep(TimeSpan.FromSeconds(15));
        Tool("xdotool", "search", "--all", "--pid", $"{game.Id}", "--name", "Pebble", "windowminimize", "--sync", "%@");
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var (before, span) = (game.TotalProcessorTime, TimeSpan.FromSeconds(10));
        Thread.Sleep(span);
        // Discards what the Process object has cached, so that the second reading is a new one.
        // Fifty milliseconds of processor time in the ten seconds make 0.5%.
        game.Refresh();
        card.AtMost("minimised, share of a core", 100 * ((game.TotalProcessorTime - before) / span), 1, "%");
    }

    static bool HasLogged(string dataFolder, string text)
    {
        string log = Path.Combine(dataFolder, "game.log");
        // The game needs a moment to create its log, so a missing file only means not yet.
        if (!File.Exists(log))
            return false;
        // The game still has the log open for writing, so the reader has to allow that sharing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    static void Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        // Reading comes before waiting, because a tool that fills the output pipe would block and
        // never exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"{name} failed:\n{output}");
    }
}
