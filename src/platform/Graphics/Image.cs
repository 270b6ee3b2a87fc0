using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>How a picture meets a box of other proportions.</summary>
public enum Fit
{
    /// <summary>All of it shows, centred.</summary>
    Contain,

    /// <summary>It fills the box and is cut away from its <see cref="Image.Focus"/>.</summary>
    Cover,

    Stretch,
}

/// <summary>
/// A picture. It is rasterised for its <see cref="Node.Size"/>, so set that for a lasting size and keep
/// <see cref="Node.Scale"/> for animation.
/// </summary>
public class Image : Node
{
    Picture? picture;
    Source? source;
    Matrix3x2? lastPlace;

    /// <summary>Shows a picture at its natural size.</summary>
    public Image(string? path = null)
    {
        Path = path;
        Size = NaturalSize;
    }

    /// <summary>
    /// The picture's path as <see cref="PictureLibrary"/> describes it, or null for none. Changing it keeps the size.
    /// </summary>
    public string? Path
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            picture = value is null ? null : Engine.Current.Pictures.Find(value);
            if (Size == Vector2.Zero)
                Size = NaturalSize;
        }
    }

    public Vector2 NaturalSize => picture?.Size ?? Vector2.Zero;

    public Fit Fit { get; set; }

    /// <summary>The <see cref="Edge"/>, or a point between the edges, that stays in place when the picture is fitted.</summary>
    public Vector2 Focus { get; set; }

    /// <summary>Rasterises at this size whatever the size shown, so that a soft picture needs only one small sprite.</summary>
    public Vector2? RasterSize { get; init; }

    /// <summary>When above 0 the picture is a nine-slice: a border this wide keeps its size and the rest stretches.</summary>
    public float Border { get; set; }

    /// <summary>Drains the colour, for something that is locked or spent.</summary>
    public bool Muted { get; set; }

    internal override void Prepare(Painter painter)
    {
        if (picture is null || !painter.CanSee(Bounds))
            return;

        var box = Border > 0 ? picture.Size : Size;
        var pixels = Vector2.Max(Vector2.Round(RasterSize * painter.PixelsPerUnit ?? box * painter.Resolution), Vector2.One);
        if (source is null
            || (source.Picture, source.Pixels, source.Fit, source.Focus, source.Muted) != (picture, pixels, Fit, Focus, Muted))
            source = new Source(picture, pixels, Fit, Focus, Muted);
        painter.Sprites.Request(source);
    }

    internal override void Draw(Painter painter)
    {
        if (picture is null || !painter.CanSee(Bounds))
            return;

        var sprite = painter.Sprites[source!];
        // At rest a picture sits on whole pixels and is crisp; in motion it glides between them.
        bool atRest = (lastPlace ?? painter.Transform) == painter.Transform;
        lastPlace = painter.Transform;
        if (Border > 0)
            painter.DrawNineSlice(sprite, Bounds, Border);
        else
            painter.Draw(sprite, Bounds, atRest);
    }

    /// <summary>A muted picture is drained once, as its sprite is drawn, so that a frame pays for its tint alone.</summary>
    sealed record Source(Picture Picture, Vector2 Pixels, Fit Fit, Vector2 Focus, bool Muted) : ISpriteSource
    {
        public Action<SKCanvas> PrepareDrawing() => canvas =>
        {
            if (!Muted)
            {
                Picture.Draw(canvas, Pixels, Fit, Focus);
                return;
            }
            using var drain = new SKPaint { ColorFilter = TintFilters.Drain };
            canvas.SaveLayer(drain);
            Picture.Draw(canvas, Pixels, Fit, Focus);
            canvas.Restore();
        };
    }
}
