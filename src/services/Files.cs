using System.Text.Json;

namespace PebbleCat.Services;

internal static class Files
{
    /// <summary>Whether the fault lies with a file, out of reach or garbled, rather than with the code.</summary>
    public static bool IsFailure(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException or JsonException;

    /// <summary>A crash leaves the old contents or the new ones, never a mixture. Only the user can read the file.</summary>
    public static void Replace(string file, byte[] contents, bool durable)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        string draft = file + ".tmp";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: durable);
        }
        File.Move(draft, file, overwrite: true);
    }
}
