/*
 * Answers the engine's questions about the machine through SDL, the window and the data folder; a
 * screenshot is only noted here, and the main loop collects the request after drawing a frame.
 */
using static SDL.SDL3;

namespace PebbleCat.Desktop;

sealed class DesktopHost(Window window, DataFolder data) : IHost
{
    /// <summary>
    /// Holds one request at a time: a second SaveScreenshot before the next drawn frame replaces
    /// the first.
    /// </summary>
    string? screenshotFile;

    public bool IsJapanese
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            unsafe
            {
                return locales is { Count: > 0 } && PtrToStringUTF8(locales[0].language) == "ja";
            }
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Task OpenUrl(string url) => LinkOpener.Open(url);

    public void SetTextInput(Rect? area) => window.SetTextInput(area);

    public void SaveScreenshot(string fileName) => screenshotFile = data.PathOf(fileName);

    /// <summary>The file that the game has asked for a screenshot in since the last call, if any.</summary>
    public string? TakeScreenshotRequest() => Interlocked.Exchange(ref screenshotFile, null);
}
