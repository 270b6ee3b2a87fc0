/*
 * Stacks a white frame, a preview and a foot strip that holds either the owned mark or the price.
 * Both marks are built once at the same spot and Refresh switches between them, so a tile shows a
 * purchase only after the next Refresh. Preview is static because the purchase and result popups
 * use it too.
 */
namespace PebbleCat.Game;

/// <summary>A decoration's picture, over its price or the mark that it is owned or not for sale.</summary>
public sealed class DecorationTile : Button
{
    const float Width = 272, FootHeight = 70;

    readonly Decoration item;
    readonly Shape frameObject;
    readonly Node acquiredObject, priceObject;

    public DecorationTile(Decoration item, float height, Action<Decoration> onClick) : base(() => onClick(item))
    {
        (this.item, Name, Size) = (item, item.Id, new(Width, height));
        // The strip's centre, raised by 4: at height 300 it is (70 - 300) / 2 + 4 = -111. The
        // preview is then 214 high and sits 27 up, from -80 to 134, which clears the strip and
        // leaves 16 units at the top.
        float footY = (FootHeight - height) / 2 + 4;
        Face.Add(
            frameObject = Ui.Box(Width, height, Color.White, 32, Ui.LineWidth),
            Preview(item, Width - 32, height - FootHeight - 16).At(0, FootHeight / 2 - 8),
            acquiredObject = Ui.Tag(Tr("入手済み", "Owned"), Palette.Green, 210, 52).At(0, footY),
            priceObject = item.IsForSale
                ? new PriceTag(item.Currency, item.Price, TextStyle.Strong.Sized(38)).At(0, footY)
                : Ui.Tag(Tr("イベント限定", "Event only"), Palette.Pink, 230, 52).At(0, footY));
        Refresh(null);
    }

    /// <summary>
    /// Compares references, which works because the catalogue lists keep one instance of each item.
    /// </summary>
    public void Refresh(Decoration? selectedItem)
    {
        (frameObject.Outline, frameObject.OutlineWidth) =
            item == selectedItem ? (Palette.Orange, 12) : (Palette.Outline, Ui.LineWidth);
        (acquiredObject.Visible, priceObject.Visible) = (item.IsOwned, !item.IsOwned);
    }

    /// <summary>A cup on a plain ground, furniture in a bare room, or the part of a wallpaper round its window.</summary>
    public static Node Preview(Decoration item, float width, float height)
    {
        // Listed from back to front. Behind furniture, the floor is 0.44 of the height and centred
        // 0.28 below the middle, so its lower edge meets the box's at -0.5.
        Node[] pictures = item.Kind switch
        {
            DecorationKind.Cup => [CupHalf(RoomPictures.CupBack(item.Id)), CupHalf(RoomPictures.CupFront(item.Id))],
            DecorationKind.Background =>
                [Ui.Picture(RoomPictures.Background(item.Id), Math.Max(width, height), 3 * width).At(0, -0.38f * width)],
            _ =>
            [
                Ui.Box(width, height, Palette.Sky),
                Ui.Box(width, height * 0.44f, Palette.Biscuit).At(0, -height * 0.28f),
                RoomPictures.Interior(item.Id) is { } path
                    ? Ui.Picture(path, width, height - 4)
                    : Ui.Text(Tr("家具なし", "No furniture"), TextStyle.Outlined.Sized(34), width - 16).At(0, height * 0.2f),
            ],
        };
        return Ui.Box(width, height, Palette.Sand, 20).Clipped(20).With(pictures);

        Image CupHalf(string path) => Ui.Picture(path, width * 0.96f, height).At(0, width * 0.04f);
    }
}
