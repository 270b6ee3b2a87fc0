/*
 * Builds the stage scenery's node tree once, in the constructor, and keeps the nodes that later
 * calls show, hide, retext or animate. The counters share one hidden group, which ShowCounters
 * reveals. The power card is also hidden on its own inside that group, so the first RefillPower
 * does not return early and sets its number and bar.
 */
namespace PebbleCat.Game;

public sealed partial class RescueArea
{
    /// <summary>Where a cup stands under the faucet.</summary>
    static readonly Vector2 CupPlace = new(360, ShelfY + 32);

    readonly CupRow catAreaObject;
    readonly Node faucet, forPuzzleObject, requiredNekoPowerObject, catCounter;
    readonly Label requiredNekoPowerCountObject, requiredCatCountObject;
    readonly ProgressBar powerBar;

    /// <summary>The counters are hidden until there is a stage to count.</summary>
    public RescueArea(PuzzleLook look) : base(look) => Add(
        catAreaObject = new CupRow().At(CupPlace),
        faucet = Ui.Group(Ui.Picture("Images/Puzzle/faucet", 288, 240).At(64, 100))
            .At(CupPlace.X, CupPlace.Y + CupRow.MouthHeight),
        forPuzzleObject = Ui.Group(
            catCounter = Ui.Card(290, 104, radius: Shape.Round).At(-370, Top - 78).With(
                Ui.Picture("Images/Puzzle/block05#cat", 104).At(-80, 2),
                requiredCatCountObject = Ui.Text("", TextStyle.Strong.Sized(60), 150).At(46, 0)),
            requiredNekoPowerObject = Ui.Card(300, 152).At(CounterPlace).Hidden().With(
                requiredNekoPowerCountObject = Ui.Text("", TextStyle.Strong.Sized(68), 260).At(0, 22),
                powerBar = new ProgressBar(244, 28, Palette.Orange).At(0, -42)),
            moveCountObject = new CounterCard("MOVE", lowCount: 3)).Hidden());

    /// <summary>
    /// Read by the constructor while it builds the tree, so it must not depend on the nodes
    /// assigned there.
    /// </summary>
    public override Vector2 CounterPlace => new(104, 812);

    public CounterCard moveCountObject { get; }

    /// <summary>
    /// Announce hangs it on the newest cat's group, so it is placed from that cup's base and moves
    /// along when later cups push the cat aside.
    /// </summary>
    static Node NewMark() => Ui.Tag("NEW", Palette.Red, 140).At(0, 266).Bobbing(height: 4, period: 1.6f);

    static Node RarityBanner(RarityLook look) => Ui.Group(
        Ui.Picture("Images/Puzzle/ribbon").Tinted(look.Color),
        Ui.Text(look.Name, TextStyle.Outlined, 320).At(0, 8),
        RarityLook.StarRow(look.Stars, 64).At(0, 74));
}
