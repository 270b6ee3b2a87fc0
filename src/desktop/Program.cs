namespace PebbleCat.Desktop;

static class Program
{
    static int Main(string[] args) => Options.Parse(args, Play);

    static int Play(Options options)
    {
        try
        {
            using var game = new DesktopGame(options);
            game.Run();
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}

/// <summary>The game cannot start here; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
