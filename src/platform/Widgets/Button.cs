namespace PebbleCat.Platform;

/// <summary>
/// Anything that can be tapped.
/// Its <see cref="Face"/> gives way under the finger. Sounds are the handler's business.
/// </summary>
public class Button : Node
{
    const float DoubleTapSeconds = 0.35f;

    readonly Action onTap;

    /// <summary>A button is named after its handler unless that is a lambda.</summary>
    public Button(Action onTap)
    {
        this.onTap = onTap;
        TakesPointer = true;
        if (!onTap.Method.Name.Contains('<'))
            Name = onTap.Method.Name;
        Add(Face);
    }

    /// <summary>The parent of what the button shows.</summary>
    public Node Face { get; } = new() { Name = "Face" };

    /// <summary>For a button that has just appeared under the finger: lets the second half of a double tap go by.</summary>
    public void IgnoreDoubleTap() => Run(IgnoringTaps());

    protected internal override void Start() => Face.Size = Size;

    protected internal override void OnPointerDown(Vector2 point) => ShowPressed(true);

    protected internal override void OnPointerDrag(Vector2 point) => ShowPressed(Contains(ToLocal(point)));

    protected internal override void OnPointerCancel() => ShowPressed(false);

    protected internal override void OnPointerUp(Vector2 point)
    {
        ShowPressed(false);
        // A popup may have opened over the button since it was pressed.
        if (Engine.Current.Input.NodeAt(point) == this)
            onTap();
    }

    protected virtual void ShowPressed(bool pressed)
    {
        // By a length rather than a share, so that a wide row moves no more than an icon.
        float give = Math.Min(0.08f, 16 / Math.Max(Size.X, Size.Y));
        Face.Scale = new(pressed ? 1 - give : 1);
    }

    IEnumerable<Wait> IgnoringTaps()
    {
        TakesPointer = false;
        yield return Wait.Seconds(DoubleTapSeconds);
        TakesPointer = true;
    }
}
