namespace PebbleCat.Game;

/// <summary>
/// The theme picture standing on its shelf, and the colour below it; each mode adds its counters.
/// All parts of a puzzle share one origin, the middle of the board's top row, which goes at <see cref="Origin"/>.
/// </summary>
public abstract class Scenery : Node
{
    /// <summary>The lower edge of the theme picture.</summary>
    public const float ShelfY = 240;

    public const float ThemeSide = 1080;

    protected Scenery(PuzzleLook look)
    {
        Look = look;
        Add(Ui.Box(Canvas.Width, Canvas.MaxHeight, look.Background).Pivoted(Edge.Top).At(0, ShelfY + 4),
            PawTrail(look.Shade),
            Theme(look.ThemeId),
            look.IsChallenge ? Theme("challenge_frame") : null,
            Ui.Box(Canvas.Width, Ui.LineWidth, Palette.Outline).At(0, ShelfY));
    }

    /// <summary>A tall screen shows more of the theme and keeps the board low, for as long as the picture lasts.</summary>
    public static Vector2 Origin
    {
        get
        {
            float extra = SafeAreaAdjuster.addedHeight / 2;
            return new(0, Math.Max(-extra, Canvas.Height / 2 - ShelfY - ThemeSide));
        }
    }

    /// <summary>The top of the screen.</summary>
    public static float Top => Canvas.Height / 2 - Origin.Y;

    public PuzzleLook Look { get; }

    /// <summary>Where the value of an erasure flies to.</summary>
    public abstract Vector2 CounterPlace { get; }

    static Image Theme(string name) => Ui.Picture("Images/Themes/" + name).Pivoted(Edge.Bottom).At(0, ShelfY);

    /// <summary>Walks across the room that the tallest screens leave below the board.</summary>
    static Node? PawTrail(Color color)
    {
        float room = Canvas.Height - Top - Canvas.DesignHeight / 2;
        return room < 100 ? null : Ui.Group(Enumerable.Range(-3, 7).Select(step =>
            Ui.Picture("Images/Common/paw", 64).Tinted(color).Turned(-90).At(step * 140, step % 2 == 0 ? 18 : -18)))
            .At(0, -940 - room / 2);
    }
}
