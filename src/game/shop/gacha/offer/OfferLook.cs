namespace PebbleCat.Game;

/// <summary>What all offers of cats look like: an event's banner in the night sky, and its cats on pedestals.</summary>
public static class OfferLook
{
    public const string Backdrop = "Images/Gacha/offer_backdrop";

    /// <summary>Where the middle of the showcase is. On a tall screen the banner and the buttons draw away from it.</summary>
    public const float ShowcaseY = 56;

    public static float ButtonsY => -622 - Spread;

    /// <summary>The row of lesser buttons above the main ones.</summary>
    public static float LinksY => ButtonsY + 204 + Spread * 0.2f;

    static float Spread => SafeAreaAdjuster.addedHeight * 0.3f;

    /// <summary>The page under an event's banner. It closes to the event list.</summary>
    public static Page Frame(int eventNo, string title, params IEnumerable<Node?> children)
    {
        var levelMessageObject = Ui.Box(820, 64, Palette.Dim, Shape.Round).With(Ui.Text(
            Tr("レジェンドはレベル上限50からスタート！", "Legends start with a level cap of 50!"),
            TextStyle.Light.Sized(36), 780));
        levelMessageObject.ColorChange.BlinkText();

        var banner = Ui.Picture($"Images/Event/event{eventNo}").At(0, 630 + Spread).With(
            Ui.Text(title, TextStyle.Banner.Sized(84).Colored(Color.White), 880, 130).At(0, 44),
            levelMessageObject.At(0, -70));
        var page = EventPage.Of("", [.. children, banner]).On(Backdrop);

        // The sky is cut at the top only, so that its clouds always lie behind the buttons.
        page.Backdrop.Focus = Edge.Bottom;
        return page;
    }

    /// <summary>Turning rays, to stand behind what is on offer.</summary>
    public static Image Halo(float size) => Light.Rays(size).Tinted(Palette.Gold.WithAlpha(0.7f)).Spinning(10);

    /// <summary>A living cat on a pedestal. The origin is under its paws.</summary>
    public static Node OnPedestal(string catId, float size)
    {
        var cat = new CatFigure(catId, size);
        return Ui.Group(Pedestal(size), cat.At(0, cat.FootDrop));
    }

    /// <summary>Its origin is the middle of its top.</summary>
    public static Image Pedestal(float width) =>
        Ui.Picture("Images/Gacha/pedestal", width, width * 0.375f).Pivoted(new(0, 0.18f));
}
