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

    /// <summary>
    /// Asks the system to show a web page, and runs <paramref name="failed"/> on the main loop when nothing could show
    /// it: at once when the system says so at once, else in a later frame. <c>Links.Open</c> shows the address then.
    /// </summary>
    public static void OpenUrl(string url, Action failed)
    {
        var opening = Host.OpenUrl(url);
        if (opening.IsCompleted)
        {
            Answer(opening, url, failed);
            return;
        }
        var engine = Engine.Current;
        opening.ContinueWith(done => engine.Post(() => Answer(done, url, failed)), TaskScheduler.Default);
    }

    public static void SaveScreenshot(string fileName) => Host.SaveScreenshot(fileName);

    static void Answer(Task opening, string url, Action failed)
    {
        if (opening.IsCompletedSuccessfully)
            return;
        Log.Error($"Could not open {url}: {opening.Exception?.GetBaseException().Message ?? "it was given up"}");
        failed();
    }
}
