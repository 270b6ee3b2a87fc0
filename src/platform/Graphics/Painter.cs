/*
 * Holds the drawing state for one node at a time and turns the node's units into canvas pixels.
 * Image first tests its bounds with CanSee and requests a sprite sized by Resolution, then draws
 * that sprite through Draw or DrawNineSlice. Transform, Tint and Clip must be current before these
 * calls, because every method reads them afresh. Shapes can instead go through CanvasAt with a
 * paint from Fill or Stroke.
 */
using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>What a node draws itself with. The renderer sets its place, tint and clip before each node.</summary>
sealed class Painter(GRContext? gpu) : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// One paint of each kind and one rounded rectangle are reused, so what Fill, Stroke or
    /// RoundRect returns holds only until the next call of that method.
    /// </summary>
    readonly SKPaint fill = new();
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true };
    readonly SKPaint image = new();
    readonly SKRoundRect roundRect = new();
    readonly TintFilters filters = new();

    public SpriteCache Sprites { get; } = new(gpu);

    public SKCanvas Target { get; set; } = null!;

    /// <summary>From the node's space to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public Color Tint { get; set; }

    /// <summary>The pixels that may be drawn.</summary>
    public SKRect Clip { get; set; }

    public float PixelsPerUnit { get; set; }

    /// <summary>Pixels per unit for a sprite here. It goes up in steps, so that a pop does not rasterise every frame.</summary>
    public float Resolution
    {
        // Only the length of the transformed x axis counts, so rotation changes nothing. With 2
        // pixels per unit, a node scaled by 1.5 has an axis 3 long, a zoom of 1.5, and gets 4.
        get
        {
            float zoom = new Vector2(Transform.M11, Transform.M12).Length() / PixelsPerUnit;
            return PixelsPerUnit * (zoom > 1.4f ? 2 : 1);
        }
    }

    /// <summary>
    /// An area without width or height is never seen, wherever it lies.
    /// </summary>
    public bool CanSee(Rect area) => area.Size.X > 0 && area.Size.Y > 0 && PixelBounds(area).IntersectsWith(Clip);

    /// <summary>
    /// The upright box around the area after rotation and scaling. Each half side adds its absolute
    /// share to both directions: a 100 by 100 square turned by 45 degrees at one pixel per unit
    /// reaches 70.7 each way.
    /// </summary>
    public SKRect PixelBounds(Rect area)
    {
        var (t, half) = (Transform, area.Size / 2);
        var center = Vector2.Transform(area.Center, t);
        var reach = Vector2.Abs(new(t.M11, t.M12)) * half.X + Vector2.Abs(new(t.M21, t.M22)) * half.Y;
        return new(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }

    /// <summary>The canvas in the node's units, with its origin at the given point and y pointing down.</summary>
    public SKCanvas CanvasAt(Vector2 origin)
    {
        var (t, at) = (Transform, Vector2.Transform(origin, Transform));
        // The second column is negated because nodes measure y upwards, while Skia and SVG measure
        // it downwards.
        Target.SetMatrix(new SKMatrix(t.M11, -t.M21, at.X, t.M12, -t.M22, at.Y, 0, 0, 1));
        return Target;
    }

    public SKPaint Fill(Color color, bool smooth = true)
    {
        fill.Color = (color * Tint).ToSkia();
        fill.IsAntialias = smooth;
        return fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        stroke.Color = (color * Tint).ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }

    public SKRoundRect RoundRect(SKRect rect, float radius)
    {
        // A radius above half the shorter side is cut to that half: 15 on a 40 by 20 rectangle
        // becomes 10.
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        roundRect.SetRect(rect, radius, radius);
        return roundRect;
    }

    public void Draw(Sprite sprite, Rect area, bool snap)
    {
        if (sprite.Image is null)
            return;

        var bounds = PixelBounds(area);
        bool isUpright = Transform is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        // Copying pixel for pixel works only if the sprite is unrotated, unmirrored and within one
        // pixel of its shown size; anything else is resampled below.
        if (snap && isUpright && Math.Abs(bounds.Width - sprite.Pixels.X) < 1 && Math.Abs(bounds.Height - sprite.Pixels.Y) < 1)
        {
            Target.ResetMatrix();
            // The image holds only the ink part of the sprite, so its offset within the sprite is
            // added back.
            var (left, top) = (MathF.Round(bounds.Left) + sprite.Ink.Left, MathF.Round(bounds.Top) + sprite.Ink.Top);
            Target.DrawImage(sprite.Image, left, top, Exact, ImagePaint());
            return;
        }

        // Node units per sprite pixel: 200 pixels shown over 100 units give 0.5, so ink that
        // starts at pixel 20 starts at unit 10.
        var unit = area.Size / sprite.Pixels;
        var ink = new SKRect(
            sprite.Ink.Left * unit.X, sprite.Ink.Top * unit.Y, sprite.Ink.Right * unit.X, sprite.Ink.Bottom * unit.Y);
        CanvasAt(area.PointAt(Edge.TopLeft)).DrawImage(sprite.Image, ink, Smooth, ImagePaint());
    }

    public void DrawNineSlice(Sprite sprite, Rect area, float border)
    {
        if (sprite.Image is null)
            return;

        // The corners of a nine-patch keep their size in pixels, so it is drawn in the sprite's pixels.
        var (ink, size, edge) = (sprite.Ink, area.Size * Resolution, (int)(border * Resolution));
        var (right, bottom) = ((int)sprite.Pixels.X - ink.Right, (int)sprite.Pixels.Y - ink.Bottom);
        // The stretching part, counted from the ink's corner. For a sprite 100 pixels wide with
        // ink from 4 to 98 and an edge of 20, it runs from 16 to 76, which is 20 to 80 in the
        // sprite.
        var middle = new SKRectI(edge - ink.Left, edge - ink.Top, ink.Width - edge + right, ink.Height - edge + bottom);
        var canvas = CanvasAt(area.PointAt(Edge.TopLeft));
        canvas.Scale(1 / Resolution);
        var target = new SKRect(ink.Left, ink.Top, size.X - right, size.Y - bottom);
        canvas.DrawImageNinePatch(sprite.Image, middle, target, SKFilterMode.Linear, ImagePaint());
    }

    public void Dispose()
    {
        Sprites.Dispose();
        filters.Dispose();
        fill.Dispose();
        stroke.Dispose();
        image.Dispose();
        roundRect.Dispose();
    }

    SKPaint ImagePaint()
    {
        // The paint's alpha carries the fading, since an image ignores the rest of the paint's
        // colour.
        image.Color = SKColors.White.WithAlpha(Tint.A);
        image.ColorFilter = filters.For(Tint);
        return image;
    }
}
