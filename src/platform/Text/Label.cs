using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>
/// Text in a box, the node's <see cref="Node.Size"/>: it wraps at the width and shrinks before it passes the height.
/// A height of 0 lets it grow instead; see <see cref="PreferredSize"/>.
/// </summary>
public class Label(string text, TextStyle style) : Node
{
    TextLayout? layout;
    Vector2 laidOutFor;
    List<(SKTextBlob Blob, Color? Color)>? runs;
    Lettering? lettering;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = text;

    /// <summary>A change of colour or outline alone keeps the layout and the glyphs, and only paints them anew.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;
            if (field.LaysOutLike(value))
                lettering = null;
            else
                Invalidate();
            field = value;
        }
    } = style;

    public Color Color
    {
        get => Style.Color;
        set
        {
            if (value != Color)
                Style = Style with { Color = value };
        }
    }

    /// <summary>How many characters are drawn. The rest keep their places, so typed words do not jump between lines.</summary>
    public int VisibleLength
    {
        get;
        set
        {
            if (field != value)
                DropRuns();
            field = value;
        }
    } = int.MaxValue;

    /// <summary>The number of characters, tags aside.</summary>
    public int Length => Layout.Length;

    /// <summary>The room that the text takes in its box.</summary>
    public Vector2 PreferredSize => Layout.Size;

    /// <summary>Where the text lies in this node's space.</summary>
    public Rect TextBounds => new(Bounds.Center + Layout.Center, Layout.Size);

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>Whether the text leaves its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters that the game's font lacks.</summary>
    public string MissingGlyphs => Layout.MissingGlyphs;

    internal TextLayout Layout
    {
        get
        {
            if (laidOutFor != Size)
                Invalidate();
            laidOutFor = Size;
            return layout ??= new TextLayout(Text, Style, Size);
        }
    }

    protected internal override void OnDestroy() => DropRuns();

    /// <summary>Stroking letters is slow and outlined text is mostly animated, so it is drawn once into a sprite.</summary>
    internal override void Prepare(Painter painter)
    {
        if (Style.OutlineWidth == 0 || !IsSeenBy(painter))
            return;
        // The outline strokes the glyphs that the fill draws, laid out once for both.
        var laidOut = Layout;
        if (lettering?.Resolution != painter.Resolution)
        {
            runs ??= laidOut.Shape(VisibleLength);
            lettering = new Lettering(Text, Style, Size, VisibleLength, painter.Resolution, laidOut, runs);
        }
        painter.Sprites.Request(lettering);
    }

    internal override void Draw(Painter painter)
    {
        if (!IsSeenBy(painter))
            return;

        var area = TextBounds;
        if (lettering is not null)
        {
            painter.Draw(painter.Sprites[lettering], area with { Size = lettering.Pixels / lettering.Resolution }, snap: true);
            return;
        }

        runs ??= Layout.Shape(VisibleLength);
        var canvas = painter.CanvasAt(area.PointAt(Edge.TopLeft));
        foreach (var (blob, color) in runs)
            canvas.DrawText(blob, 0, 0, painter.Fill(color ?? Color));
    }

    /// <summary>Goes by the box where there is one, so that the unseen rows of a list are never laid out.</summary>
    bool IsSeenBy(Painter painter) => Text.Length > 0 && painter.CanSee(Size is { X: > 0, Y: > 0 } ? Bounds : TextBounds);

    void Invalidate()
    {
        layout = null;
        DropRuns();
    }

    void DropRuns()
    {
        runs?.ForEach(run => run.Blob.Dispose());
        (runs, lettering) = (null, null);
    }
}
