/*
 * Builds the room's whole node tree once, in the constructor: the tree with its stones, Yuna, the
 * countdown card, the four doors and the popups. The fields keep hold of the nodes that change
 * later, and Update and the tap handlers only set their text, picture, face or visibility.
 * Anything that depends on Level or the gem total is worked out here and stays as it is until the
 * screen is built again.
 */
namespace PebbleCat.Game;

public sealed partial class YunaRoom
{
    /// <summary>
    /// Listed in the order of MagicTree's spots. Update indexes the arrays built from this up to
    /// MagicTree.SpotCount, so there must be at least that many entries.
    /// </summary>
    static readonly Vector2[] Spots = [new(-205, 20), new(-85, 175), new(85, 175), new(205, 20)];

    /// <summary>
    /// They start without a picture; Update sets one when the spot is ripe.
    /// </summary>
    readonly Image[] magicStoneObjects = [.. Spots.Select(_ => Ui.Picture(null, 130))];
    readonly Node[] magicStoneAreaObjects;
    readonly YunaFigure yuna;
    readonly Label tapMessageObject, timeLeftTextObject;
    readonly Node timeLeftObject, gotStonesObject;
    readonly Popup gotPopupObject;
    /// <summary>
    /// Null if the tree could not grow when the screen was built, so callers go through `?.`.
    /// </summary>
    readonly Popup? growPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;

    public YunaRoom()
    {
        // The glow and the stone share a group, so Update hides both with one flag. The second
        // bobbing value runs 2, 2.3, 2.6, 2.9 across the spots, which keeps the stones from moving
        // alike.
        magicStoneAreaObjects = [.. Spots.Select((spot, i) => Ui.Group(
            Light.Glow(250).Pulsing(0.12f),
            magicStoneObjects[i].Bobbing(4, 2 + 0.3f * i)).At(spot))];

        // The whole tree is a single tap target: one tap picks every stone, wherever it lands.
        Add(Page.Plain(Tr("ユナの部屋", "Yuna's Room"), CloseModal,
                Ui.Tappable(GetMagicStone, Ui.Picture(MagicTree.PictureOf(Level)).With(magicStoneAreaObjects)).At(0, 170),
                Ui.Tag($"Lv.{Level}", Palette.Teal, 150).At(0, -285),
                tapMessageObject = Ui.Text("", TextStyle.Outlined.Sized(52), 900).At(0, 612),
                yuna = new YunaFigure(640 + SafeAreaAdjuster.addedHeight * 0.2f)
                    .At(Edge.Bottom, -335 + SafeAreaAdjuster.addedHeight * 0.07f, 190),
                timeLeftObject = Ui.Card(660, 130, radius: 44).At(Edge.Bottom, 185, 310).With(
                    Ui.Picture("Images/Common/clock", 84).At(-272, 0),
                    timeLeftTextObject = Ui.Text("", TextStyle.Strong.Sized(34), 520, 110).At(42, 0)),
                Ui.Card(1030, 240, radius: 48).At(Edge.Bottom, 0, 100).With(Ui.Row(8,
                    Door("Images/Menu/others", Tr("話す", "Talk"), Talk),
                    Door("Images/Home/magic_stones", Tr("魔石", "Stones"), () => OpenMagicStonModal(1)),
                    Door("Images/Common/level_up", Tr("合成", "Synthesis"), () => OpenMagicStonModal(2)),
                    Door("Images/Common/info", Tr("確率", "Odds"), () => OpenMagicStonModal(3))))).On("Images/YunaRoom/room"),

            gotPopupObject = Ui.Popup(Tr("魔石獲得！", "Magic Stones!"), 1000, 560, gotStonesObject = new Node())
                .Closable(CloseGotPopupObject),
            growPopupObject = CanGrow ? GrowPopup() : null,
            loadingSpinnerObject = new LoadingSpinner());
    }

    static Button Door(string picture, string text, Action onTap) => Ui.Tappable(onTap, Ui.Well(240, 204).With(
        Ui.Picture(picture, 132).At(0, 26),
        Ui.Text(text, TextStyle.Strong.Sized(38), 224).At(0, -68)));

    /// <summary>
    /// A harvest gives at most four stones, which take 4 × 214 = 856 of the popup's width of 1000
    /// before gaps.
    /// </summary>
    static Node GotStones(List<Stone> stones) => Ui.Row(10, stones.Select(stone => Ui.Group(214, 360).With(
        StoneView.Shining(stone, 170).At(0, 50),
        Ui.Text(stone.HarvestLabel, TextStyle.Strong.Sized(36), 214, 100).At(0, -140))));

    /// <summary>
    /// Called only when CanGrow holds, so Level + 1 is at most 5 and has its own row of odds. At
    /// level 1 with 799 gems the price of 800 leaves the button inactive and shows the shortage
    /// line.
    /// </summary>
    Popup GrowPopup() => Ui.Popup(Tr("魔石の木を育てる", "Grow the Tree"), 980, 1300,
        Ui.Row(0,
            Ui.Picture(MagicTree.PictureOf(Level), 340, 400),
            Ui.Picture("Images/Common/arrow", 90),
            Ui.Picture(MagicTree.PictureOf(Level + 1), 340, 400)).At(0, 390),
        Ui.Text($"Lv.{Level} → Lv{Level + 1}", TextStyle.Strong.Sized(60), 700).At(0, 150),
        StoneOdds.OfGrowing(Level).At(0, -70),
        Ui.Text(Tr("※最大でLV.5まで育成できます", "You can grow it up to a max level of Lv.5"), TextStyle.Small, 860).At(0, -280),
        new PriceButton(Tr("育てる", "Grow"), Money.Gem, MagicTree.GrowthCost(Level), GrowTree, Palette.Orange)
        {
            Active = CanPay,
        }.At(0, -430),
        ShortagePopup.Line(Money.Gem).At(0, -555).ShownIf(!CanPay)).Closable(CloseGrowPopupObject);

    /// <summary>
    /// Call it after the level has gone up, since it reads Level as the new one.
    /// </summary>
    static Popup GrowResult() => Ui.Popup(Tr("魔石の木が育った！", "The Tree Has Grown!"), 940, 1060,
        Light.Rays(820).Tinted(Palette.Gold).At(0, 100).Spinning(),
        Ui.Picture(MagicTree.PictureOf(Level), 560, 660).At(0, 120),
        Ui.Text($"Lv.{Level}", TextStyle.Banner, 500).At(0, -270),
        Ui.Text(Tr("レアな魔石がなりやすくなりました。", "It will bear rare stones more often."),
            TextStyle.Body, 840).At(0, -400)).Closable(CloseGrowResultPopup);
}
