namespace PebbleCat.Game;

/// <summary>The tree's chances, a line for each rarity of stone.</summary>
public static class StoneOdds
{
    public static Node Of(int level) => Table(stars =>
        Tr($"★{stars}魔石：", $"★{stars} Magic Stone : ") + $"{MagicTree.Odds(level)[stars - 1]}%");

    /// <summary>How they change when the tree grows from this level.</summary>
    public static Node OfGrowing(int level) => Table(stars =>
        Tr($"★{stars}魔石：", $"★{stars} Magic Stone：")
            + $"{MagicTree.Odds(level)[stars - 1]} % → {MagicTree.Odds(level + 1)[stars - 1]} %");

    static Node Table(Func<int, string> line)
    {
        var lines = Ui.Text("", TextStyle.Body.Left, 0, 0);
        lines.Text = string.Join('\n', Enumerable.Range(1, Stone.TopRarity).Select(line));
        return Ui.Well(850, lines.PreferredSize.Y + 70).With(lines.Sized(lines.PreferredSize.X + 2, lines.PreferredSize.Y + 2));
    }
}
