using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>
/// Outlined text as the source of a sprite, with the text in its centre. It strokes and fills the glyphs that its label
/// laid out and built, and letterings of the same text, look, box and resolution share one sprite.
/// </summary>
sealed class Lettering : ISpriteSource, IEquatable<Lettering>
{
    readonly string text;
    readonly TextStyle style;
    readonly Vector2 box;
    readonly int visibleLength;
    readonly int hash;
    TextLayout? layout;
    List<(SKTextBlob Blob, Color? Color)>? runs;

    /// <param name="runs">The label's own glyphs, which it keeps until the frame is drawn.</param>
    public Lettering(
        string text, TextStyle style, Vector2 box, int visibleLength, float resolution,
        TextLayout layout, List<(SKTextBlob Blob, Color? Color)> runs)
    {
        (this.text, this.style, this.box, this.visibleLength, this.layout, this.runs) =
            (text, style, box, visibleLength, layout, runs);
        Resolution = resolution;
        Pixels = PixelsFor(layout, style, resolution);
        // A label asks for its sprite in every frame that shows it.
        hash = HashCode.Combine(text, style, box, visibleLength, resolution);
    }

    public float Resolution { get; }

    public Vector2 Pixels { get; }

    /// <summary>Leaves room for the outline, and for letters that reach beyond their line.</summary>
    static Vector2 PixelsFor(TextLayout layout, TextStyle style, float resolution) =>
        Vector2.Round((layout.Size + new Vector2(2 * style.OutlineWidth + layout.FontSize / 2)) * resolution) + Vector2.One;

    public Action<SKCanvas> PrepareDrawing()
    {
        // The sprite cache keeps this as its key long after the label has moved on, so it lets go of the label's glyphs,
        // which the label disposes when its text changes. Should the cache drop the sprite to make room while the label
        // still shows it, the text is laid out again.
        var laidOut = layout ?? new TextLayout(text, style, box);
        var (size, fontSize, drawn) = (laidOut.Size, laidOut.FontSize, runs ?? laidOut.Shape(visibleLength));
        (layout, runs) = (null, null);
        float strokeWidth = 2 * style.OutlineWidth * fontSize / style.Size;
        var (outline, fill) = (style.Outline * Color.White with { A = style.Color.A }, style.Color);
        return canvas =>
        {
            canvas.Translate(Pixels.X / 2, Pixels.Y / 2);
            canvas.Scale(Resolution);
            canvas.Translate(-size.X / 2, -size.Y / 2);

            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = strokeWidth;
            paint.Color = outline.ToSkia();
            foreach (var run in drawn)
                canvas.DrawText(run.Blob, 0, 0, paint);

            paint.IsStroke = false;
            foreach (var run in drawn)
            {
                paint.Color = (run.Color ?? fill).ToSkia();
                canvas.DrawText(run.Blob, 0, 0, paint);
            }
        };
    }

    public bool Equals(Lettering? other) => ReferenceEquals(this, other) || other is not null && hash == other.hash
        && (text, style, box, visibleLength, Resolution, Pixels)
            == (other.text, other.style, other.box, other.visibleLength, other.Resolution, other.Pixels);

    public override bool Equals(object? obj) => Equals(obj as Lettering);

    public override int GetHashCode() => hash;
}
