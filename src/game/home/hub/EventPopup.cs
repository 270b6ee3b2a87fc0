/*
 * Builds the modal that advertises the one offer the hub has picked. The constructor chooses a
 * poster by the kind of offer, and the poster builders all hand their scenery, goods and words to
 * Poster, which lays them out alike. From there the player either follows the offer to its own
 * scene or closes the popup, and only closing runs the callback given by the hub.
 */
namespace PebbleCat.Game;

/// <summary>The poster of a <see cref="HubOffer"/>, with the button that leads to it.</summary>
public sealed class EventPopup : Modal
{
    static readonly Vector2 PosterSize = new(860, 520);

    readonly HubOffer offer;
    readonly Action closed;

    public EventPopup(HubOffer offer, Action closed) : base(Tr("おすすめ", "Don't Miss It!"), 980, 1100)
    {
        (this.offer, this.closed) = (offer, closed);
        // Gems are sold in the shop, while both the legend offer and the month's events open from
        // the event listing, so two labels cover the three posters.
        string action = offer is HubOffer.Gems ? Tr("ショップへ", "Go to Shop") : Tr("イベントへ", "Go to Event");
        // The legend offer is a HubOffer.Draw as well, so the middle arm has to exclude its number
        // for the last arm to catch it. A new kind of offer would also land there and get the
        // legend poster.
        Panel.Add(
            offer switch
            {
                HubOffer.Gems gems => Gems(gems.Pack),
                HubOffer.Draw { EventNo: not EventNo.LegendOffer } draw => Draw(draw.EventNo),
                _ => Legend(),
            },
            Ui.MainButton(action, EventButton, 520).At(0, -410));
        this.Closable(CloseEventPopup);
    }

    /// <summary>
    /// Leaves the closed callback alone, so the hub still counts the popup as showing and starts
    /// neither a pointer nor the visiting cat while the scene changes.
    /// </summary>
    void EventButton()
    {
        Sound.Tap.Play();
        offer.Open();
    }

    /// <summary>
    /// The modal is closed before the callback, because that callback makes the hub go on to its
    /// next step, which may point at a button or show a popup of its own.
    /// </summary>
    void CloseEventPopup()
    {
        Sound.Close.Play();
        CloseModal();
        closed();
    }

    static Node Draw(int eventNo)
    {
        var draw = GachaEvent.Of(eventNo);
        var cats = Ui.Row(-20, draw.FeaturedCatIds.Select(catId => new CatFigure(catId, 400))).At(0, -70);
        string note = EventNo.IsDiscover(eventNo)
            ? Tr("期間限定イベント開催中！", "On now for a limited time!")
            : Tr("今月のピックアップ！", "This month's pick-up cats!");
        return Poster(Scenery(eventNo), cats, draw.Title, note);
    }

    static Node Legend() => Poster(Scenery(EventNo.LegendOffer),
        Ui.Picture(Products.PictureOf(Products.Legend), 460).At(0, -36).Bobbing(),
        Event22.Title, Tr("おひとり様1回限り！", "One time only!"));

    static Node Gems(GemPack pack)
    {
        string price = Main.backendController.PriceText(pack.ProductId);
        return Poster(Ui.Box(PosterSize.X, PosterSize.Y, Palette.Sky),
            Ui.Group(
                Ui.Picture(pack.Picture, 400).At(0, 40).Bobbing(),
                new PriceTag(Money.Gem, pack.Gems, TextStyle.Banner.Sized(76)).At(0, -190).ShownIf(pack.IsOnSale)),
            pack.Title, Tr($"おひとり様1回限り　{price}", $"One time only: {price}"));
    }

    /// <summary>The event's banner, enlarged a little more than it must be so that its own outline is cut off.</summary>
    static Image Scenery(int eventNo) =>
        new Image($"Images/Event/event{eventNo}") { Fit = Fit.Cover }.Sized(PosterSize.X, PosterSize.Y + 40);

    /// <summary>
    /// Scenery, rays and goods share one clipped group, so whatever overhangs the 860 by 520 poster
    /// is cut at its rounded corners. The outline lies outside that group, 6 larger each way, or it
    /// would be clipped too.
    /// </summary>
    static Node Poster(Node scenery, Node goods, string heading, string note) => Ui.Group(
        Ui.Group(PosterSize.X, PosterSize.Y).Clipped(36).At(0, 195).With(
            scenery,
            Light.Rays(900).Tinted(Color.White.WithAlpha(0.5f)).Spinning(8),
            goods),
        Ui.Box(PosterSize.X + 6, PosterSize.Y + 6, Color.Clear, 38, Ui.LineWidth).At(0, 195),
        Ui.Text(heading, TextStyle.Strong.Sized(60), PosterSize.X).At(0, -150),
        Ui.Text(note, TextStyle.Body.Sized(46), PosterSize.X).At(0, -250));
}
