namespace PebbleCat.Game;

/// <summary>The three slots of the active party, 300 units apart.</summary>
public sealed class PartyRow : Node
{
    /// <summary>With <paramref name="onTap"/> each slot is a button, named "Slot1" to "Slot3", that passes its number.</summary>
    public PartyRow(Action<int>? onTap = null)
    {
        Size = new(840, 280);
        Add(PlayerData.userOtherData.GetSelectedCats().Select((catId, i) =>
        {
            var slot = catId == PlayerData.NotSelected ? SelectedCat.EmptySlot() : new SelectedCat(catId);
            return (onTap is null ? slot : Ui.Tappable(() => onTap(i + 1), slot).Named($"Slot{i + 1}")).At((i - 1) * 300, 0);
        }));
    }
}
