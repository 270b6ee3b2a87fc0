using System.Collections.Concurrent;

namespace PebbleCat.Platform;

/// <summary>Everything that the engine needs from the program that runs it.</summary>
public sealed record EngineSetup(IHost Host, TimeProvider Time, ILocalStore LocalStore, string AssetsFolder);

/// <summary>
/// One run of the game. A window or a test owns it, feeds it input and time, and has it drawn;
/// the game reaches it through <see cref="Scenes"/>, <see cref="Clock"/>, <see cref="Device"/> and their like.
/// </summary>
public sealed class Engine : IDisposable
{
    /// <summary>A stall longer than this slows the game instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    static Engine? current;

    readonly ConcurrentQueue<Action> posted = new();
    ServiceSet? services;

    public Engine(EngineSetup setup)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one engine can run at a time.");
        Setup = setup;
        Pictures = new PictureLibrary(setup.AssetsFolder);
        Fonts = FontLibrary.In(setup.AssetsFolder);
        current = this;
        Stage = new Stage();
        Input = new InputRouter(Stage);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static ServiceSet Services => Current.services ?? throw new InvalidOperationException("The engine has not started.");

    public Stage Stage { get; }

    public InputRouter Input { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>Whether the game is in the background, where it neither updates nor sounds.</summary>
    public bool IsPaused { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    internal EngineSetup Setup { get; }

    internal PictureLibrary Pictures { get; }

    internal FontLibrary Fonts { get; }

    internal SequenceRunner Sequences { get; } = new();

    internal float DeltaTime { get; private set; }

    public void Start(ServiceSet serviceSet, IReadOnlyDictionary<string, Func<Node>> scenes, string firstScene)
    {
        services = serviceSet;
        Stage.Register(scenes);
        Stage.Load(firstScene);
        Stage.EndFrame();
    }

    /// <summary>Queues an action for the main loop. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame: service answers, updates, timed sequences, then destruction and scene loading.</summary>
    public void Step(float seconds)
    {
        // What these actions post in turn waits for the next frame.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard.Run(action);

        if (IsPaused)
            return;

        DeltaTime = Math.Min(seconds, LongestFrame);
        Sequences.Advance(DeltaTime);
        Stage.Update();
        Sequences.Resume();
        Stage.EndFrame();
        Input.DropLostFocus();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        if (paused)
            Input.PointerUp();
        IsPaused = Mixer.IsPaused = paused;
        Stage.Broadcast(behaviour => behaviour.OnPause(paused));
    }

    public void SetFocused(bool focused) => Stage.Broadcast(behaviour => behaviour.OnFocus(focused));

    public void Dispose()
    {
        Stage.Clear();
        current = null;
    }
}
