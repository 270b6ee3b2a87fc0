/*
 * Draws a row of socket buttons for one cat and reports the number of the tapped one, counted from
 * 1, to the caller. The constructor creates the buttons once. Refresh then redraws their faces
 * from Stones.WornBy, so it must be called again after the cat's stones change.
 */
namespace PebbleCat.Game;

/// <summary>The sockets of one cat, one for each star of its rarity, with the stones that it wears.</summary>
public sealed class StoneSlots : Node
{
    readonly string catId;
    readonly Button[] slots;

    public StoneSlots(PlayerData.CatData cat, Action<int> onTap)
    {
        catId = cat.catId;
        slots = [.. Enumerable.Range(1, RarityLook.Of(cat.rarity).Stars)
            .Select(slotNo => new Button(() => onTap(slotNo)).Sized(162, 290).Named($"Equip{slotNo}"))];
        Add(Ui.Well(850, 430),
            Ui.Text(Tr("魔石（タップして装着）", "Magic stones (tap to equip)"),
                TextStyle.Strong.Sized(38).Colored(Palette.Teal), 760).At(0, 162),
            Ui.Row(slots.Length < 5 ? 18 : 2, slots).At(0, -30));
        Refresh();
    }

    public void Refresh()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            var face = slots[i].Face;
            // Without this, a second refresh would stack new pictures on the old ones.
            face.DestroyChildren();
            face.Add(Ui.Picture("Images/Common/magic_stone_socket", 160).At(0, 60));
            // Slots count from 1 and the array from 0, so i = 0 looks up slot 1.
            if (Stones.WornBy(catId, i + 1) is not { } worn)
            {
                face.Add(Ui.Picture("Images/Common/plus", 64).At(0, -60));
                continue;
            }
            face.Add(
                new StoneView(worn, 140).At(0, 60),
                Ui.Text(worn.SlotLabel, TextStyle.Strong.Sized(36), 158, 104).At(0, -90));
        }
    }
}
