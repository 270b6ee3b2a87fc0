using SDL;
using static SDL.SDL3;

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
            if (!IsErrorOutputRead())
                ShowInWindow(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Whether someone reads what the game writes to stderr: a terminal, or a pipe into a script. A game started from an
    /// icon writes into the void, a log file or the system's journal, and its player sees nothing of it.
    /// </summary>
    static bool IsErrorOutputRead()
    {
        if (!Console.IsErrorRedirected)
            return true;
        try
        {
            return OperatingSystem.IsLinux()
                && new FileInfo("/proc/self/fd/2").LinkTarget is { } target
                && target.StartsWith("pipe:", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Waits for the player to close it. Without a display there is none, and stderr has said it all.</summary>
    static void ShowInWindow(string message)
    {
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pebble Cat Puzzle", message, null);
        }
    }
}

/// <summary>The game cannot start here; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
