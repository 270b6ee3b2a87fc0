/*
 * Cuts a catalogue list into pages and builds new tiles whenever a page is shown. Stock must come
 * first, since ShowPage indexes the pages it prepares. A tap on a tile goes straight to the
 * owner's callback; the owner answers with Select, whose item is remembered across page turns.
 */
namespace PebbleCat.Game;

/// <summary>One kind of decoration, three tiles to a page, between the arrows that turn the pages.</summary>
public sealed class DecorationShelf : Node
{
    const int TilesPerPage = 3;

    readonly float tileHeight;
    readonly Action<Decoration> onClick;
    readonly Node pageObject, leftButtonObject, rightButtonObject;
    Decoration[][] pages = [];
    DecorationTile[] tiles = [];
    Decoration? selectedItem;
    int pageNo;

    public DecorationShelf(float tileHeight, Action<Decoration> onClick)
    {
        (this.tileHeight, this.onClick) = (tileHeight, onClick);
        Add(pageObject = new Node(),
            leftButtonObject = Arrow(LeftButton, 180).At(-482, 0),
            rightButtonObject = Arrow(RightButton, 0).At(482, 0));
    }

    public void Stock(DecorationKind kind)
    {
        // The last page may be short: 10 items would give pages of 3, 3, 3 and 1.
        pages = [.. Decoration.OfKind(kind).Chunk(TilesPerPage)];
        ShowPage(1);
    }

    /// <summary>Highlights an item, or none, and brings the owned marks up to date.</summary>
    public void Select(Decoration? item)
    {
        selectedItem = item;
        foreach (var tile in tiles)
            tile.Refresh(item);
    }

    void LeftButton() => Turn(-1);

    void RightButton() => Turn(1);

    void Turn(int by)
    {
        Sound.Tap.Play();
        ShowPage(pageNo + by);
    }

    /// <summary>
    /// Needs a number from 1 to the page count. Hiding the left arrow on page 1 and the right one
    /// on the last page keeps the turns within that range.
    /// </summary>
    void ShowPage(int number)
    {
        pageNo = number;
        tiles = [.. pages[pageNo - 1].Select(item => new DecorationTile(item, tileHeight, onClick))];
        var dots = pages.Select((_, i) => Ui.Disc(18, i + 1 == pageNo ? Palette.Teal : Palette.Biscuit, outline: 0));
        pageObject.DestroyChildren();
        pageObject.Add(Ui.Row(16, tiles), Ui.Row(16, dots).At(0, -tileHeight / 2 - 24));
        (leftButtonObject.Visible, rightButtonObject.Visible) = (pageNo > 1, pageNo < pages.Length);
        // New tiles start without a highlight, so the remembered selection is applied again.
        Select(selectedItem);
    }

    static Button Arrow(Action onTap, float angle) =>
        Ui.Tappable(onTap, Ui.Group(112, 240).With(Ui.Picture("Images/Common/arrow", 92).Turned(angle)));
}
