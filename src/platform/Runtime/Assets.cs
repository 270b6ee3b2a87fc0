namespace PebbleCat.Platform;

/// <summary>The files that ship with the game, by their path below the assets folder.</summary>
public static class Assets
{
    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    internal static string FullPath(string path) => Path.Combine(Engine.Current.Setup.AssetsFolder, path);

    /// <summary>A missing picture or sound is a fault of the build, but no reason to stop the game.</summary>
    internal static void ReportMissing(string path) => Log.Exception(new FileNotFoundException($"Missing asset: {path}"));
}
