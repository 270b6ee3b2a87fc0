using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Outlined text as the source of a sprite, with the text in its centre.</summary>
sealed record Lettering(string Text, TextStyle Style, Vector2 Box, int VisibleLength, float Resolution, Vector2 Pixels)
    : ISpriteSource
{
    /// <summary>Leaves room for the outline, and for letters that reach beyond their line.</summary>
    public static Vector2 PixelsFor(TextLayout layout, TextStyle style, float resolution) =>
        Vector2.Round((layout.Size + new Vector2(2 * style.OutlineWidth + layout.FontSize / 2)) * resolution) + Vector2.One;

    public Action<SKCanvas> PrepareDrawing()
    {
        var layout = new TextLayout(Text, Style, Box);
        var runs = layout.Shape(VisibleLength);
        return canvas =>
        {
            canvas.Translate(Pixels.X / 2, Pixels.Y / 2);
            canvas.Scale(Resolution);
            canvas.Translate(-layout.Size.X / 2, -layout.Size.Y / 2);

            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = 2 * Style.OutlineWidth * layout.FontSize / Style.Size;
            paint.Color = (Style.Outline * Color.White with { A = Style.Color.A }).ToSkia();
            foreach (var run in runs)
                canvas.DrawText(run.Blob, 0, 0, paint);

            paint.IsStroke = false;
            foreach (var run in runs)
            {
                paint.Color = (run.Color ?? Style.Color).ToSkia();
                canvas.DrawText(run.Blob, 0, 0, paint);
            }
        };
    }
}
