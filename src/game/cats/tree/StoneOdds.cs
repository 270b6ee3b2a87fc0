namespace PebbleCat.Game;

/// <summary>The tree's chances, a line for each rarity of stone.</summary>
public static class StoneOdds
{
    public static Node Of(int level) => Table((stars, i) =>
        Tr($"★{stars}魔石：", $"★{stars} Magic Stone : ") + $"{MagicTree.Odds(level)[i]}%");

    /// <summary>How they change when the tree grows from this level.</summary>
    public static Node OfGrowing(int level) => Table((stars, i) =>
        Tr($"★{stars}魔石：", $"★{stars} Magic Stone：") + $"{MagicTree.Odds(level)[i]} % → {MagicTree.Odds(level + 1)[i]} %");

    static Node Table(Func<int, int, string> line)
    {
        var lines = Ui.Text("", TextStyle.Body.Left, 0, 0);
        lines.Text = string.Join('\n', Enumerable.Range(0, Stone.TopRarity).Select(i => line(i + 1, i)));
        return Ui.Well(850, lines.PreferredSize.Y + 70).With(lines.Sized(lines.PreferredSize.X + 2, lines.PreferredSize.Y + 2));
    }
}
