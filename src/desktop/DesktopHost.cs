using static SDL.SDL3;

namespace PebbleCat.Desktop;

sealed class DesktopHost(Window window, DataFolder data) : IHost
{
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

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Error($"Could not open {url}: {SDL_GetError()}");
        return false;
    }

    public void SetTextInput(Rect? area) => window.SetTextInput(area);

    public void SaveScreenshot(string fileName) => screenshotFile = data.PathOf(fileName);

    /// <summary>The file that the game has asked for a screenshot in since the last call, if any.</summary>
    public string? TakeScreenshotRequest() => Interlocked.Exchange(ref screenshotFile, null);
}
