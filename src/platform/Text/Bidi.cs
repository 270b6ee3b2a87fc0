using System.Text;

namespace PebbleCat.Platform;

/// <summary>
/// Puts text that mixes the two reading directions in the order that a reader expects. A paragraph reads the way of
/// its first letter; a blank or a sign takes the way of the letters on both sides of it, or else the paragraph's.
/// Digits read from left to right wherever they stand.
/// </summary>
public static class Bidi
{
    enum Way
    {
        Neutral,
        LeftToRight,
        RightToLeft,
    }

    /// <summary>
    /// How deep each character lies in runs that turn the reading direction, by its base: odd levels read from right
    /// to left. Text with nothing that reads from right to left is all at level 0.
    /// </summary>
    public static int[] Levels(IReadOnlyList<Rune> bases)
    {
        var ways = bases.Select(WayOf).ToArray();
        int[] levels = new int[ways.Length];
        var paragraph = ways.FirstOrDefault(way => way != Way.Neutral) is Way.RightToLeft ? Way.RightToLeft : Way.LeftToRight;
        if (paragraph == Way.LeftToRight && !ways.Contains(Way.RightToLeft))
            return levels;

        for (int i = 0; i < ways.Length; i++)
        {
            var way = ways[i];
            if (way == Way.Neutral)
            {
                var before = ways[..i].LastOrDefault(each => each != Way.Neutral, paragraph);
                var after = ways[(i + 1)..].FirstOrDefault(each => each != Way.Neutral, paragraph);
                way = before == after && bases[i].Value != '\n' ? before : paragraph;
            }
            levels[i] = (paragraph, way) switch
            {
                (_, Way.RightToLeft) => 1,
                (Way.RightToLeft, _) => 2,
                _ => 0,
            };
        }
        return levels;
    }

    /// <summary>The characters of a line from left to right: each stretch at a deeper level turns, from the deepest out.</summary>
    public static int[] VisualOrder(int[] levels, int start, int end)
    {
        int[] order = [.. Enumerable.Range(start, end - start)];
        int deepest = order.Length == 0 ? 0 : order.Max(i => levels[i]);
        for (int level = deepest; level >= 1; level--)
        {
            for (int i = 0; i < order.Length;)
            {
                int j = i;
                while (j < order.Length && levels[order[j]] >= level)
                    j++;
                Array.Reverse(order, i, j - i);
                i = Math.Max(j, i + 1);
            }
        }
        return order;
    }

    static Way WayOf(Rune rune) =>
        Characters.IsRightToLeft(rune) && Rune.IsLetter(rune) ? Way.RightToLeft
        : Rune.IsLetterOrDigit(rune) ? Way.LeftToRight
        : Way.Neutral;
}
