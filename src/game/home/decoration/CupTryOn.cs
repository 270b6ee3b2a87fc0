namespace PebbleCat.Game;

/// <summary>The party's faces, for choosing which cats sit in the offered cup. It starts hidden.</summary>
public sealed class CupTryOn : Node
{
    const float IconSize = 200;

    readonly HashSet<int> tryingSlots = [];
    readonly Action<int, bool> switched;

    /// <param name="switched">Told the slot, counted from 1, and whether its cat now tries the cup.</param>
    public CupTryOn(Action<int, bool> switched, Action onBack)
    {
        (this.switched, Visible) = (switched, false);
        Add(Ui.Text(Tr("コップに入れるネコをタップ", "Tap the cats that get this cup"), TextStyle.Body, 800).At(0, 108),
            Ui.Row(44, PlayerData.userOtherData.GetSelectedCats().Select((catId, i) => CatButton(catId, i + 1))).At(0, -38),
            Ui.PictureButton("Images/Common/back", onBack, 116).At(-456, -38));
    }

    public IReadOnlyCollection<int> TryingSlots => tryingSlots;

    /// <summary>Shows the panel with no cat trying the cup.</summary>
    public void Open()
    {
        tryingSlots.Clear();
        Show();
    }

    /// <summary>An empty seat keeps its place in the row, as it does in the room.</summary>
    Node CatButton(string catId, int slotNo) => catId == PlayerData.NotSelected
        ? new Node { Size = new(IconSize, IconSize), Visible = false }
        : new ChoiceCell(new CatIcon(catId, Palette.Sand, IconSize), () => TyrCat(slotNo), () => tryingSlots.Contains(slotNo))
            .Named($"TyrCat{slotNo}");

    void TyrCat(int slotNo)
    {
        Sound.Tap.Play();
        if (!tryingSlots.Remove(slotNo))
            tryingSlots.Add(slotNo);
        switched(slotNo, tryingSlots.Contains(slotNo));
    }
}
