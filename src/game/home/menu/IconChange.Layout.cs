/*
 * Lays out the icon page: a preview and a save button on top, then two tabs over a well that holds
 * the cat grid and the colour list in the same place. Both lists are built at once and ShowList
 * switches between them. Cells tick themselves by comparing their id with the pending choice.
 */
namespace PebbleCat.Game;

public sealed partial class IconChange
{
    /// <summary>
    /// The layout slices these into rows of 2, 3 and 2. An eighth id would join the last row, as
    /// that slice is open-ended.
    /// </summary>
    static readonly string[] ColorIds = ["001", "002", "003", "004", "005", "006", "007"];

    readonly CatIcon preview;
    readonly TabBar tabBar;
    readonly Node scrollViewObject, iconBackgroundListAreaObject;

    public IconChange()
    {
        // Intersect keeps the order of catDataList and drops repeats. If that list runs A, B, C
        // and the player's data holds C and A, the grid shows A, C.
        string[] catIds = [.. PlayerData.catDataList.Select(cat => cat.catId)
            .Intersect(PlayerData.userCatDataList.Select(cat => cat.catId))];
        var listSize = new Vector2(940, Page.Height - 610);
        Add(Page.Framed(Title, CloseModal,
            Light.Rays(440).Tinted(Palette.Gold).At(Edge.Top, -220, -240).Spinning(),
            preview = new CatIcon(null, Color.Clear, 290).At(Edge.Top, -220, -240),
            Ui.MainButton(Tr("保存する", "Save"), Save).At(Edge.Top, 220, -240),
            tabBar = new TabBar(920, (Tr("ネコ", "Cat"), iconButton), (Tr("背景色", "Colour"), iconBackgroundButton))
                .At(Edge.Top, 0, -480),
            Ui.Well(listSize.X, listSize.Y).At(0, -255).With(
                scrollViewObject = new ScrollGrid(listSize, 4, new(224, 214), catIds.Length, i => CatCell(catIds[i])),
                iconBackgroundListAreaObject = Ui.Column(40,
                    Ui.Row(60, ColorIds[..2].Select(ColorCell)),
                    Ui.Row(60, ColorIds[2..5].Select(ColorCell)),
                    Ui.Row(60, ColorIds[5..].Select(ColorCell))).Hidden())));
    }

    Button CatCell(string catId) =>
        new ChoiceCell(new CatIcon(catId, Palette.Cream, 190), () => ChooseCat(catId), () => iconCatId == catId).Named(catId);

    Button ColorCell(string colorId) => new ChoiceCell(
        Ui.Disc(200, DataTables.GetIconBackgroundColorByColorId(colorId)).With(
            Ui.Picture("Images/Common/paw", 100).Tinted(Color.White.WithAlpha(0.4f))),
        () => ChooseColor(colorId), () => iconColorId == colorId).Named($"Color{colorId}");
}
