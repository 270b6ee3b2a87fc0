/*
 * Lays out the helmet event from the state at construction: the count, the row of helmets and the
 * find button follow helmetData and Obstacle as they are then. The code here does not refresh them
 * later. Closing the result popup calls Scenes.Reload instead, so that a newly built screen shows
 * the new count.
 */
namespace PebbleCat.Game;

public sealed partial class Helmet
{
    readonly ResultPopup resultPopupObject;
    readonly CatDetailPopup catDetailPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;

    /// <summary>
    /// An obstacle makes the button inactive and raises it from -96 to -62, which leaves room for
    /// the red line at -180 that gives the reason.
    /// </summary>
    public Helmet() => Add(
        EventPage.Of("ヘルメットネコを探せ！",
            Ui.Card(920, 170, radius: 48).At(0, 545).With(
                Ui.Text("工事現場にヘルメットネコがかくれています。\nステージを進めて、5匹すべて見つけましょう！",
                    TextStyle.Body.Sized(38), 860, 140)),
            Light.Rays(860).Tinted(Color.White.WithAlpha(0.7f)).At(0, 70).Spinning(8),
            new CatFigure(catId, 620).At(0, -10),
            Ui.Button("ネコの詳細", OpenCatDetailPopup, 300, 92).At(350, 380),
            Ui.Card(960, 480, radius: 56).At(0, -490).With(
                Ui.Well(880, 170).At(0, 122).With(
                    Ui.Text($"発見回数\n（{helmetData.getCount}/{HelmetHunt.Total}）", TextStyle.Strong.Sized(40), 220, 120)
                        .At(-320, 0),
                    Ui.Row(-6, Enumerable.Range(0, HelmetHunt.Total).Select(Tally)).At(108, 0)),
                new PillButton("発見する（無料）", GetButton, Palette.Orange, new(600, 140)) { Active = Obstacle is null }
                    .At(0, Obstacle is null ? -96 : -62),
                Ui.Text(Obstacle ?? "", TextStyle.Strong.Sized(38).Colored(Palette.Red), 880).At(0, -180)))
            .On("Images/Event/helmet_backdrop"),
        resultPopupObject = new ResultPopup(closed: Scenes.Reload),
        catDetailPopupObject = new CatDetailPopup { Title = "ネコの詳細" },
        loadingSpinnerObject = new LoadingSpinner());

    /// <summary>
    /// With a getCount of 2, indexes 0 and 1 appear in full and the later ones muted and faint.
    /// </summary>
    Image Tally(int index)
    {
        var helmet = Ui.Picture("Images/Event/helmet", 132);
        if (index >= helmetData.getCount)
            (helmet.Muted, helmet.Opacity) = (true, 0.35f);
        return helmet;
    }
}
