/*
 * Lists the stones that no cat is wearing, grouped by sort, after a leading cell that stands for
 * no stone. A tap on a cell goes through OnClick, which hands the choice to the caller's handler
 * and then closes the modal. Wearing the stone and saving are left to that handler, and
 * CloseMagicStonePopup closes without calling it.
 */
namespace PebbleCat.Game;

/// <summary>Offers the free stones for one slot. The first cell chooses none, which empties the slot.</summary>
public sealed class StonePicker : Modal
{
    readonly Action<Stone?> onChoice;

    public StonePicker(Action<Stone?> onChoice) : base(Tr("魔石を選ぶ", "Choose a Stone"), 1000, Page.Height)
    {
        this.onChoice = onChoice;
        var takeOff = Ui.Tappable(() => OnClick(null), MagicStoneItem.Plate().With(
            Ui.Picture("Images/Common/magic_stone_socket", 150).At(-112, 0),
            Ui.Text(Tr("はずす", "Take off"), TextStyle.Strong.Sized(42), 210).At(85, 0))).Named("none");
        // The filter drops worn stones before grouping, so a count here is of free stones and may
        // be lower than the number owned.
        var cells = Stones.Groups(stone => stone.wearingCatId == "")
            .Select(group => new MagicStoneItem(group, () => OnClick(group.Stone)));

        Panel.Add(
            Ui.Text(Tr("パーティーのネコが装着した魔石は、\n同じ種類のブロックのスコアを上げます。",
                "A stone worn by a party cat raises\nthe score of blocks of its kind."), TextStyle.Small, 880, 100)
                    .At(Edge.Top, 0, -125),
            MagicStoneItem.List(Page.Height - 220, cells.Prepend(takeOff)).At(0, -80));
        this.Closable(CloseMagicStonePopup);
    }

    void OnClick(Stone? choice)
    {
        Sound.Tap.Play();
        onChoice(choice);
        CloseModal();
    }

    void CloseMagicStonePopup()
    {
        Sound.Close.Play();
        CloseModal();
    }
}
