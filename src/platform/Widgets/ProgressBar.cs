namespace PebbleCat.Platform;

/// <summary>A rounded bar that fills from the left.</summary>
public sealed class ProgressBar : Shape
{
    readonly Shape drawnFill;

    public ProgressBar(float width, float height, Color color, float outline = 0)
    {
        (Size, Fill, Radius, OutlineWidth) = (new(width, height), Palette.Biscuit, Round, outline);
        Add(drawnFill = Ui.Box(0, 0, color, Round).Pivoted(Edge.Left).At(Edge.Left, outline, 0), Level);
    }

    /// <summary>An empty node whose x scale is <see cref="Value"/>, so that a scale tween can fill the bar.</summary>
    public Node Level { get; } = new();

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Level.Scale.X;
        set => Level.Scale = new(value, 1);
    }

    internal override void Prepare(Painter painter)
    {
        // Sized here, after every tween of the frame, and sized rather than scaled, so that its ends stay round.
        var room = Size - new Vector2(2 * OutlineWidth);
        drawnFill.Size = Value > 0 ? new(Math.Max(room.Y, room.X * Math.Min(Value, 1)), room.Y) : Vector2.Zero;
    }
}
