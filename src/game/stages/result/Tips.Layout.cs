/*
 * Lays out the pause screen: Yuna, the tip with its picture, and a ring of paw prints.
 * CloseTheRing colours the prints one by one, then hides the ring and shows the close button that
 * is hidden here.
 */
namespace PebbleCat.Game;

public sealed partial class Tips
{
    /// <summary>
    /// Sets both the spacing and the pace: 4 seconds over 8 prints is half a second each.
    /// </summary>
    const int PrintCount = 8;

    readonly Page page;
    readonly Node loadingObject;

    public Tips()
    {
        // Moves the stored round on, so each screen built uses up one tip.
        var tip = Tip.Next();
        Add(page = Page.Plain("", CloseModal,
                new YunaFigure(900) { Face = YunaFace.Smile }.At(190, -110),
                Ui.Group(
                    Light.Rays(560).Tinted(Palette.Gold).Spinning(),
                    Ui.Disc(330, Palette.Cream).With(Ui.Picture(tip.Picture, 210)).Bobbing()).At(-260, 370),
                Ui.Panel(1020, 520).At(0, -300).With(
                    new TitleTab("Tips").At(Edge.Top, -220, 0).With(Ui.Picture("Images/Menu/tips", 150).At(-180, 20)),
                    Ui.Text(Tr(tip.Japanese, tip.English), TextStyle.Body.Sized(48), 910, 360).At(0, -10))).WithoutHeader(),
            loadingObject = Ui.Disc(220, Palette.Cream).At(Edge.Bottom, 0, 170)
                .With(Enumerable.Range(0, PrintCount).Select(Print)));
        page.CloseButton.Hide();
    }

    /// <summary>One of the paw prints that walk clockwise round the loading ring.</summary>
    static Image Print(int index)
    {
        // Sine for x and cosine for y put index 0 at the top; index 2 is a quarter turn, at (70,
        // 0).
        float turn = index * MathF.Tau / PrintCount;
        return Ui.Picture("Images/Common/paw", 46).Tinted(Palette.Biscuit)
            .At(70 * MathF.Sin(turn), 70 * MathF.Cos(turn)).Turned(-90 - float.RadiansToDegrees(turn));
    }
}
