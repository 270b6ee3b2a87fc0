using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

/// <summary>
/// Hands web pages to the system. On Linux the desktop's opener is run here and its exit code is the answer: where
/// nothing can show a page it still starts, and only its exit code says that it failed.
/// </summary>
public static class LinkOpener
{
    /// <summary>The opener that Linux desktops share.</summary>
    public const string LinuxOpener = "xdg-open";

    /// <summary>Web pages, mail, and the support pages that ship beside the game; an address can name much else.</summary>
    static readonly string[] Schemes = ["http", "https", "mailto", "file"];

    /// <summary>Completes once the system has taken the page, and fails with the reason when nothing could show it.</summary>
    public static Task Open(string url) => Open(url, LinuxOpener);

    /// <summary>As <see cref="Open(string)"/>, with the program that is run on Linux.</summary>
    public static Task Open(string url, string opener)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !Schemes.Contains(address.Scheme) || address.IsUnc)
            return Refused("The game opens no address of this kind.");
        // Windows and macOS answer for themselves whether a browser took the page.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return SDL_OpenURL(address.AbsoluteUri) ? Task.CompletedTask : Refused(SDL_GetError() ?? "The system did not say why.");
        return Task.Run(() => Wait(opener, address.AbsoluteUri));
    }

    static Task Refused(string reason) => Task.FromException(new IOException(reason));

    static async Task Wait(string opener, string address)
    {
        // No shell comes between: the address is one argument, whatever it holds. The browser that the opener starts
        // inherits these streams, so they are the opener's own, not the game's output that a script may be reading.
        var start = new ProcessStartInfo(opener, [address])
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception fault)
        {
            throw new IOException($"{opener} could not be started: {fault.Message}", fault);
        }

        process.StandardInput.Close();
        var said = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        var exited = ExitCode(process);
        // A browser may hold the streams long after the opener has gone; the process is let go when they close.
        _ = Task.WhenAll(exited, said, output).ContinueWith(_ => process.Dispose(), TaskScheduler.Default);

        int code = await exited;
        if (code == 0)
            return;
        // Its last line says why; those before it are often each browser that it looked for.
        string words = await Task.WhenAny(said, Task.Delay(TimeSpan.FromSeconds(1))) == said
            ? said.Result.Trim().Split('\n')[^1].Trim()
            : "";
        throw new IOException($"{opener} exited with {code}{(words.Length > 0 ? $": {words}" : ".")}");
    }

    static async Task<int> ExitCode(Process process)
    {
        await process.WaitForExitAsync();
        return process.ExitCode;
    }
}
