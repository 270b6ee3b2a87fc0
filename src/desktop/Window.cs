using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

/// <summary>The native window and the surface that is drawn in it.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Pebble Cat Puzzle";
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly IWindowSurface surface;
    readonly Renderer renderer;
    readonly SDL_Cursor*[] cursors;

    public Window((int Width, int Height)? size)
    {
        SDL_SetAppMetadata(Title, Device.AppVersion, "PebbleCat");
        // The game draws the text being composed; the system draws the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Probing for a Wayland session that is not there only makes its library complain.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the game's window on.");

        var (width, height) = size ?? FitToDisplay();
        GlSurface.RequestFormat();
        handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = handle is null ? null : GlSurface.TryCreate(handle);
        if (gl is null)
        {
            Log.Info($"OpenGL is not available, so the game draws without it. {SDL_GetError()}");
            SDL_DestroyWindow(handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = SDL_CreateWindow(Title, width, height, Flags);
        }
        if (handle is null)
            throw new StartupException($"The game's window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(handle, 180, 180);
        surface = gl is null ? new RasterSurface(handle) : gl;
        renderer = new Renderer(Gpu = gl?.Context);
        cursors =
        [
            SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT),
            SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
            SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
        ];
    }

    /// <summary>Null when the window is drawn without GL.</summary>
    public GRContext? Gpu { get; }

    /// <inheritdoc cref="Renderer.SpriteBytes"/>
    public (long Sprites, long Scratch) SpriteBytes => renderer.SpriteBytes;

    internal float Aspect => PixelSize.Y / PixelSize.X;

    Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The canvas in window coordinates, which are coarser than pixels on a dense display.</summary>
    Viewport Viewport => new(PixelSize / SDL_GetWindowPixelDensity(handle), Canvas.Size);

    /// <summary>The surface for the next frame.</summary>
    public SKSurface BeginFrame() => surface.Begin((int)PixelSize.X, (int)PixelSize.Y);

    public void Present() => surface.Present();

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    public SKSurface Draw(Stage stage)
    {
        var target = BeginFrame();
        renderer.Draw(stage, target.Canvas, PixelSize);
        return target;
    }

    /// <summary>Sleeps away the rest of a frame, unless waiting for the display has nearly done that already.</summary>
    internal static void Pace(TimeSpan frameTime, TimeSpan spent)
    {
        if (spent < frameTime * 0.9)
            SDL_DelayNS((ulong)(frameTime - spent).TotalNanoseconds);
    }

    internal Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new(x, y));

    internal void Hide() => SDL_HideWindow(handle);

    /// <summary>Shows by the cursor's shape what a click on this node would do.</summary>
    internal void SetCursorFor(Node? node) => SDL_SetCursor(cursors[node switch { Button => 1, InputField => 2, _ => 0 }]);

    internal void SetTextInput(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(handle);
            return;
        }
        var (corner, size) = (Viewport.ToSurface(field.PointAt(Edge.TopLeft)), field.Size * Viewport.PixelsPerUnit);
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(handle, &rect, 0);
        SDL_StartTextInput(handle);
    }

    internal void SetIcon(string picturePath)
    {
        using var bitmap = Renderer.Rasterise(Ui.Picture(picturePath, 128));
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    static (int Width, int Height) FitToDisplay()
    {
        SDL_Rect room;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room.h * 9 / 10 / 16 * 16 : 960;
        return (height * 9 / 16, height);
    }
}
