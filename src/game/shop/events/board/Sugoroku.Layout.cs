/*
 * Builds the board game's screen and keeps the parts that a throw later shows, hides or writes to.
 * The constructor can read sugorokuData because field initialisers run before a constructor's
 * body. The throw buttons, the line about missing gems, the move text and the stop button overlap
 * in one group, and ShowThrowButtons, SpinUntilSaved, StopButton and Walk decide which of them is
 * seen.
 */
namespace PebbleCat.Game;

public sealed partial class Sugoroku
{
    readonly Page page;
    readonly SugorokuBoard board;
    readonly SugorokuDie diceObject;
    readonly PillButton freeButtonObject, stopButtonObject;
    readonly PriceButton gemButtonObject;
    readonly Label freeCountObject, gemButtonMessageObject, moveObject;
    readonly ResultPopup resultPopupObject;
    readonly ShortagePopup shopPopupObject;
    readonly CatDetailPopup catDetailPopupObject;

    public Sugoroku()
    {
        string roll = Tr("サイコロを振る", "Roll the die");
        // The marker starts on the square in the record, which a throw updates at once, so a walk
        // cut short by leaving is not replayed. The free count is a child of the free button and
        // hides with it, while the gem message sits beside its button and needs its own Visible.
        Add(page = EventPage.Of(Tr("ネコすごろく", "Cat Board Game"),
                Prize().At(0, 490),
                board = new SugorokuBoard(sugorokuData.progress).At(0, 10),
                Ui.Card(940, 250, radius: 56).At(0, -625 - SafeAreaAdjuster.addedHeight / 6).With(
                    Ui.Box(300, 206, Palette.Teal, 40).At(-298, 0),
                    diceObject = new SugorokuDie(180).At(-298, 0),
                    Ui.Group(
                        freeButtonObject = Ui.MainButton(roll, FreeButton, 520, 140).With(
                            freeCountObject = Ui.Text("", TextStyle.Strong.Sized(38), 520).At(0, -104)).At(0, 8),
                        gemButtonObject = new PriceButton(roll, Money.Gem, BoardGame.Price, GemButton, Palette.Orange),
                        gemButtonMessageObject = ShortagePopup.Line(Money.Gem, 520).At(0, -104),
                        moveObject = Ui.Text("", TextStyle.Strong.Sized(64), 520).At(0, -18),
                        stopButtonObject = new PillButton(Tr("ストップ！", "Stop!"), StopButton, Palette.Red, new(520, 156))
                            .At(0, -18).Hidden()).At(160, 18))).On("Images/Sugoroku/backdrop"),
            resultPopupObject = new ResultPopup(),
            shopPopupObject = ShortagePopup.Gems(),
            catDetailPopupObject = new CatDetailPopup());
    }

    Node Prize()
    {
        // The name, the figure and the details button go by the same id that Throw grants at the
        // goal, so they change together with it.
        string name = PlayerData.GetCatDataByCatId(BoardGame.PrizeCatId)!.catName;
        return Ui.Group(
            Ui.Card(560, 250, radius: 48).At(-220, 10).With(
                Ui.Text(Tr($"ゴールすると\n{name}が仲間に！", $"Reach the goal and\n{name} joins you!"),
                    TextStyle.Strong.Sized(42), 510, 116).At(0, 48),
                Ui.Button(Tr("ネコの詳細", "Cat Details"), OpenCatDetailPopup, 340, 88).At(0, -62)),
            Light.Glow(460).At(255, -30).Pulsing(),
            new CatFigure(BoardGame.PrizeCatId, 330).At(255, -80));
    }
}
