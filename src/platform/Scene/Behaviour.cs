namespace PebbleCat.Platform;

/// <summary>
/// The life cycle that nodes and components share. Whoever makes one may set its fields afterwards:
/// <see cref="Start"/> runs later, once it is shown, before it is first updated or drawn.
/// </summary>
public abstract class Behaviour
{
    public bool IsDestroyed => Owner.HasEnded;

    /// <summary>The node that this is, or is attached to.</summary>
    internal abstract Node Owner { get; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs a timed sequence up to its first wait. It goes on while its owner is hidden and dies with it.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Engine.Current.Sequences.Start(this, steps);

    protected internal virtual void Start() { }

    /// <summary>Called once a frame while shown.</summary>
    protected internal virtual void Update() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The game went to the background, or came back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>A key went down while no text field had the focus.</summary>
    protected internal virtual void OnKey(Key key) { }
}
