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

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetTextInput(Rect? area) => IsTextInputOn = area is not null;

    public void SaveScreenshot(string fileName) => Screenshots.Add(fileName);
}
