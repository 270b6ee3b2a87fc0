using SDL;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

static class Program
{
    const int Refused = 1;

    /// <summary>How long a refusal's box waits for its player, who may not be there.</summary>
    static readonly TimeSpan LongestRefusal = TimeSpan.FromSeconds(20);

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
            return Refused;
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

    /// <summary>
    /// Waits for the player to close it, but not for ever: a script that logs stderr to a file, or a screen that nobody
    /// watches, looks just like an icon's start, so the game ends by itself after a while. Without a display there is
    /// no box, and stderr has said it all.
    /// </summary>
    static void ShowInWindow(string message)
    {
        // The box holds the main thread, as some systems require, so the end comes from another thread.
        using var deadline = new Timer(_ => Environment.Exit(Refused), null, LongestRefusal, Timeout.InfiniteTimeSpan);
        // Under Wayland SDL would ask another program for the box, which would stay on the screen after the game ends.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pebble Cat Puzzle", message, null);
        }
    }
}

/// <summary>The game cannot start here; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
