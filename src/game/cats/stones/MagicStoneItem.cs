namespace PebbleCat.Game;

/// <summary>A list cell: one sort of stone and how many there are. It is named by kind and rarity, as in "012".</summary>
public sealed class MagicStoneItem : Button
{
    static readonly Vector2 CellSize = new(420, 216);

    public MagicStoneItem(StoneGroup group, Action onTap) : base(onTap)
    {
        (Name, Size) = (group.Stone.MagicStoneId + group.Stone.Rarity, CellSize);
        Face.Add(
            Plate(),
            new StoneView(group.Stone, 146).At(-112, 14),
            Ui.Text($"×{group.Count}", TextStyle.Strong.Sized(60), 200).At(85, group.Wearers.Count > 0 ? 26 : 0),
            Ui.Text(WearingText(group), TextStyle.Small.Colored(Palette.Teal), 236).At(85, -44));
    }

    public static string WearingText(StoneGroup group) =>
        group.Wearers.Count is > 0 and var count ? Tr($"（装着中×{count}）", $"（equip×{count}）") : "";

    public static Node Plate() => Ui.Card(CellSize.X, CellSize.Y, Color.White);

    /// <summary>Cells in two scrolling columns.</summary>
    public static ScrollView List(float height, IEnumerable<Node> cells) =>
        new ScrollView(950, height).Holding(Ui.Grid(2, 444, 246, cells), top: 0, bottom: 10);
}
