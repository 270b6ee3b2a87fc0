namespace PebbleCat.Platform;

/// <summary>What the game may know of and ask from the machine.</summary>
public static class Device
{
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static bool IsJapanese => Host.IsJapanese;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    internal static IHost Host => Engine.Current.Setup.Host;

    /// <summary>False when no browser could be started; <c>Links.Open</c> then shows the address instead.</summary>
    public static bool OpenUrl(string url) => Host.OpenUrl(url);

    public static void SaveScreenshot(string fileName) => Host.SaveScreenshot(fileName);
}
