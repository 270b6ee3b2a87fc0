/*
 * Plays a visitor's arrival in two steps. The constructor builds the kitchen, the faucet scene and
 * a card with a first hint, and shows them at once. RevealRoom, which the caller runs some seconds
 * later, clears the wall and the faucet away, names the cat and offers the OK button.
 */
namespace PebbleCat.Game;

/// <summary>The kitchen, where a visitor drips out of the faucet, and then the news of it in front of the room.</summary>
public sealed class VisitorArrival : Overlay
{
    const float CatScale = 1.5f, FaucetX = 150;

    readonly PlayerData.CatData cat;
    readonly Node surpriseThemeObject, animationObject, newsCardObject;
    readonly Label eventTextObject;
    readonly Button okButtonObject;

    public VisitorArrival(PlayerData.CatData cat, Action onOk)
    {
        (this.cat, Fill) = (cat, Palette.Dim.WithAlpha(0.35f));
        // Half of any added height goes to the floor, so 100 more makes it 590. The wall takes the
        // rest of the canvas, so the two meet without a gap.
        float floorHeight = 540 + SafeAreaAdjuster.addedHeight / 2, wallHeight = Canvas.Height - floorHeight;
        Add(surpriseThemeObject = new Image("Images/Themes/theme01") { Fit = Fit.Cover }
                .Sized(Canvas.Width, wallHeight).At(Edge.Top, 0, -wallHeight / 2),
            animationObject = Faucet(cat.catId).At(Edge.Bottom, FaucetX, floorHeight + wallHeight * 0.035f),
            Ui.Box(Canvas.Width, floorHeight, Palette.Teal).At(Edge.Bottom, 0, floorHeight / 2).With(
                Ui.Box(Canvas.Width, Ui.LineWidth, Palette.Outline).At(Edge.Top, 0, 0),
                newsCardObject = Ui.Card(980, 250, radius: 48).With(eventTextObject = Ui.Text(
                    Tr("おや？　蛇口の様子が……", "Oh? Something is coming\nout of the faucet..."), TextStyle.Strong, 900, 210)),
                okButtonObject = Ui.MainButton("OK", onOk).At(0, -145).Hidden()));
        Show();
    }

    /// <summary>
    /// The floor strip and its card stay; only the wall turns transparent. The card moves up by 95
    /// to make room for the button, which was hidden so that the scene could not be dismissed from
    /// here before the news.
    /// </summary>
    public void RevealRoom()
    {
        surpriseThemeObject.ColorChange.ChangeImageColor(1, Color.White.WithAlpha(0));
        animationObject.Hide();
        newsCardObject.Motion.ChangeLocalPosition(0.15f, new(0, 95));
        okButtonObject.Show();
        eventTextObject.Text =
            cat.catName + Tr("が遊びに来ました\n仲間にするチャンスです", " has come to visit\nThis is a chance to join us.");
    }

    /// <summary>The origin is the middle of the cup's base.</summary>
    static Node Faucet(string catId)
    {
        // At a scale of 1.5 the mouth is 150 above the cat's start, and the faucet's picture is
        // centred another 189 higher.
        float start = (120 + Cat.FallHeight) * CatScale, mouth = start + 100 * CatScale;
        // The order matters: the cat goes between the two halves of the cup so that it lands
        // inside, and the faucet comes last so that it covers the cat at the start.
        return Ui.Group(
            CatInCup.CupHalf("back", CatScale),
            new Cat(catId, CatScale).At(0, start),
            CatInCup.CupHalf("front", CatScale),
            Ui.Picture("Images/Puzzle/faucet", 360 * CatScale, 300 * CatScale).At(80 * CatScale, mouth + 126 * CatScale));
    }
}
