/*
 * Checks Bidi, which orders text that mixes left-to-right and right-to-left scripts. Levels gives
 * each character a level, and VisualOrder turns a range of them into indices from left to right.
 */
using System.Globalization;
using System.Text;

namespace PebbleCat.Tests;

public class BidiTests
{
    public static TheoryData<string> MixedLines() =>
        [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Platform", "MixedDirections.txt"))
            .Where(line => line != "" && !line.StartsWith('#'))];

    [Theory]
    [MemberData(nameof(MixedLines))]
    public void MixedDirectionsReadInTheStandardOrder(string line)
    {
        // Field 0 holds code points in hexadecimal, 2 the paragraph level, 3 the levels and 4 the
        // visual order; field 1 is not used.
        string[] fields = line.Split(';');
        Rune[] text = [.. fields[0].Split(' ').Select(code => new Rune(int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture)))];
        int[] levels = Bidi.Levels(text);
        Assert.Equal(fields[2], Bidi.ParagraphLevel(text).ToString(CultureInfo.InvariantCulture));
        Assert.Equal(fields[3], string.Join(' ', levels));
        Assert.Equal(fields[4], string.Join(' ', Bidi.VisualOrder(levels, 0, text.Length, text)));
    }

    [Fact]
    public void EachLineIsAParagraphAndAWrappedLineKeepsItsTrailingBlankAtItsEnd()
    {
        // The second paragraph starts at index 11, after the line break at 10; its "def" starts at
        // 20.
        Rune[] text = [.. "abc שלום 1\nשלום abc def".EnumerateRunes()];
        int[] levels = Bidi.Levels(text);
        Assert.Equal("abc 1 םולש\n", Shown(Bidi.VisualOrder(levels, 0, 11, text)));
        Assert.Equal(1, Bidi.ParagraphLevel(text, 11));

        // The right-to-left paragraph broken after "abc ": that blank ends the line's reading, at its left.
        Assert.Equal(" abc םולש", Shown(Bidi.VisualOrder(levels, 11, 20, text)));
        Assert.Equal("def", Shown(Bidi.VisualOrder(levels, 20, text.Length, text)));

        string Shown(int[] order) => string.Concat(order.Select(i => text[i].ToString()));
    }
}
