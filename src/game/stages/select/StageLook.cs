namespace PebbleCat.Game;

/// <summary>What the stage lists and the stage cards are made of.</summary>
public static class StageLook
{
    public const string MapBackdrop = "Images/Stages/map_backdrop";

    const float ItemGap = 44;

    /// <summary>The block that scores double in each stage of a group.</summary>
    static readonly (string Picture, string Japanese, string English)[] Effects =
    [
        ("Images/Puzzle/footprints", "なし", "None"),
        ("Images/Puzzle/block03", "チーズブロックを消す際の得点2倍", "Double points for erasing cheese blocks"),
        ("Images/Puzzle/block01", "魚ブロックを消す際の得点2倍", "Double points for erasing fish blocks"),
        ("Images/Puzzle/block02", "牛乳ブロックを消す際の得点2倍", "Double points for erasing milk blocks"),
        ("Images/Puzzle/block04", "毛糸ブロックを消す際の得点2倍", "Double points for erasing yarn blocks"),
        ("Images/Puzzle/block05", "猫ブロックを消す際の得点2倍", "Double points for erasing cat blocks"),
    ];

    /// <summary>Fills a page with items that climb from the first at the bottom to the newest at the top.</summary>
    /// <param name="top">Room between the title and the newest item.</param>
    public static ScrollGrid List<T>(IReadOnlyList<T> entries, float itemHeight, Func<T, Node> makeItem, float top = 0)
    {
        // It passes under the title, and ends behind a bar on which the close button stands clear of the items.
        const float TitleRoom = 150, FootHeight = 212;
        var size = Canvas.Size - new Vector2(0, Header.Height);
        var list = new ScrollGrid(
            size, 1, new(0, itemHeight + ItemGap), entries.Count, i => makeItem(entries[^(i + 1)]), TitleRoom + top);
        list.ContentHeight += FootHeight;
        var foot = Ui.Box(Canvas.Width, FootHeight, Palette.Teal).With(
            Ui.Box(Canvas.Width, Ui.LineWidth, Palette.Outline).At(Edge.Top, 0, 0));
        foot.TakesPointer = true;
        return list.At(0, -Header.Height / 2).With(foot.At(Edge.Bottom, 0, FootHeight / 2));
    }

    /// <summary>A blinking mark on what is yet to be cleared, a tick on the rest.</summary>
    public static Node Mark(bool newFlag)
    {
        if (!newFlag)
            return Ui.Disc(84, Palette.Cream, 5).With(Ui.Picture("Images/Common/check", 60)).At(Edge.TopRight, -30, -18);
        var newObject = Ui.Tag("NEW", Palette.Red, 190, 76).Turned(-8).At(Edge.TopRight, -72, -12);
        newObject.ColorChange.BlinkText();
        return newObject;
    }

    /// <summary>A list's card for one stage: its name on a banner, over a strip of details.</summary>
    public static Node Item(float height, string banner, string name, Node details, bool newFlag) => Ui.Card(960, height).With(
        Ui.Picture(banner).At(Edge.Top, 0, -120).With(Ui.Text(name, TextStyle.Outlined.Sized(68).Left, 600).At(-132, 0)),
        details.At(0, -118),
        Mark(newFlag));

    public static Node Effect(int stageMemberNo)
    {
        var (picture, jp, en) = Effects[Math.Clamp(stageMemberNo, 1, Effects.Length) - 1];
        return Detail(picture, Tr("ステージ効果", "Stage effect"), Tr(jp, en));
    }

    /// <summary>A picture beside a fact and its heading, 880 by 120.</summary>
    public static Node Detail(string picture, string heading, string text) => Ui.Group(880, 120).With(
        Ui.Picture(picture, 100).At(-384, 0),
        Ui.Text(heading, TextStyle.Small.Left.Colored(Palette.Teal), 750).At(64, 28),
        Ui.Text(text, TextStyle.Strong.Sized(38).Left, 750).At(64, -24));
}
