/*
 * Lays out the screen of the one-time legend offer and animates its parade of cats. The count in
 * the text, the odds and the parade all come from DataTables.LegendCatIds, so they follow that
 * table together. The spinner is a field because the purchase steps show and hide it.
 */
namespace PebbleCat.Game;

public sealed partial class Event22
{
    const float ParadeSpeed = 60, ParadePitch = 190;

    readonly LoadingSpinner loadingSpinnerObject = new();

    public Event22()
    {
        int count = DataTables.LegendCatIds.Count;
        var probabilityPopupObject = new OddsPopup([OddsSection.OfLegendOffer()], OddsPopup.RepeatNote);

        Add(OfferLook.Frame(EventNo.LegendOffer, Title,
                Ui.Group(
                    OfferLook.Halo(800).At(0, 150),
                    Ui.Picture("Images/Shop/legend_offer", 460).At(0, 176).Bobbing(),
                    Ui.Text(Tr($"{count}匹のレジェンドから1匹が仲間に！", $"One of {count} legends will join you!"),
                        TextStyle.Banner.Sized(54), 1000).At(0, -104),
                    Parade().At(0, -272)).At(0, OfferLook.ShowcaseY),
                probabilityPopupObject.MakeButton().At(0, OfferLook.LinksY),
                Ui.Group(
                    Ui.MainButton(Main.backendController.PriceText(Products.Legend), Buy, 600, 156),
                    Ui.Tag(Tr("1回限り", "Once only"), Palette.Red, 260, 58).At(0, 96)).At(0, OfferLook.ButtonsY)),
            probabilityPopupObject,
            loadingSpinnerObject);
    }

    /// <summary>All the legends drift by from right to left, round and round.</summary>
    static Node Parade()
    {
        // A cat enters just past the right edge, drifts one length and jumps back; ten cats make a
        // lap of 1900. The jump stays out of sight only while length is at least Canvas.Width +
        // ParadePitch. Adding length below keeps the dividend positive, since % would keep a minus
        // sign.
        float length = DataTables.LegendCatIds.Count * ParadePitch, start = (Canvas.Width + ParadePitch) / 2;
        return Ui.Group(DataTables.LegendCatIds.Select((catId, i) =>
            new CatIcon(catId, Palette.Violet.Lighter(0.6f), 172).Animated((icon, time) =>
                icon.At(start - (time * ParadeSpeed + length + Canvas.Width - i * ParadePitch) % length, 0))));
    }
}
