/*
 * Lays out the stone inventory: three tab pages, a confirmation popup for unequipping and a
 * loading spinner. The constructor takes its groups from Stones once, so the counts stay as they
 * were until the scene reloads, which CloseResultPopup does after a change. The two result popups
 * are built on demand and handed to SaveAndShow, which decides when they appear.
 */
namespace PebbleCat.Game;

public sealed partial class MagicStone
{
    readonly TabBar tabBar;
    readonly Node[] contentObjects;
    readonly ScrollView scrollView1Object, scrollView2Object;
    readonly Popup unequipPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;

    public MagicStone()
    {
        var owned = Stones.Groups(_ => true);
        // Worn stones are not counted, and stones of the top rarity have nothing to become. With
        // five matching stones of which two are worn, the group holds three, which is too few for
        // a synthesis.
        var fusible = Stones.Groups(stone => stone.wearingCatId == "" && stone.rarity < Stone.TopRarity);
        // The order must match the tabs below, because Tab(n) shows element n - 1. A null child
        // stands in place of the notice when there are stones to list.
        contentObjects =
        [
            Ui.Group(
                scrollView1Object = List(owned, DetailButton),
                owned.Count > 0 ? null : Nothing(Tr("魔石はまだありません。\n魔石の木から集めましょう。",
                    "No stones yet.\nPick some from the magic tree.")),
                Ui.Button(Tr("魔石をすべてはずす", "Unequip all stones"), UnequipPopup, 600, 112).At(0, 108 - Page.Height / 2)),
            Ui.Group(
                scrollView2Object = List(fusible, OfferSynthesis),
                fusible.Count > 0 ? null : Nothing(Tr("合成に使える魔石がありません。", "You have no stones to synthesize.")),
                Ui.Text(Tr("同じ魔石4個で、★が1つ多い魔石を作れます。\n装着中の魔石は使われません。",
                    "Four matching stones make one with an extra star.\nEquipped stones are never used."),
                    TextStyle.Small, 900, 110).At(0, 108 - Page.Height / 2)),
            Odds(PlayerData.userOtherData.magicTreeLv).At(0, -76),
        ];

        // The numbers given to Tab count from 1, in the order of contentObjects.
        Add(Page.Framed(Tr("魔石", "Magic Stones"), CloseModal,
                Ui.Group(contentObjects),
                tabBar = new TabBar(920,
                    (Tr("所持", "Owned"), () => Tab(1)),
                    (Tr("合成", "Synthesis"), () => Tab(2)),
                    (Tr("確率", "Odds"), () => Tab(3))).At(Edge.Top, 0, -136)),
            unequipPopupObject = Dialogs.Confirm(Tr("すべてはずす", "Unequip All"),
                Tr("すべてのネコから魔石をはずしますか？", "Take every stone off every cat?"),
                Ui.QuietButton(Tr("やめる", "Cancel"), ColseUnequipPopup),
                Ui.MainButton(Tr("はずす", "Unequip"), Unequip), "Images/Common/magic_stone_socket"),
            loadingSpinnerObject = new LoadingSpinner());
    }

    /// <summary>
    /// Shared by the first two tabs, which differ in their groups and in what a tap does. The 390
    /// taken off the height leaves room for the tabs above and the button or note below.
    /// </summary>
    static ScrollView List(List<StoneGroup> groups, Action<StoneGroup> onTap) =>
        MagicStoneItem.List(Page.Height - 390, groups.Select(group => new MagicStoneItem(group, () => onTap(group)))).At(0, -14);

    static Node Nothing(string message) =>
        Ui.Column(30, Ui.Picture("Images/Common/magic_stone_socket", 260), Ui.Paragraph(message, TextStyle.Body, 860));

    /// <summary>
    /// The picture, the tag and the odds table all take the same level, so they agree with one
    /// another. The four stone kinds fill two rows of two.
    /// </summary>
    static Node Odds(int level) => Ui.Column(20 + SafeAreaAdjuster.addedHeight / 10,
        Ui.Group(850, 720).With(
            Ui.Disc(700, Palette.Sky.Lighter(0.55f)),
            Light.Rays(700).Spinning(8),
            Ui.Picture(MagicTree.PictureOf(level), 560, 660),
            Ui.Grid(2, 700, 540, Stone.KindIds.Select(kind => Ui.Picture(StoneView.PictureOf(kind), 130))).Bobbing(8, 3)),
        Ui.Tag(Tr("魔石の木", "Magic Tree") + $" Lv.{level}", Palette.Teal, 460, 76),
        StoneOdds.Of(level));

    /// <summary>
    /// One synthesis makes one stone, so the count is also the number of syntheses that were run.
    /// </summary>
    static Popup SynthesisResult(Stone made, int count) => Ui.Popup(Tr("合成成功！", "Synthesis Complete!"), 900, 860,
        StoneView.Shining(made, 290).At(0, 110),
        Ui.Text($"×{count}", TextStyle.Strong.Sized(72), 500).At(0, -150),
        Ui.Text(made.Effect, TextStyle.Body, 780, 130).At(0, -290)).Closable(CloseResultPopup);

    static Popup UnequipResult() => Dialogs.Notice(Tr("すべてはずす", "Unequip All"),
        Tr("すべての魔石をはずしました。", "Every stone has been taken off."), CloseResultPopup, "Images/Home/magic_stones");
}
