using System.Text.Json;

namespace PebbleCat.Services;

internal static class Files
{
    /// <summary>Whether the fault lies with a file, out of reach or garbled, rather than with the code.</summary>
    public static bool IsFailure(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException or JsonException;

    /// <summary>The failure of a file, as the player is told it.</summary>
    public static StorageFault Fault(Exception failure, string file, bool reading = false)
    {
        var problem = Problem(failure, reading);
        return new StorageFault(problem, Path.GetFullPath(file), failure.Message, failure)
        {
            Number = problem == StorageProblem.Unknown ? failure.HResult : null,
        };
    }

    public static StorageProblem Problem(Exception failure, bool reading = false) => failure switch
    {
        StorageFault known => known.Problem,
        DirectoryNotFoundException => StorageProblem.Gone,
        UnauthorizedAccessException => reading ? StorageProblem.NotRead : StorageProblem.ReadOnly,
        InvalidDataException or JsonException => StorageProblem.Damaged,
        // .NET reports a full or read-only disk as a plain I/O error, with the system's number.
        IOException io => SystemError.Here.Problem(io.HResult, reading) ?? StorageProblem.Unknown,
        _ => StorageProblem.Unknown,
    };

    /// <summary>A crash leaves the old contents or the new ones, never a mixture. Only the user can read the file.</summary>
    public static void Replace(string file, byte[] contents, bool durable)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        string draft = file + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: durable);
            }
            File.Move(draft, file, overwrite: true);
        }
        catch
        {
            // A half-written draft on a full disk takes the room that the next try needs.
            try
            {
                File.Delete(draft);
            }
            catch (Exception fault) when (IsFailure(fault))
            {
            }
            throw;
        }
    }
}
