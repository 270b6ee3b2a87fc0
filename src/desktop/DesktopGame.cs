using System.Diagnostics;
using PebbleCat.Game;
using PebbleCat.Services;
using SkiaSharp;

namespace PebbleCat.Desktop;

/// <summary>The game in a window: wires the engine, the services and the machine together, and runs the main loop.</summary>
sealed class DesktopGame : IDisposable
{
    /// <summary>How long closing waits for saves that keep failing.</summary>
    static readonly TimeSpan LongestClosing = TimeSpan.FromSeconds(15);

    /// <summary>How long the loop sleeps while minimised before it looks for answers from the services.</summary>
    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(250);

    readonly Stack<IDisposable> owned = [];
    readonly Window window;
    readonly Engine engine;
    readonly DesktopHost host;
    readonly WindowEvents events;
    readonly LocalServices services;

    public DesktopGame(Options options)
    {
        try
        {
            string assets = AppContext.BaseDirectory;
            var data = Own(new DataFolder(options.DataFolder));
            Own(new LogFile(data.PathOf("game.log")));
            if (NativeHeap.Refusal is { } refusal)
                Log.Info(refusal);

            // Parsing the title's pictures takes about as long as opening the window, so the two go side by side.
            PictureLibrary.PreloadInBackground(assets, "Images/Title", "Images/Common");
            window = Own(new Window(options.Size));
            host = new DesktopHost(window, data);
            engine = Own(new Engine(new(host, TimeProvider.System, OpenDeviceStore(data), assets)));
            services = Own(new LocalServices(data.FullPath, options.BackendFile ?? data.PathOf("backend.db"), assets,
                TimeProvider.System, engine.Post, DesktopNotifications.Show, DummyPlayers.All));
            Own(new SoundDevice(engine.Mixer));
            events = new WindowEvents(window, engine);

            engine.Stage.DisplayAspect = window.Aspect;
            engine.Start(services.Set, SceneCatalog.All, options.Scene ?? SceneCatalog.FirstScene);
            window.SetIcon("Images/Title/app_icon");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Run()
    {
        Frame(0);
        Log.Info("The first frame is on the screen.");
        long lastFrame = Stopwatch.GetTimestamp();
        while (!events.IsClosing)
        {
            var frameTime = TimeSpan.FromSeconds(1.0 / engine.TargetFrameRate);
            if (engine.IsPaused)
            {
                events.WaitFor(BackgroundNap);
                // The first frame back is an ordinary one.
                lastFrame = Stopwatch.GetTimestamp() - (long)(frameTime.TotalSeconds * Stopwatch.Frequency);
            }

            long now = Stopwatch.GetTimestamp();
            Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            Window.Pace(frameTime, Stopwatch.GetElapsedTime(now));
        }
        LetSavesLand();
    }

    /// <summary>Takes the waiting input, steps the game and shows it.</summary>
    void Frame(float seconds)
    {
        events.Poll();
        engine.Stage.DisplayAspect = window.Aspect;
        engine.Step(seconds);
        if (engine.IsPaused)
            return;

        var surface = window.Draw(engine.Stage);
        if (host.TakeScreenshotRequest() is { } file)
            SavePicture(surface, file);
        window.Present();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    static void SavePicture(SKSurface surface, string file)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        try
        {
            File.WriteAllBytes(file, png.AsSpan());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot was not saved: {fault.Message}");
        }
    }

    /// <summary>
    /// Runs the game on, unseen, unheard and faster than real time, until the back end has all that was asked of it.
    /// </summary>
    void LetSavesLand()
    {
        window.Hide();
        engine.SetPaused(false);
        engine.Mixer.IsPaused = true;
        long start = Stopwatch.GetTimestamp();
        while (Main.initFlag && Main.backendController.HasPendingWork && Stopwatch.GetElapsedTime(start) < LongestClosing)
        {
            services.Drain();
            engine.Step(0.05f);
        }
    }

    static DeviceStore OpenDeviceStore(DataFolder data)
    {
        try
        {
            return new DeviceStore(data.FullPath);
        }
        catch (StorageFault fault)
        {
            // Without its key the game would make a new account, so it does not start at all.
            throw new StartupException($"{fault.File} cannot be read, and has been kept as it is: {fault.Message}");
        }
    }

    T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
