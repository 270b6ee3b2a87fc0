using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>A rectangle with rounded corners and an optional outline, which lies inside its size.</summary>
public class Shape : Node
{
    /// <summary>A radius that makes a pill or a circle of any size.</summary>
    public const float Round = 10_000;

    public Color Fill { get; set; }

    public float Radius { get; set; }

    public Color Outline { get; set; } = Palette.Outline;

    public float OutlineWidth { get; set; }

    internal override void Draw(Painter painter)
    {
        if (!painter.CanSee(Bounds))
            return;
        // The fill ends in the middle of the outline, so that none of it shows at the outer edge.
        var size = Size - new Vector2(OutlineWidth);
        var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        float radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);

        var canvas = painter.CanvasAt(Bounds.Center);
        if (Fill.A > 0)
            canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Fill, smooth: radius > 0 || Angle != 0));
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(rect, radius, radius, painter.Stroke(Outline, OutlineWidth));
    }
}
