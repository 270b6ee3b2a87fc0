using System.Diagnostics;

namespace PebbleCat.Tests;

/// <summary>A file system of its own, small enough to fill, for one test. Only root may mount one, and only on Linux.</summary>
public sealed class SmallDisk : IDisposable
{
    static readonly Lazy<string?> unavailable = new(() =>
    {
        try
        {
            new SmallDisk().Dispose();
            return null;
        }
        catch (Exception refusal) when (refusal is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return refusal.Message;
        }
    });

    readonly TempFolder mountPoint = new();

    public SmallDisk(int kilobytes = 1024)
    {
        try
        {
            if (!OperatingSystem.IsLinux())
                throw new InvalidOperationException("Only Linux mounts a file system for a test here.");
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", FullPath);
        }
        catch
        {
            mountPoint.Dispose();
            throw;
        }
    }

    /// <summary>Why no disk can be mounted on this machine, or null when one can.</summary>
    public static string? Unavailable => unavailable.Value;

    public string FullPath => mountPoint.FullPath;

    string Filler => Path.Combine(FullPath, "filler");

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void MakeRoom() => File.Delete(Filler);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", FullPath);

    public void Dispose()
    {
        // Lazily, so that a test that failed with a file still open leaves no mount behind.
        Run("umount", "--lazy", FullPath);
        mountPoint.Dispose();
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {said.Trim().Split('\n')[0]}");
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>, skipped where none can be mounted, with the reason.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable is { } why ? $"Needs a small disk of its own: {why}" : null;
}

/// <inheritdoc cref="SmallDiskFactAttribute"/>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.Unavailable is { } why ? $"Needs a small disk of its own: {why}" : null;
}
