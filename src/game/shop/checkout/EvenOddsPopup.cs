/*
 * Shows the same chance under each cat of a list. Open works out that chance once, fits the panel
 * to the number of rows and rebuilds content, so one popup can serve lists of different lengths.
 * Cell draws a single cat.
 */
namespace PebbleCat.Game;

/// <summary>The cats that a pack draws one of, each as likely as the next.</summary>
public sealed class EvenOddsPopup : Popup
{
    const int Columns = 3;

    static readonly Vector2 Pitch = new(296, 410);

    readonly Node content = new();

    public EvenOddsPopup() : base(Tr("提供割合", "Odds"), 1020, 1300)
    {
        Panel.Add(content);
        this.Closable(CloseProbabilityPopup);
    }

    public void Open(IReadOnlyList<string> catIds)
    {
        // Dividing 100.0 rather than 100 keeps the decimals: 7 cats give 14.29%.
        string chance = $"{100.0 / catIds.Count:0.00}%";
        // Rounds up, so 4 cats take 2 rows and a height of 870. From 3 rows on, 1280 or more is
        // cut to 1120 and the grid has to scroll.
        int rows = (catIds.Count + Columns - 1) / Columns;
        float height = Math.Min(1120, rows * Pitch.Y + 50);
        Panel.Sized(Panel.Size.X, height + 220);
        content.DestroyChildren();
        content.Add(
            Ui.Text(Tr("この中から1匹が仲間になります", "One of these cats will join you."), TextStyle.Body, 900).At(0, height / 2),
            new ScrollGrid(new(960, height), Columns, Pitch, catIds.Count, i => Cell(catIds[i], chance)).At(0, -50));
        Show();
    }

    static Node Cell(string catId, string chance)
    {
        var cat = PlayerData.GetCatDataByCatId(catId)!;
        return Ui.Column(8,
            new CatFrame(CatPictures.Full(catId), cat.rarity, cat.catName, 260),
            Ui.Text(chance, TextStyle.Strong.Sized(36), 260));
    }

    void CloseProbabilityPopup() => Hide();
}
