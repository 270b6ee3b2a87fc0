namespace PebbleCat.Game;

/// <summary>The page before a stage: a view into the place where it is played, the party, and the start button.</summary>
public static class StageCard
{
    const float ViewWidth = 924;

    /// <param name="detail">A <see cref="StageLook.Detail"/> for the foot of the card.</param>
    public static Page Of(string name, string themeId, Color color, Node detail, Action onStart, Action onClose)
    {
        float viewHeight = Math.Min(ViewWidth, 540 + SafeAreaAdjuster.addedHeight * 0.8f);
        float gap = 28 + (SafeAreaAdjuster.addedHeight - (viewHeight - 540)) / 4;
        bool isChallenge = PuzzleLook.Of(themeId).IsChallenge;

        var view = Ui.Group(ViewWidth, viewHeight).Clipped(radius: 24).With(
            Scenery("Images/Themes/" + themeId),
            isChallenge ? Scenery("Images/Themes/challenge_frame") : null,
            new CatInCup(Party.CatIn(1), 1.15f).At(Edge.Bottom, 90, 30),
            isChallenge ? Ui.Tag(Course.Name(isChallenge), color, 300, 72).At(Edge.TopRight, -170, -56) : null);

        return Page.Plain(name, onClose, Ui.Column(gap,
            Ui.Card(960, viewHeight + 188, color).With(
                Ui.Column(12, view, Ui.Box(ViewWidth, 140, Palette.Cream, 24).With(detail))),
            new PartyPanel(),
            Ui.MainButton(Tr("スタート", "Start"), onStart, 560, 150).Pulsing(0.02f)).At(0, -28));
    }

    static Image Scenery(string path) => Ui.Picture(path, ViewWidth).At(Edge.Bottom, 0, ViewWidth / 2);
}
