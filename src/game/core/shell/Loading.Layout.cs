/*
 * Builds the loading screen once, in the constructor, and keeps the three nodes that the login
 * changes later: the label takes its messages, and the animation gives way to the popup when an
 * update is required. PawStep derives each print's place and fade from its index alone.
 */
namespace PebbleCat.Game;

public sealed partial class Loading
{
    readonly Node animationObject;
    readonly Label loginMessageObject;
    readonly Popup versionErrorPopupObject;

    /// <summary>
    /// Random includes both ends, so the cat is one of sr001 to sr012. The paw steps run from 0 to
    /// 4.
    /// </summary>
    public Loading() => Add(
        Ui.Backdrop("Images/Common/paw_backdrop"),
        Title2.Logo().At(0, 540),
        animationObject = Ui.Group(
            Ui.Disc(620, Palette.Cream, outline: 0).At(0, -110),
            new CatInCup($"sr{Calculation.Random(1, 12):D3}", 1.6f).At(0, -330),
            Ui.Row(34, Enumerable.Range(0, 5).Select(PawStep)).At(0, -540)),
        loginMessageObject = Ui.Text("", TextStyle.Small, 960, 150).At(0, -700),

        versionErrorPopupObject = Ui.Popup(Tr("アップデート", "Update"), 940, 560,
            Ui.Text(Tr("新しいバージョンがあります。\nアップデートしてください。",
                "A new version is available.\nPlease update the game."), TextStyle.Body, 820, 160).At(0, 70),
            Ui.MainButton(Tr("アップデート", "Update"), UpdateToTheLatestVersion, 480).At(0, -130)));

    /// <summary>One of the prints that a cat leaves, step by step, across the screen.</summary>
    static Node PawStep(int step) => Ui.Group(76, 76).With(
        Ui.Picture("Images/Common/paw", 76).Tinted(Palette.Teal).Turned(-90).At(0, step % 2 * 36 - 18)
            .Animated((paw, time) => paw.Opacity = 1 - 0.55f * ((time + (5 - step) * 0.3f) % 1.5f)));
}
