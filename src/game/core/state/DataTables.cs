namespace PebbleCat.Game;

public static class DataTables
{
    /// <summary>Entry n - 1 is what a cat of level n needs to reach the next level.</summary>
    public static readonly int[] experiencePointsArray =
    [
        10, 19, 28, 37, 47, 57, 68, 79, 91, 104,
        117, 131, 146, 161, 177, 194, 212, 231, 251, 272,
        294, 317, 341, 366, 392, 420, 449, 479, 511, 545,
        580, 617, 656, 697, 740, 785, 832, 882, 934, 989,
        1046, 1106, 1169, 1235, 1305, 1378, 1455, 1536, 1621, 1710,
        1804, 1902, 2005, 2113, 2227, 2346, 2471, 2603, 2741, 2886,
    ];

    /// <summary>What a pack's ultra rare is drawn from, with equal chances.</summary>
    public static IReadOnlyList<string> UltraRareCatIds { get; } = ["ur001", "ur002", "ur003", "ur004", "ur005", "ur006"];

    /// <summary>What a legend is drawn from, with equal chances.</summary>
    public static IReadOnlyList<string> LegendCatIds { get; } =
    [
        "ur009", "ur010", "ur017", "ur018", "ur011", "ur012", "ur013", "ur014", "ur029", "ur030",
        "ur025", "ur026", "ur027", "ur028", "ur031", "ur032", "ur023", "ur024", "ur033", "ur034",
    ];

    /// <summary>What a cat of this level needs to reach the next. A level off the table counts as the nearest on it.</summary>
    public static int ExperienceNeeded(int level) =>
        experiencePointsArray[Math.Clamp(level, 1, experiencePointsArray.Length) - 1];

    public static string RateToRank(int rate) => rate switch
    {
        >= 2800 => Rank.Master,
        >= 2000 => Rank.Platinum,
        >= 1500 => Rank.Gold,
        >= 1200 => Rank.Silver,
        _ => Rank.Bronze,
    };

    public static Color GetIconBackgroundColorByColorId(string colorId) => colorId switch
    {
        "001" => new(216, 100, 113),
        "002" => new(134, 178, 197),
        "004" => new(216, 130, 139),
        "005" => new(4, 115, 145),
        "006" => new(200, 160, 160),
        "007" => new(109, 171, 92),
        _ => new(60, 145, 146),
    };
}
