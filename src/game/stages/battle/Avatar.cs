/*
 * Turns twelve compact plays into text records of opponents, each in a weaker and a stronger
 * version. Both versions share the timing of a play; the stronger has its own party and each gain
 * raised through ChainValues. The two lists are built once, when the class is first used, and
 * getAvatarArray shuffles the weaker for rates up to and including 1000 and the stronger above
 * that.
 */
using System.Globalization;

namespace PebbleCat.Game;

/// <summary>The built-in opponents: twelve gentle plays that stand in for other players at low rates.</summary>
public static class Avatar
{
    /// <summary>The icon and party of each play at either strength, and its weaker <see cref="ScorePattern"/>.</summary>
    static readonly (string WeakCats, string StrongCats, string Pattern)[] Plays =
    [
        ("n004,001,n004,n001,n002", "n004,001,n004,n001,n002",
            "4:44 10:33 16:44 19:16 25:152 31:152 38:44 41:24 46:33 49:44 54:44 58:66"),
        ("n004,001,n004,n001,n002", "n004,001,n004,n001,n002",
            "5:44 9:44 14:33 19:44 24:152 30:152 34:24 39:105 42:24 47:44 52:66 56:24 60:33"),
        ("n004,001,n004,n001,n002", "n004,001,n004,n001,n002",
            "3:33 8:55 12:16 16:16 21:152 26:92 30:44 34:66 38:44 42:55 48:152 51:24 55:16 57:16 60:16"),
        ("n004,001,n004,n001,n002", "n004,001,n004,n001,n002",
            "4:55 9:44 14:44 21:152 26:55 32:152 38:92 42:44 49:136 54:44 58:16 60:16"),
        ("n004,001,n004,n001,n002", "n004,001,sr001,n001,n002",
            "3:24 7:66 12:66 15:44 19:55 22:44 28:152 33:152 39:136 43:33 48:44 52:79 56:44 59:33"),
        ("n004,001,n004,n001,n002", "n004,001,sr002,n001,n002",
            "3:55 8:55 13:79 20:136 25:92 30:44 34:55 40:152 46:152 52:136 56:24 59:66"),
        ("n004,002,n004,n001,n002", "sr003,002,sr003,r001,n002",
            "8:243 13:66 17:55 24:152 31:120 36:152 41:55 47:136 55:186 59:16"),
        ("n001,003,n004,n001,n002", "sr004,003,sr004,r001,n002",
            "3:33 5:24 8:33 14:152 17:33 22:152 26:44 31:136 34:44 37:55 40:66 46:152 50:55 55:152 59:24 60:136"),
        ("n002,004,n004,n001,n002", "sr005,004,n004,n001,sr005",
            "6:152 12:120 21:223 26:152 31:120 37:152 42:92 50:136 56:120 59:33"),
        ("r001,005,r001,n004,n002", "sr006,005,n004,r001,sr006",
            "5:152 13:223 19:152 25:152 31:120 37:152 42:79 48:136 52:66 57:66 60:44"),
        ("r001,006,n004,r001,n001", "sr007,006,n004,r001,sr007",
            "8:263 13:105 18:92 23:152 28:92 34:152 38:55 44:136 51:136 54:66 59:66 60:152"),
        ("r001,007,n004,n001,r001", "sr008,007,n004,r001,sr008",
            "10:376 19:204 23:66 28:152 32:44 38:152 42:92 47:136 52:105 58:168"),
    ];

    /// <summary>What a chain of the weaker party is worth to the stronger.</summary>
    static readonly (int Weak, int Strong)[] ChainValues =
    [
        (16, 19), (24, 30), (33, 41), (44, 54), (55, 68), (66, 82), (79, 98), (92, 114), (105, 131), (120, 150),
        (136, 169), (152, 189), (168, 210), (186, 232), (204, 254), (223, 278), (243, 303), (263, 328), (376, 469),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this list and the next must stay below Plays
    /// and ChainValues; placed above them, they would find null tables.
    /// </summary>
    public static IReadOnlyList<string> rate1000Array { get; } =
        [.. Plays.Select(play => Record(play.WeakCats, play.Pattern, points => points))];

    /// <summary>
    /// The first play's "4:44" counts as 54 here, still at second 4.
    /// </summary>
    public static IReadOnlyList<string> rate1050Array { get; } =
        [.. Plays.Select(play => Record(play.StrongCats, play.Pattern, Strengthen))];

    /// <summary>The recorded plays that suit a rate, in a random order.</summary>
    public static string[] getAvatarArray(int rate) => Calculation.Shuffled(rate <= 1000 ? rate1000Array : rate1050Array);

    /// <summary>
    /// Looks for an exact match and throws if there is none. Every gain used in a pattern therefore
    /// needs its row in ChainValues, or building the stronger list fails and the class cannot be
    /// used at all.
    /// </summary>
    static int Strengthen(int points) => ChainValues.First(chain => chain.Weak == points).Strong;

    /// <summary>
    /// Joins the five cat ids and the numbers of the play into one comma-separated line, so the
    /// numbers start at the sixth field. Only the points pass through worth; the seconds are kept.
    /// The invariant culture keeps the digits and signs the same on each device.
    /// </summary>
    static string Record(string cats, string pattern, Func<int, int> worth) => cats + "," + string.Join(',',
        ScorePattern.PerSecond(ScorePattern.Parse(pattern).Select(gain => (gain.Second, worth(gain.Points))))
            .Select(points => points.ToString(CultureInfo.InvariantCulture)));
}
