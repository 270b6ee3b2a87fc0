namespace PebbleCat.Game;

/// <summary>What the dummy players score: every band plays the same twelve patterns, scaled to its strength.</summary>
static class DummyScores
{
    /// <summary>As the first band plays them, from the lowest total to the highest.</summary>
    static readonly Pattern[] Patterns =
    [
        new("6:31 10:22 14:31 21:152 25:72 29:22 33:84 37:31 40:31 43:22 49:152 53:31 56:14 59:31"),
        new("8:96 15:152 22:50 29:124 36:152 43:72 50:109 57:31"),
        new("7:124 14:72 23:202 30:152 37:50 44:84 52:152 58:22"),
        new("3:22 6:31 9:40 11:22 14:31 19:152 22:40 25:22 28:31 31:50 34:22 "
            + "39:152 42:31 45:40 47:22 50:31 53:61 55:22 57:40 59:50"),
        new("4:50 8:61 13:84 18:152 22:31 27:72 31:40 36:96 42:152 46:50 51:84 56:61 60:40", EndsOnTheBell: true),
        new("7:109 13:84 20:152 27:167 33:61 39:152 46:124 52:96 58:84"),
        new("5:72 10:96 16:124 22:152 27:50 32:109 38:84 44:152 49:61 54:138 59:50"),
        new("4:61 8:50 12:84 17:152 21:72 25:40 30:109 35:152 39:61 43:96 47:50 52:152 56:40 59:31"),
        new("5:84 9:61 14:109 19:152 23:50 28:124 33:72 38:152 42:61 47:96 51:50 56:152 60:50", EndsOnTheBell: true),
        new("6:124 11:72 17:152 22:96 27:61 33:167 38:152 42:50 47:109 52:84 56:61 60:152", EndsOnTheBell: true),
        new("4:72 9:109 13:61 18:152 23:124 27:50 31:84 36:152 41:138 45:61 49:96 53:152 57:72 60:40", EndsOnTheBell: true),
        new("5:96 11:185 14:50 20:152 24:72 29:124 34:124 40:152 45:109 51:185 55:50 60:152"),
    ];

    /// <summary>
    /// A chain's points in the first band are rounded up, so in the last it is worth a little less than tenfold.
    /// </summary>
    static readonly (int First, int Last)[] ChainValues =
        [(14, 136), (22, 212), (31, 304), (50, 499), (72, 710), (84, 830), (96, 959), (124, 1230)];

    static DummyBand FirstBand => DummyBand.All[0];

    /// <summary>The points of every second, for the player at a place in a band. Both count from 0.</summary>
    public static int[] Of(int bandNo, int place)
    {
        var (band, pattern) = (DummyBand.All[bandNo], Patterns[place]);
        int[] points = [.. pattern.Gains.Select(gain => gain.Points == FirstBand.Peak ? band.Peak : Scale(gain.Points, band))];
        Balance(points, TotalOf(pattern, band), band.Peak);

        // Every other band is a second ahead, so that neighbours on the leaderboard do not race in step.
        int lead = bandNo > 0 && bandNo % 2 == 0 ? 1 : 0;
        return ScorePattern.PerSecond(pattern.Gains.Zip(points, (gain, worth) =>
            (pattern.EndsOnTheBell && gain.Second == RecordedPlay.Seconds ? gain.Second : gain.Second - lead, worth)));
    }

    static int Scale(int points, DummyBand band)
    {
        decimal lastFactor = DummyBand.All[^1].Factor;
        decimal last = ChainValues
            .FirstOrDefault(chain => chain.First == points, (First: points, Last: (int)(points * lastFactor))).Last;
        return (int)(points + (last - points) * (band.Factor - 1) / (lastFactor - 1));
    }

    /// <summary>A pattern lies as far between its band's lowest and highest totals as it does in the first band.</summary>
    static int TotalOf(Pattern pattern, DummyBand band) => band.LowestTotal
        + (band.HighestTotal - band.LowestTotal) * (pattern.Gains.Sum(gain => gain.Points) - FirstBand.LowestTotal)
        / (FirstBand.HighestTotal - FirstBand.LowestTotal);

    /// <summary>
    /// Shares out what the points lack of their total, or have too much, in proportion. The peak stays as it is.
    /// </summary>
    static void Balance(int[] points, int total, int peak)
    {
        int missing = total - points.Sum();
        int rest = points.Where(gain => gain != peak).Sum();
        // Smallest first, so that what is left over from rounding falls on the largest.
        foreach (int i in Enumerable.Range(0, points.Length).Where(i => points[i] != peak).OrderBy(i => points[i]))
        {
            int share = missing * points[i] / rest;
            (missing, rest) = (missing - share, rest - points[i]);
            points[i] += share;
        }
    }

    /// <param name="EndsOnTheBell">Whether its last chain falls in the last second even in a band that is a second ahead.</param>
    sealed record Pattern(string Text, bool EndsOnTheBell = false)
    {
        public (int Second, int Points)[] Gains { get; } = ScorePattern.Parse(Text);
    }
}
