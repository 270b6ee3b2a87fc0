using System.Globalization;
using System.Text;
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

    const string MissingBox = "\u25A1";

    readonly FontLibrary fonts = Engine.Current.Fonts;
    readonly TextStyle style;
    readonly Vector2 box;
    readonly Letter[] letters;
    readonly Rune[] bases;
    readonly int[] levels;
    readonly List<Line> lines = [];
    float scale = 1;
    bool splitsAWord;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        letters = Letters(RichText.Parse(text, style));
        bases = [.. letters.Select(each => each.First)];
        levels = Bidi.Levels(bases);
        for (int i = 0; i < letters.Length; i++)
            letters[i].IsReversed = levels[i] % 2 == 1;
        ShapeRuns();

        float smallest = Math.Min(1, SmallestSize / style.Size);
        bool isOpenEnded = box.Y == 0;
        Overflows = !(ShrinkToFit(isOpenEnded ? 1 : Math.Max(smallest, ShrinkBeforeWrapping), wrap: false)
            || ShrinkToFit(isOpenEnded ? 1 : smallest, wrap: true));
    }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; }

    /// <summary>The number of characters as a reader counts them.</summary>
    public int Length => letters.Length;

    public float FontSize => style.Size * scale;

    public string MissingGlyphs => string.Concat(letters.Where(each => each.IsSubstitute).Select(each => each.Text));

    /// <summary>Where the text lies, measured from the centre of its box.</summary>
    public Vector2 Center => new(
        ((int)style.Align - 1) * (box.X - Size.X) / 2,
        style.AtTop ? (box.Y - Size.Y) / 2 : 0);

    /// <summary>
    /// The first <paramref name="count"/> characters, placed from the text's top left, y down: one blob for each colour
    /// that a tag gives, or none, with a run in it for each font and size.
    /// </summary>
    public List<(SKTextBlob Blob, Color? Color)> Shape(int count)
    {
        List<(SKTextBlob, Color?)> blobs = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var painted in Place().Where(each => each.Index < count).GroupBy(each => letters[each.Index].Color))
        {
            foreach (var run in painted.GroupBy(each => (letters[each.Index].Typeface!, letters[each.Index].Size)))
            {
                var font = fonts.Font(run.Key.Item1, run.Key.Size * scale);
                builder.AddPositionedRun([.. run.Select(each => each.Glyph)], font, [.. run.Select(each => each.Origin)]);
            }
            blobs.Add((builder.Build()!, painted.Key));
        }
        return blobs;
    }

    /// <summary>
    /// For text on one line, as it is drawn: where each character begins and ends from the text's left, and where the
    /// caret stands before each index. In text that mixes directions a character's place on the line is not its place in
    /// the text: the caret keeps to the character before it, on the side that its reading goes on from, and starts at
    /// the paragraph's own side.
    /// </summary>
    public (float[] Lefts, float[] Rights, float[] Carets) PlaceOnLine()
    {
        float[] lefts = new float[Length], rights = new float[Length];
        foreach (var (i, x, _) in Pens())
            (lefts[i], rights[i]) = (x, x + Advance(i));
        float start = Length > 0 ? lefts.Min() : 0, end = Length > 0 ? rights.Max() : 0;

        float[] carets = new float[Length + 1];
        carets[0] = Bidi.ParagraphLevel(bases) == 1 ? end : start;
        for (int i = 0; i < Length; i++)
            carets[i + 1] = levels[i] % 2 == 1 ? lefts[i] : rights[i];
        return (lefts, rights, carets);
    }

    /// <summary>Splits the text into characters as a reader sees them, each with the look of its first part.</summary>
    Letter[] Letters(List<StyledRune> runes)
    {
        var plain = new StringBuilder(runes.Count);
        List<int> runeAt = new(runes.Count);
        for (int i = 0; i < runes.Count; i++)
        {
            plain.Append(runes[i].Rune.ToString());
            runeAt.AddRange(Enumerable.Repeat(i, runes[i].Rune.Utf16SequenceLength));
        }

        string all = plain.ToString();
        int[] starts = StringInfo.ParseCombiningCharacters(all);
        var result = new Letter[starts.Length];
        for (int i = 0; i < starts.Length; i++)
        {
            int end = i + 1 < starts.Length ? starts[i + 1] : all.Length;
            var look = runes[runeAt[starts[i]]];
            string character = all[starts[i]..end];
            result[i] = new Letter(character, look.Rune, look.Size, look.Bold, look.Color);
            if (result[i].IsNewLine)
                continue;
            (result[i].Typeface, result[i].IsSubstitute, bool isMissing) = fonts.TypefaceOf(character, look.Bold);
            // A character that no font has shows as a box, so that it does not vanish without a trace.
            if (isMissing)
                (result[i].Shown, result[i].Typeface) = (MissingBox, fonts.TypefaceOf(MissingBox, look.Bold).Typeface);
        }
        return result;
    }

    /// <summary>Shapes each stretch of one font and one direction as a whole, so that letters join and marks sit.</summary>
    void ShapeRuns()
    {
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var first = letters[start];
            for (end = start + 1; end < letters.Length && !first.IsNewLine && !letters[end].IsNewLine
                && letters[end].Typeface == first.Typeface && letters[end].IsReversed == first.IsReversed; end++)
            {
            }
            if (first.IsNewLine)
                continue;

            int[] characterStarts = new int[end - start];
            var text = new StringBuilder();
            for (int i = start; i < end; i++)
            {
                characterStarts[i - start] = text.Length;
                text.Append(letters[i].Shown);
            }

            float pen = 0, letterStart = 0;
            int current = -1;
            foreach (var glyph in fonts.Shape(first.Typeface!, text.ToString(), first.IsReversed, characterStarts))
            {
                var letter = letters[start + glyph.Character];
                if (glyph.Character != current)
                    (current, letterStart) = (glyph.Character, pen);
                letter.Glyphs.Add((glyph.Id, glyph.X - letterStart, glyph.Y));
                letter.Advance += glyph.Advance;
                pen += glyph.Advance;
            }
        }
    }

    IEnumerable<(int Index, ushort Glyph, SKPoint Origin)> Place()
    {
        foreach (var (i, x, baseline) in Pens())
        {
            float size = letters[i].Size * scale;
            foreach (var (id, glyphX, glyphY) in letters[i].Glyphs)
                yield return (i, id, new SKPoint(x + glyphX * size, baseline + glyphY * size));
        }
    }

    /// <summary>Each character of each line from left to right, with where it begins and the baseline of its line.</summary>
    IEnumerable<(int Index, float X, float Baseline)> Pens()
    {
        float top = 0;
        foreach (var line in lines)
        {
            float x = (int)style.Align * (Size.X - line.Width) / 2;
            float baseline = top + line.FontSize * BaselineDepth;
            foreach (int i in Bidi.VisualOrder(levels, line.Start, line.End, bases))
            {
                yield return (i, x, baseline);
                x += Advance(i);
            }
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
            if (letters[i].IsNewLine)
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(letters[i - 1].First, letters[i].First))
                lastBreak = i;
            width += Advance(i);
            if (width > limit && i > start && letters[i].First.Value != ' ')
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
            size = Math.Max(size, letters[i].Size * scale);
            if (letters[i].First.Value is not (' ' or '\n'))
                width = advanced;
        }
        return new(start, end, width, size);
    }

    float Advance(int index) => letters[index].Advance * letters[index].Size * scale;

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}
