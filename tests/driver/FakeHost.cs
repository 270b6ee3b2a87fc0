namespace PebbleCat.Driver;

/// <summary>A machine that only records what is asked of it.</summary>
public sealed class FakeHost : IHost
{
    public bool IsJapanese { get; set; }

    public string Clipboard { get; set; } = "";

    public bool IsTextInputOn { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public List<string> Screenshots { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>Whether a browser starts when a page is opened.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        if (HasBrowser)
            OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void SetTextInput(Rect? area) => IsTextInputOn = area is not null;

    public void SaveScreenshot(string fileName) => Screenshots.Add(fileName);
}
