using System.Text.Json;

namespace PebbleCat.Services;

internal static class Files
{
    // The system's numbers for a full disk and a read-only one, which .NET reports as plain I/O errors.
    const int DiskFull = 28, ReadOnlyDisk = 30;

    /// <summary>Whether the fault lies with a file, out of reach or garbled, rather than with the code.</summary>
    public static bool IsFailure(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException or JsonException;

    /// <summary>The failure of a file, as the player is told it.</summary>
    public static StorageFault Fault(Exception failure, string file, bool reading = false)
    {
        var problem = failure switch
        {
            StorageFault known => known.Problem,
            DirectoryNotFoundException => StorageProblem.Gone,
            UnauthorizedAccessException when !reading => StorageProblem.ReadOnly,
            IOException { HResult: ReadOnlyDisk } => StorageProblem.ReadOnly,
            IOException { HResult: DiskFull } => StorageProblem.NotWritten,
            InvalidDataException or JsonException => StorageProblem.Damaged,
            _ when reading => StorageProblem.NotRead,
            _ => StorageProblem.NotWritten,
        };
        return new StorageFault(problem, Path.GetFullPath(file), failure.Message, failure);
    }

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
