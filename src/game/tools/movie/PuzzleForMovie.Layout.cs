namespace PebbleCat.Game;

public sealed partial class PuzzleForMovie
{
    /// <summary>How far above the lower edge of the screen the shelf lies in the close-up.</summary>
    const float CloseUpMargin = 300;

    readonly Node worldSpaceObject, closingObject, movieImage;
    readonly StageEnding ending;
    readonly Curtain blackObject;

    public PuzzleForMovie()
    {
        // Before any text is chosen: the title scene, which would have set the language, has not run.
        Main.Initialize();
        Add(worldSpaceObject = Ui.Group(),
            ending = new StageEnding
            {
                HandOver = HandOver,
                ExitAndLoadScene = () => StagePlan.LoadGroupOf(Stage),
                ShowAd = () => Run(RefuseAd()),
            },
            closingObject = Ui.Group(blackObject = new Curtain { TakesPointer = false }, movieImage = ClosingImage().Hidden()));
    }

    static Node ClosingImage() => Ui.Group(
        Ui.Backdrop("Images/Title/background"),
        Title2.Logo().At(0, 500),
        Ui.Group(OpeningCats.Select((catId, i) => new CatInCup(catId, 1.3f).At(320 * (i - 1), -420))),
        Ui.Text(Tr("いますぐ遊ぼう！", "Play it now!"), TextStyle.Banner, 1000).At(0, -620));

    /// <summary>Fills the screen with the faucet's side of the theme.</summary>
    RescueArea ShowCloseUp(PuzzleLook look)
    {
        float zoom = (Canvas.Height - CloseUpMargin) / Scenery.ThemeSide;
        var area = new RescueArea(look);
        worldSpaceObject.Scaled(zoom)
            .At(Canvas.Width / 2 * (1 - zoom), CloseUpMargin - Canvas.Height / 2 - Scenery.ShelfY * zoom)
            .Add(area);
        return area;
    }

    Wait ZoomOut(float seconds)
    {
        worldSpaceObject.Motion.ChangeLocalScale(seconds, 1);
        worldSpaceObject.Motion.ChangeLocalPosition(seconds, Scenery.Origin);
        return Wait.Seconds(seconds);
    }

    void ShowMovieImage()
    {
        movieImage.Tinted(Color.White.WithAlpha(0)).Show();
        movieImage.ColorChange.ChangeImageColor(0.5f, Color.White);
    }
}
