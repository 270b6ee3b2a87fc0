namespace PebbleCat.Desktop;

/// <summary>The folder of this device's files, held against a second instance until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {fault.Message}");
        }

        try
        {
            // The system lets go of this however the process ends.
            claim = new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game is already running with the data folder {FullPath}.");
        }
    }

    public string FullPath { get; }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose() => claim.Dispose();
}
