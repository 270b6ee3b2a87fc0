using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

static class Program
{
    const int Refused = 1;

    /// <summary>How long a refusal's box waits for its player, who may not be there.</summary>
    static readonly TimeSpan LongestRefusal = TimeSpan.FromSeconds(20);

    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        return Options.Parse(args, Play);
    }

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
            if (!IsErrorOutputRead() && HasDisplay())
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
    /// Whether there is a screen to show a box on. A Linux desktop names its display in the environment; without one,
    /// SDL would still start zenity, which fills stderr with its own complaints about the missing display.
    /// </summary>
    static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Waits for the player to close it, but not for ever: a script that logs stderr to a file, or a screen that nobody
    /// watches, looks just like an icon's start, so the game ends by itself after a while.
    /// </summary>
    static void ShowInWindow(string message)
    {
        // The box holds the main thread, as some systems require, so the end comes from another thread.
        var closed = new ManualResetEventSlim();
        using var deadline = new Timer(_ =>
        {
            // A box that zenity shows closes with it, but SDL then tries again, at last with a box of its own, which
            // ends with the game.
            long start = Stopwatch.GetTimestamp();
            while (EndChildren() > 0 && Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(3))
            {
                if (closed.Wait(TimeSpan.FromMilliseconds(100)))
                    break;
            }
            Environment.Exit(Refused);
        }, null, LongestRefusal, Timeout.InfiniteTimeSpan);
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pebble Cat Puzzle", message, null);
        }
        closed.Set();
    }

    /// <summary>
    /// Where zenity is installed, SDL has it show the box, and it would stay on the screen after the game, holding any
    /// pipe that the game was given. Nothing else has been started by then. Returns how many there were.
    /// </summary>
    static int EndChildren()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        int ended = 0;
        foreach (int child in Children())
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
                ended++;
            }
            catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or Win32Exception)
            {
                // It has ended by itself.
            }
        }
        return ended;
    }

    /// <summary>The children that each thread has started; a system that does not list them gives none.</summary>
    static IEnumerable<int> Children()
    {
        string[] threads;
        try
        {
            threads = Directory.GetDirectories("/proc/self/task");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
        return threads.SelectMany(thread =>
        {
            try
            {
                return File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A thread that has ended since.
                return [];
            }
        }).Select(id => int.Parse(id, CultureInfo.InvariantCulture));
    }
}

/// <summary>The game cannot start here; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
