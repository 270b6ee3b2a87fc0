namespace PebbleCat.Game;

/// <summary>A cat that has just been won: its card, how many came, and a mark if it is the first.</summary>
public sealed class RescuedCat : Node
{
    /// <summary>The cell is 1.3 times as high as wide.</summary>
    public RescuedCat(string catId, int count, bool newFlag, float width = 240)
    {
        string rarity = PlayerData.GetCatDataByCatId(catId)?.rarity ?? Rarity.Normal;
        var card = new CatFrame(CatPictures.Full(catId), rarity, $"×{Grouped(count)}", width);
        (Name, Size) = (catId, card.Size);
        Add(card, Ui.Tag("NEW", Palette.Red, 132).Turned(12).Pulsing().At(Edge.TopLeft, 52, -16).ShownIf(newFlag));
    }
}
