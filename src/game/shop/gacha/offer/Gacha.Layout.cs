/*
 * Builds the gacha screen: star, skill and ultra-rare pages for each event, and for a discover
 * event also the pack's button and popup, the result popup and the spinner. The static eventNo
 * must be set before the screen is made, since the base constructor and the pack field both read
 * it. ShowPackButton sets the row of links by whether the pack has been bought, here and again
 * after a delivery.
 */
namespace PebbleCat.Game;

public sealed partial class Gacha
{
    readonly PillButton? packButtonObject;
    readonly Popup? packPopupObject;
    readonly ResultPopup resultPopupObject = new();
    readonly LoadingSpinner loadingSpinnerObject = new();

    public Gacha() : base(eventNo, GachaEvent.Of(eventNo).Title, new DrawTable(eventNo))
    {
        AddPages(StarPage(), SkillPage(), UltraRarePage());
        // Without a pack the button and popup stay null, and the result popup and spinner exist
        // but are not added here, so code that uses the pack fields must allow for null.
        if (pack is null)
            return;

        packButtonObject = new PillButton(PackName, PackButton, Palette.Pink, new(456, 104)).WithIcon(pack.Picture);
        Links.Add(packButtonObject.At(244, 0));
        Add(packPopupObject = PackPopup(pack), resultPopupObject, loadingSpinnerObject);
        ShowPackButton();
    }

    static string PackName => Tr("イベントパック", "Event Pack");

    /// <summary>
    /// The odds button stands in the middle when it is alone and moves to -244 when the pack's
    /// button is at 244. A null pack counts as not on sale.
    /// </summary>
    void ShowPackButton()
    {
        bool isOnSale = pack is { IsBought: false };
        packButtonObject?.Visible = isOnSale;
        OddsButton.At(isOnSale ? -244 : 0, 0);
    }

    Popup PackPopup(DiscoverPack offer) => Ui.Popup(PackName, 980, 1360,
        Ui.Picture(offer.Picture, 250).At(-270, 480).Bobbing(6),
        Ui.Text(Tr("4つのアイテムが\nセットになった\n1回限りのパック！", "Four treasures\nin one box,\nonce per player!"),
            TextStyle.Strong, 540, 210).At(140, 475),
        Ui.Grid(2, 430, 376,
            Goods(Ui.Picture(CatPictures.Full(offer.CatId), 270), CatName(offer)),
            Goods(Ui.Picture("Images/Shop/gem05", 240), Tr($"ジェム ×{Grouped(DiscoverPack.Gems)}", $"Gems ×{Grouped(DiscoverPack.Gems)}")),
            Goods(Ui.Picture(offer.TicketPicture, 240), Tr("11連チケット ×1", "11-draw ticket ×1")),
            Goods(Wallpaper(offer), Tr("限定の壁紙", "Exclusive wallpaper"))).At(0, -40),
        Ui.MainButton(Main.backendController.PriceText(Products.EventPack), BuyPackPopup, 520, 140).At(0, -530))
        .Closable(ClosePackPopup);

    static Shape Goods(Node picture, string name) =>
        Ui.Well(410, 356).With(picture.At(0, 36), Ui.Text(name, TextStyle.Strong.Sized(38), 380).At(0, -132));

    /// <summary>The wall of the room, without its floor.</summary>
    static Shape Wallpaper(DiscoverPack offer) => Ui.Box(312, 232, Palette.Outline, 26).With(
        Ui.Group(300, 220).Clipped(20).With(Ui.Picture(offer.WallpaperPicture, 300, 734).At(0, -104)));

    static string ResultMessage(DiscoverPack bought) => Tr(
        $"{CatName(bought)}が仲間になりました\nジェム・チケット・壁紙も獲得！",
        $"{CatName(bought)} has joined us, with gems,\na ticket and a wallpaper!");

    static string CatName(DiscoverPack offer) => PlayerData.GetCatDataByCatId(offer.CatId)!.catName;
}
