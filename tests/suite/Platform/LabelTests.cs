namespace PebbleCat.Tests;

public class LabelTests : Sandbox
{
    static readonly TextStyle Style = TextStyle.Body.Sized(40);

    [Theory]
    [InlineData("あいうえおかきく", 5, 5)]
    [InlineData("あいうえお。かき", 5, 4)] // A full stop may not begin a line.
    [InlineData("あいうえ「おか」", 5, 4)] // Nor may an opening bracket end one.
    public void JapaneseWrapsByItsRules(string text, int room, int widestLine)
    {
        var label = Ui.Text(text, Style, room * 40 + 1, 0);
        Assert.Equal(widestLine * 40, label.PreferredSize.X, tolerance: 1);
    }

    [Fact]
    public void TextShrinksBeforeItOverflowsAndSaysWhenItCannot()
    {
        var label = Ui.Text("Outstanding", Style, 190);
        Assert.False(label.Overflows);
        Assert.InRange(label.FittedSize, 24, 39);

        label.Text = "Far too many words for so small a box as this";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TagsAreObeyedOnlyInARichStyle()
    {
        const string text = "<b>a</b><color=#ff0000><size=80>b</size></color><i>";
        Assert.Equal(text.Length, Ui.Text(text, Style, 0, 0).Length);

        var rich = Ui.Text(text, Style with { Rich = true }, 0, 0);
        Assert.Equal("ab<i>".Length, rich.Length);
        Assert.InRange(rich.PreferredSize.Y, 80, 100);
    }
}
