using System.Globalization;

namespace PebbleCat.Desktop;

/// <summary>Writes each log line as it happens. A full file becomes the one older file, and a new one is begun.</summary>
public sealed class LogFile : IDisposable
{
    public const long MaxBytes = 1 << 20;

    readonly string path;
    StreamWriter? writer;
    bool failing;

    public LogFile(string path)
    {
        this.path = path;
        Log.Received += Write;
    }

    public void Dispose()
    {
        Log.Received -= Write;
        writer?.Dispose();
    }

    void Write(LogMessage message)
    {
        string time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string kind = message.Type == LogType.Info ? "" : $"[{message.Type}] ";
        try
        {
            writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            writer.WriteLine($"{time} {kind}{message.Text}\n{message.StackTrace}".TrimEnd());
            failing = false;
            if (writer.BaseStream.Length > MaxBytes)
            {
                writer.Dispose();
                writer = null;
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk costs the log, not the game; but whoever looks for the log hears why it stops.
            if (!failing)
                Console.Error.WriteLine($"The log cannot be written to {path}: {fault.Message}");
            failing = true;
        }
    }
}
