/*
 * Builds the page's node tree and keeps the nodes that the other half of the class changes later.
 * The field initialisers there run before this constructor, so the cat's data and Raise are ready
 * when the layout reads them. Both arrows and the stone slots start hidden, and Start reveals the
 * skills side's arrow once stones are unlocked.
 */
namespace PebbleCat.Game;

public sealed partial class CatDetail
{
    readonly CatSheet sheet;
    readonly StoneSlots status2Object;
    readonly Button leftButtonObject, rightButtonObject;
    readonly PillButton selectButtonObject;
    readonly PriceButton levelLimitUpButtonObject;
    readonly Label buttonMessageObject;
    readonly Spotlight tutorialAreaObject;

    public CatDetail()
    {
        bool canRaise = Raise is not null, canJoin = !Party.Has(catId);
        // With both buttons shown, the raise button sits at -238 and the join button at 238. A
        // lone button is centred at 0, and with neither the "In your party" tag takes their place.
        float buttonX = canRaise && canJoin ? 238 : 0;
        Add(Page.Framed(catData.catName, CloseModal, Ui.Group(
                sheet = new CatSheet(catData, headroom: SafeAreaAdjuster.addedHeight),
                status2Object = new StoneSlots(catData, Equip).At(0, -180).Hidden(),
                rightButtonObject = Ui.PictureButton("Images/Common/arrow", RightButton, 108).At(474, -112).Hidden(),
                leftButtonObject = Ui.Tappable(LeftButton, Ui.Picture("Images/Common/arrow", 108).Turned(180))
                    .At(-474, -112).Hidden(),

                levelLimitUpButtonObject = new PriceButton(Tr("レベル上限解放", "Raise level cap"), Money.Coin, Raise?.Coins ?? 0,
                    LevelLimitUp, canJoin ? Palette.Teal : Palette.Orange).At(-buttonX, -546).ShownIf(canRaise),
                buttonMessageObject = Ui.Text("", TextStyle.Strong.Sized(34).Colored(Palette.Red), 460).At(-buttonX, -655),
                selectButtonObject = Ui.MainButton(Tr("編成する", "Add to party"), Select, 456, 156)
                    .At(buttonX, -546).ShownIf(canJoin),
                new PriceTag("Images/Common/check", Tr("パーティーで活躍中", "In your party"))
                    .At(0, -560).ShownIf(!canRaise && !canJoin))
                .At(0, -SafeAreaAdjuster.addedHeight / 2)),
            tutorialAreaObject = new Spotlight());
    }
}
