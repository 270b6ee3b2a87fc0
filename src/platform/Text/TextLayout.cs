using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>A text broken into lines and, if need be, shrunk to fit a box. A side of the box that is 0 sets no limit.</summary>
sealed class TextLayout
{
    const float LineSpacing = 1.36f;
    const float LineHeight = 1.1f;
    const float BaselineDepth = 0.92f;
    const float ShrinkStep = 0.04f;

    /// <summary>Shrinking this far reads better than a last word or two on a line of their own.</summary>
    const float ShrinkBeforeWrapping = 0.84f;

    const float SmallestSize = 24;

    readonly FontLibrary fonts = Engine.Current.Fonts;
    readonly TextStyle style;
    readonly Vector2 box;
    readonly List<StyledRune> runes;
    readonly Glyph[] glyphs;
    readonly List<Line> lines = [];
    float scale = 1;
    bool splitsAWord;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        runes = RichText.Parse(text, style);
        glyphs = [.. runes.Select(each => each.Rune.Value == '\n' ? default : fonts.GlyphOf(each.Rune, each.Bold))];

        float smallest = Math.Min(1, SmallestSize / style.Size);
        bool isOpenEnded = box.Y == 0;
        Overflows = !(ShrinkToFit(isOpenEnded ? 1 : Math.Max(smallest, ShrinkBeforeWrapping), wrap: false)
            || ShrinkToFit(isOpenEnded ? 1 : smallest, wrap: true));
    }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; }

    public int Length => runes.Count;

    public float FontSize => style.Size * scale;

    public string MissingGlyphs =>
        string.Concat(runes.Where((_, i) => glyphs[i].IsSubstitute).Select(each => each.Rune.ToString()));

    /// <summary>Where the text lies, measured from the centre of its box.</summary>
    public Vector2 Center => new(
        ((int)style.Align - 1) * (box.X - Size.X) / 2,
        style.AtTop ? (box.Y - Size.Y) / 2 : 0);

    /// <summary>The first <paramref name="count"/> characters by colour, placed from the text's top left, y down.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Shape(int count)
    {
        var runs = Place().Take(count)
            .Where(each => glyphs[each.Index].Typeface is not null)
            .GroupBy(each => (glyphs[each.Index].Typeface, runes[each.Index].Size, runes[each.Index].Color));

        List<(SKTextBlob, Color?)> blobs = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var run in runs)
        {
            var font = fonts.Font(run.Key.Typeface, run.Key.Size * scale);
            builder.AddPositionedRun([.. run.Select(each => glyphs[each.Index].Id)], font, [.. run.Select(each => each.Origin)]);
            blobs.Add((builder.Build()!, run.Key.Color));
        }
        return blobs;
    }

    /// <summary>How far into a single line the character of this index begins.</summary>
    public float OffsetOf(int index) => Enumerable.Range(0, Math.Min(index, Length)).Sum(Advance);

    IEnumerable<(int Index, SKPoint Origin)> Place()
    {
        float top = 0;
        foreach (var line in lines)
        {
            float x = (int)style.Align * (Size.X - line.Width) / 2;
            for (int i = line.Start; i < line.End; x += Advance(i++))
                yield return (i, new SKPoint(x, top + line.FontSize * BaselineDepth));
            top += line.FontSize * LineSpacing;
        }
    }

    bool ShrinkToFit(float smallestScale, bool wrap)
    {
        for (scale = 1; ; scale = Math.Max(smallestScale, scale - ShrinkStep))
        {
            BreakLines(wrap && box.X > 0 ? box.X : float.MaxValue);
            bool fits = (box.X == 0 || Size.X <= box.X) && (box.Y == 0 || Size.Y <= box.Y);
            if (scale <= smallestScale || (fits && !splitsAWord))
                return fits;
        }
    }

    void BreakLines(float limit)
    {
        lines.Clear();
        splitsAWord = false;
        for (int start = 0; start < Length; start = lines[^1].End)
            lines.Add(Measure(start, EndOfLine(start, limit)));
        if (lines is not [.., var last])
            return;

        float height = lines.Sum(line => line.FontSize * LineSpacing) - last.FontSize * (LineSpacing - LineHeight);
        Size = new(lines.Max(line => line.Width), height);
    }

    int EndOfLine(int start, float limit)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < Length; i++)
        {
            if (runes[i].Rune.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(runes[i - 1].Rune, runes[i].Rune))
                lastBreak = i;
            width += Advance(i);
            if (width > limit && i > start && runes[i].Rune.Value != ' ')
            {
                splitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }
        return Length;
    }

    Line Measure(int start, int end)
    {
        float advanced = 0, width = 0, size = 0;
        for (int i = start; i < end; i++)
        {
            advanced += Advance(i);
            size = Math.Max(size, runes[i].Size * scale);
            if (runes[i].Rune.Value is not (' ' or '\n'))
                width = advanced;
        }
        return new(start, end, width, size);
    }

    float Advance(int index) => glyphs[index].Advance * runes[index].Size * scale;

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}
