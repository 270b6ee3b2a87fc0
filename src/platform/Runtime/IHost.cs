namespace PebbleCat.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IHost
{
    bool IsJapanese { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Asks the system to show a web page. Completes once the system has taken it, and fails with the reason when
    /// nothing could show it; the answer may come later and on another thread.
    /// </summary>
    Task OpenUrl(string url);

    /// <summary>Switches text input on, with the input method's window beside the given canvas area, or off for null.</summary>
    void SetTextInput(Rect? area);

    /// <summary>Saves the next frame as a PNG file of this name in the data folder.</summary>
    void SaveScreenshot(string fileName);
}
