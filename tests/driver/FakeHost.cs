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

    /// <summary>When set, the answer to every page, which may come later and on another thread, as a real opener's does.</summary>
    public Task? Answer { get; set; }

    public Task OpenUrl(string url)
    {
        if (Answer is not null)
            return Answer;
        if (!HasBrowser)
            return Task.FromException(new IOException("There is no browser."));
        OpenedUrls.Add(url);
        return Task.CompletedTask;
    }

    public void SetTextInput(Rect? area) => IsTextInputOn = area is not null;

    public void SaveScreenshot(string fileName) => Screenshots.Add(fileName);
}
