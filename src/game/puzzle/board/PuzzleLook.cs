namespace PebbleCat.Game;

/// <summary>The picture above the board and the colour around it.</summary>
public sealed record PuzzleLook(string ThemeId, Color Background)
{
    public static readonly PuzzleLook Battle = new("battle", Palette.Teal);
    public static readonly PuzzleLook Vip = new("vip", new(121, 0, 21));

    static readonly Color ChallengeBackground = new(12, 48, 170);

    static readonly Dictionary<string, Color> Backgrounds = new()
    {
        ["theme01"] = new(60, 145, 146),
        ["theme02"] = new(200, 160, 160),
        ["theme03"] = new(216, 130, 139),
        ["theme04"] = new(4, 115, 145),
        ["theme05"] = new(109, 171, 92),
        ["theme06"] = new(134, 178, 197),
        ["theme07"] = new(0, 71, 157),
    };

    /// <summary>Challenge stages play in the night-time twins of the six themes.</summary>
    public bool IsChallenge => ThemeId.EndsWith('b');

    /// <summary>The colour of the board.</summary>
    public Color Shade => Background * new Color(182, 182, 186);

    public static PuzzleLook Of(string themeId) =>
        new(themeId, themeId.EndsWith('b') ? ChallengeBackground : Backgrounds.GetValueOrDefault(themeId, Palette.Teal));

    /// <summary>The four rooms share their stages, and differ only in the picture.</summary>
    public PuzzleLook InRoom(int roomNo) => roomNo is >= 1 and <= 4 ? this with { ThemeId = $"theme{7 + roomNo:D2}" } : this;
}
