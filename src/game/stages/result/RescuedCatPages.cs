namespace PebbleCat.Game;

/// <summary>The cats of a result, four to a page, with arrows when there are several pages.</summary>
public sealed class RescuedCatPages : Node
{
    const int PageSize = 4;
    const float Width = 900;

    readonly Node scrollObject;
    readonly Button leftButtonObject, rightButtonObject;
    int scrollPageNo = 1;

    /// <param name="rescuedCatList">How many came of each cat, in the order of the cells.</param>
    /// <param name="newCatList">The cats to mark as new.</param>
    public RescuedCatPages(IReadOnlyCollection<KeyValuePair<string, int>> rescuedCatList, IEnumerable<string> newCatList)
    {
        float cellWidth = rescuedCatList.Count switch { 1 => 440, 2 => 370, _ => 256 };
        var pages = rescuedCatList
            .Select(cat => new RescuedCat(cat.Key, cat.Value, newCatList.Contains(cat.Key), cellWidth))
            .Chunk(PageSize)
            .Select((cells, i) => Ui.Column(30, cells.Chunk(2).Select(row => Ui.Row(44, row))).At(i * Width, 0));

        Size = new(Width, 760);
        Add(Ui.Group(Size.X, Size.Y).Clipped().With(scrollObject = Ui.Group(pages)),
            leftButtonObject = Ui.PictureButton("Images/Common/arrow", OnClicLefttButton).Turned(180).At(-376, 0),
            rightButtonObject = Ui.PictureButton("Images/Common/arrow", OnClickRightButton).At(376, 0));
        TurnTo(1);
    }

    int PageCount => Math.Max(1, scrollObject.Children.Count);

    void OnClickRightButton() => TurnTo(scrollPageNo + 1);

    void OnClicLefttButton() => TurnTo(scrollPageNo - 1);

    void TurnTo(int pageNo)
    {
        scrollPageNo = Math.Clamp(pageNo, 1, PageCount);
        scrollObject.Motion.ChangeLocalPosition(0.3f, new((1 - scrollPageNo) * Width, 0));
        leftButtonObject.Visible = scrollPageNo > 1;
        rightButtonObject.Visible = scrollPageNo < PageCount;
    }
}
