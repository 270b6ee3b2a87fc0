using System.CommandLine;

namespace PebbleCat.Playtest;

/// <summary>Measures speed and memory in a real window. It needs Linux, a window manager and xdotool.</summary>
static class Bench
{
    public static Command Command()
    {
        var published = new Option<string>("--game")
        {
            HelpName = "FILE",
            Description = "The published executable; without it, one is published first.",
        };
        var command = new Command("bench", "Times frames, scene loads, start-up and the back end.") { published };
        command.SetAction(given =>
        {
            var card = new Scorecard();
            WindowBench.Run(card);
            ProcessBench.Run(card, given.GetValue(published));
            BackendBench.Run(card);
            return card.ExitCode;
        });
        return command;
    }
}
