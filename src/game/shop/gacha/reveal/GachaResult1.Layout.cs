/*
 * Lays out the stage on which Reveal plays: the theatre, the shelf with the limelight below it,
 * the progress plate and two buttons. The constructor only places things; Reveal later shows,
 * hides and fills them.
 */
namespace PebbleCat.Game;

public sealed partial class GachaResult1
{
    readonly Image themeObject;
    readonly Shape progressPlate;
    readonly Label gachaCountObject;
    /// <summary>
    /// Both stand at the same spot and lead to the results, so Reveal hides the first before it
    /// shows the second.
    /// </summary>
    readonly Button skipButtonObject, resultButtonObject;
    readonly RevealShelf shelf = new();
    readonly Limelight limelight = new();

    public GachaResult1()
    {
        // The theatre is placed by the top of its shelf, and just reaches both ends of the tallest canvas.
        float tallness = SafeAreaAdjuster.addedHeight / (Canvas.MaxHeight - Canvas.DesignHeight);
        // Tallness is 0 with no added height and 1 at the tallest canvas; halfway, the buttons sit
        // at 148 and the shelf at 225.
        float buttonY = float.Lerp(96, 200, tallness);

        var theatre = Ui.Backdrop("Images/Gacha/stage");
        theatre.Focus = new(0, 150 / (Canvas.MaxHeight - Canvas.DesignHeight));

        Add(theatre,
            Ui.Group(
                limelight.At(0, float.Lerp(-680, -800, tallness)),
                themeObject = Ui.Picture("Images/Themes/" + PlayerData.userOtherData.themeId).Pivoted(Edge.Bottom).At(0, -52),
                shelf,
                progressPlate = Ui.Box(700, 80, Palette.Cream, Shape.Round, Ui.LineWidth).At(0, -106).Hidden().With(
                    gachaCountObject = Ui.Text("", TextStyle.Strong.Sized(42), 650))).At(0, float.Lerp(150, 300, tallness)),
            skipButtonObject = Ui.QuietButton(Tr("スキップ", "Skip"), ReslutButton, 340, 108)
                .At(Edge.Bottom, 0, buttonY).Hidden(),
            resultButtonObject = Ui.MainButton(Tr("結果を見る", "See Results"), ReslutButton, 520)
                .At(Edge.Bottom, 0, buttonY).Hidden());
    }
}
