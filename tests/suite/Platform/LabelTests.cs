/*
 * Checks how a text label wraps, shrinks, counts and orders its characters, and what it does when
 * a font lacks one. The label tests build labels with Ui.Text in the running game that Sandbox
 * starts, and read their measurements without adding them to the layer. The right-to-left test
 * skips labels and feeds Characters into Bidi directly.
 */
using System.Text;

namespace PebbleCat.Tests;

public class LabelTests : Sandbox
{
    static readonly TextStyle Style = TextStyle.Body.Sized(40);

    /// <summary>
    /// With room for five characters, the second row would start a new line with the full stop, so
    /// the character before it moves down too and the widest line is four. In the third row the
    /// bracket would be fifth, so it moves down instead.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきく", 5, 5)]
    [InlineData("あいうえお。かき", 5, 4)] // A full stop may not begin a line.
    [InlineData("あいうえ「おか」", 5, 4)] // Nor may an opening bracket end one.
    public void JapaneseWrapsByItsRules(string text, int room, int widestLine)
    {
        // A Japanese character is as wide as the font size, 40. The spare unit keeps rounding from
        // pushing out the last character that fits.
        var label = Ui.Text(text, Style, room * 40 + 1, 0);
        Assert.Equal(widestLine * 40, label.PreferredSize.X, tolerance: 1);
    }

    [Fact]
    public void TextShrinksBeforeItOverflowsAndSaysWhenItCannot()
    {
        var label = Ui.Text("Outstanding", Style, 190);
        Assert.False(label.Overflows);
        // An upper bound below the style's 40 proves that the text did shrink.
        Assert.InRange(label.FittedSize, 24, 39);

        label.Text = "Far too many words for so small a box as this";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TagsAreObeyedOnlyInARichStyle()
    {
        // The last tag has no partner, so even a rich label keeps it as plain text: two letters
        // and three characters of tag make five.
        const string text = "<b>a</b><color=#ff0000><size=80>b</size></color><i>";
        Assert.Equal(text.Length, Ui.Text(text, Style, 0, 0).Length);

        var rich = Ui.Text(text, Style with { Rich = true }, 0, 0);
        Assert.Equal("ab<i>".Length, rich.Length);
        Assert.InRange(rich.PreferredSize.Y, 80, 100);
    }

    /// <summary>
    /// A base letter with its marks, emoji held together by joiners, a hand with its skin tone and
    /// a pair of flag letters each count as one.
    /// </summary>
    [Theory]
    [InlineData("タマ", 2)]
    [InlineData("e\u0301\u0323x", 2)]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467\U0001F44B\U0001F3FD", 2)]
    [InlineData("\U0001F1EF\U0001F1F5!", 2)]
    [InlineData("\U0001F408\u200D\u2B1B", 1)]
    [InlineData("שָׁלוֹם", 4)]
    public void ALabelCountsCharactersAsAReaderSeesThem(string text, int length) =>
        Assert.Equal(length, Ui.Text(text, Style, 0, 0).Length);

    /// <summary>
    /// The first letter sets the base direction, so the exclamation mark ends up at the right after
    /// "abc" but at the left after Hebrew. Digits keep their own order.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("שלום", "םולש")]
    [InlineData("abc שלום!", "abc םולש!")]
    [InlineData("שלום abc", "abc םולש")]
    [InlineData("שלום 2024!", "!2024 םולש")]
    [InlineData("مرحبا بك", "كب ابحرم")]
    [InlineData("שָׁלוֹם", "\u05DD\u05D5\u05B9\u05DC\u05E9\u05B8\u05C1")]
    public void RightToLeftTextIsDrawnInReadingOrder(string text, string leftToRight)
    {
        string[] characters = [.. Characters.Split(text)];
        // The first rune stands for its whole character, so marks travel with their letter when
        // the order is reversed.
        int[] levels = Bidi.Levels([.. characters.Select(each => Rune.GetRuneAt(each, 0))]);
        Assert.Equal(leftToRight, string.Concat(Bidi.VisualOrder(levels, 0, characters.Length).Select(i => characters[i])));
    }

    [Fact]
    public void ACharacterThatTheGameFontLacksComesFromAnotherFontAndTheLogSaysSoOnce()
    {
        List<string> said = [];
        // Listening has to begin before the first label, or its log lines would be missed; the
        // finally block detaches the listener so that it hears nothing from later tests.
        Log.Received += Listen;
        try
        {
            // The game's font has Japanese and Hebrew but no Arabic; nothing has the last private character.
            var own = Ui.Text("タマ שלום", Style, 0, 0);
            var arabic = Ui.Text("مرحبا", Style, 0, 0);
            var nowhere = Ui.Text("\U0010FFFD", Style, 0, 0);
            // Repeats two characters that were already reported, so the single matches below prove
            // that a repeat is not logged again.
            Ui.Text("م \U0010FFFD", Style, 0, 0);

            Assert.Equal("", own.MissingGlyphs);
            Assert.Equal("مرحبا", arabic.MissingGlyphs);
            Assert.True(arabic.PreferredSize.X > 0 && nowhere.PreferredSize.X > 0, "Each takes room, if only as a box.");
            Assert.Single(said, line => line.Contains("U+10FFFD", StringComparison.Ordinal) && line.Contains("no installed font"));
            // Whether this machine has a font for Arabic or not, the log tells which.
            Assert.Single(said, line => line.Contains("U+0645", StringComparison.Ordinal));
            Assert.Single(said.Where(line => line.Contains("U+0645", StringComparison.Ordinal)),
                line => line.Contains("stands in for the game's font") || line.Contains("no installed font covers Arabic"));
        }
        finally
        {
            Log.Received -= Listen;
        }

        void Listen(LogMessage message) => said.Add(message.Text);
    }
}
