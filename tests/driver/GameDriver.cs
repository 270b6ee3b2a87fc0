using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using PebbleCat.Services;

namespace PebbleCat.Driver;

/// <summary>
/// Runs the real game and its real services without a window, on a fake clock, as fast as it can.
/// Any exception that the game logs, a missing asset included, fails the step in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly Setup setup;
    readonly TempFolder? ownFolder;
    readonly List<LogMessage> faults = [];
    LocalServices services = null!;

    /// <summary>Starts the game and runs it as far as the title screen, or into the developer scene that was asked for.</summary>
    public GameDriver(Setup? setup = null)
    {
        this.setup = setup ??= new();
        DataFolder = setup.DataFolder ?? (ownFolder = new TempFolder()).FullPath;
        Host = new FakeHost { IsJapanese = setup.Language == "jp" };
        Time = new FakeTimeProvider(ToUtc(setup.Now));
        Time.SetLocalTimeZone(setup.Zone);
        Log.Received += OnLog;
        CleaningUpOnFailure(Launch);
    }

    /// <summary>These two enclose just the engine's work in each step, for whoever draws or times it.</summary>
    public event Action? FrameStarting, FrameEnded;

    public Engine Engine { get; private set; } = null!;

    /// <summary>The back end of this run, for injecting failures.</summary>
    public FaultyBackend Backend { get; private set; } = null!;

    public FakeHost Host { get; }

    public FakeTimeProvider Time { get; }

    public string DataFolder { get; }

    public string BackendFile => setup.BackendFile ?? Path.Combine(DataFolder, "backend.db");

    public string Scene => Engine.Stage.SceneName;

    public List<string> LogLines { get; } = [];

    /// <summary>For a test that provokes an exception on purpose.</summary>
    public bool AllowsExceptions { get; set; }

    /// <summary>The last effect played on the main player.</summary>
    public Sound? LastSound => Main.soundEffectPlayer.audioSource.Clip is { } clip ? (Sound)int.Parse(clip.Path[^2..], CultureInfo.InvariantCulture) : null;

    /// <summary>The track that is playing.</summary>
    public Music? Music =>
        Main.musicPlayer.audioSource is { IsPlaying: true, Clip: { } clip } ? (Music)int.Parse(clip.Path[^1..], CultureInfo.InvariantCulture) : null;

    /// <summary>A game that is logged in to one of the <see cref="Accounts"/>, saved; go on with <see cref="Open"/>.</summary>
    public static GameDriver SignedIn(Action account, Setup? setup = null)
    {
        var game = new GameDriver(setup);
        game.CleaningUpOnFailure(() =>
        {
            game.LogIn();
            game.Edit(account);
        });
        return game;
    }

    /// <summary>Logs in without leaving the open scene.</summary>
    public void LogIn()
    {
        var backend = Main.backendController;
        backend.Login();
        WaitUntil(() => backend.loginSuccessFlag && backend.getCatalogStatus == Status.Done);
        Settle();
    }

    /// <summary>Changes the player state and stores all of it, gems included, as if it had been earned.</summary>
    public void Edit(Action change)
    {
        var (backend, gemsBefore) = (Main.backendController, PlayerData.gem);
        change();
        int gained = PlayerData.gem - gemsBefore;
        if (gained > 0)
            Backend.AddCurrency(Currency.Gems, gained, () => { }, Refused);
        else if (gained < 0)
            Backend.SubtractCurrency(Currency.Gems, -gained, () => { }, Refused);
        foreach (string option in (string[])[SaveOption.MagicStone, SaveOption.Sugoroku, SaveOption.Gacha, SaveOption.Helmet])
        {
            backend.savePrivateData(option);
            Settle();
        }
        backend.savePublicData();
        Settle();

        static void Refused(BackendError error) => throw new DriverException($"{error}");
    }

    /// <summary>Jumps straight to a scene.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    /// <summary>Quits at once, as a kill would, and starts again on the same device with every static fresh.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Restarts and logs in, so that <see cref="PlayerData"/> holds exactly what was stored.</summary>
    public void RestartAndLogIn()
    {
        Restart();
        LogIn();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            services.Drain();
            FrameStarting?.Invoke();
            Engine.Step(FrameSeconds);
            FrameEnded?.Invoke();
            ThrowLoggedFaults();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double timeoutSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw Stuck(string.Create(CultureInfo.InvariantCulture, $"Waited {timeoutSeconds} s in vain for {what}"));
            Step();
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => Scene == scene, what: $"the scene {scene}");

    public void WaitForText(string text) => WaitUntil(() => Shows(text), what: $"the text \"{text}\"");

    /// <summary>Waits until the back end has answered everything that was asked of it.</summary>
    public void Settle()
    {
        Step();
        WaitUntil(() => !Main.backendController.HasPendingWork);
    }

    /// <summary>Sets the device's clock, forwards or back, without any frame passing.</summary>
    public void SetClock(DateTime localTime)
    {
        var utc = ToUtc(localTime);
        if (utc >= Time.GetUtcNow())
            Time.SetUtcNow(utc);
        else
            Time.AdjustTime(utc);
    }

    /// <summary>Minimises the window, lets the time pass and restores it.</summary>
    public void Minimise(TimeSpan duration)
    {
        Engine.SetPaused(true);
        Time.Advance(duration);
        Step();
        Engine.SetPaused(false);
        Step();
    }

    public void Dispose()
    {
        Quit();
        Log.Received -= OnLog;
        ownFolder?.Dispose();
    }

    DateTimeOffset ToUtc(DateTime localTime) =>
        new DateTimeOffset(localTime, setup.Zone.GetUtcOffset(localTime)).ToUniversalTime();

    void Launch()
    {
        Statics.Reset();
        string assets = AppContext.BaseDirectory;
        Engine = new Engine(new(Host, Time, new DeviceStore(DataFolder), assets));
        services = new LocalServices(DataFolder, BackendFile, assets, Time, Engine.Post,
            (title, text) => Host.Notifications.Add((title, text)), setup.SeedPlayers);
        Backend = new FaultyBackend(services.Set.Backend, Time, Engine.Post);
        Engine.Stage.DisplayAspect = setup.Height / Canvas.Width;
        Engine.Start(setup.EditServices(services.Set with { Backend = Backend }), SceneCatalog.All, setup.FirstScene);
        Step();
    }

    void Quit()
    {
        services?.Dispose();
        Engine?.Dispose();
        (services, Engine) = (null!, null!);
    }

    /// <summary>An engine that was left running would fail every later test in the process.</summary>
    void CleaningUpOnFailure(Action action)
    {
        try
        {
            action();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    void OnLog(LogMessage message)
    {
        LogLines.Add(message.Text);
        if (message.Type == LogType.Exception && !AllowsExceptions)
            faults.Add(message);
    }

    void ThrowLoggedFaults()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new DriverException($"The game logged an exception in {Scene}: {first.Text}\n{first.StackTrace}");
    }
}

public sealed class DriverException(string message) : Exception(message);
