/*
 * Builds the shop's whole screen once, in the constructor: four sections of cards on planks, then
 * the popups that the cards open. Cards hand their taps to BuyPack for store packs and to
 * OpenConfirmationModal for goods sold for coins or gems. Labels and popups that change later are
 * kept in fields, which the other half of the class updates. Cards start without a settled sold
 * state, and RefreshGoods gives it to them.
 */
namespace PebbleCat.Game;

public sealed partial class Shop
{
    const float ShelfWidth = 1030, OfferWidth = 494, OfferHeight = 620;

    readonly Label limited02CountObject = Ui.Text("", TextStyle.Small, OfferWidth - 36);
    readonly PriceTag ticketCountObject = new(Money.VipTicket, 0, TextStyle.Strong.Sized(36));
    readonly ConfirmationModal confirmationModalObject;
    readonly CatDetailPopup catDetailPopupObject;
    /// <summary>
    /// Filled by a field initialiser, hence before the constructor body, because RankCard looks its
    /// popup up while the cards are being built. A pack that is offered but has no entry here would
    /// throw there.
    /// </summary>
    readonly Dictionary<RankPack, OddsPopup> probabilityPopups = RankPack.Offered.ToDictionary(pack => pack, ProbabilityPopup);
    readonly ResultPopup resultPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;

    /// <summary>
    /// The page is built before the popup fields below it are assigned. That works because the
    /// cards take methods such as OpenConfirmationModal, which read those fields only when tapped;
    /// code that runs during the building must not use them.
    /// </summary>
    public Shop() => Add(
    [
        Page.Plain("", CloseModal,
            new ScrollView(Canvas.Width, Page.Height + 20).At(0, 10).Holding(top: 190, node: Ui.Column(56,
                Section(Tr("限定アイテム", "Limited Offers"), 2, Offers()),
                Section(Tr("ジェム", "Gems"), 3, GemPack.Regular.Select(GemCard)),
                Section(Tr("VIPチケット", "VIP Tickets"), 4, TicketSet.All.Select(TicketCard), ticketCountObject),
                Section(Tr("コレクション", "Room Items"), 2, RoomItem.All.Select(RoomItemCard)))),
            new Image("Images/Shop/awning") { TakesPointer = true }.At(Edge.Top, 0, -30),
            new TitleTab(Tr("ショップ", "Shop")).At(Edge.Top, 0, 0),
            Counter().At(Edge.Bottom, 0, 0)),
        confirmationModalObject = new ConfirmationModal(OnClickBuyButton, OpenCatDetailPopup).Closable(CloseModal),
        catDetailPopupObject = new CatDetailPopup(),
        .. probabilityPopups.Values,
        resultPopupObject = new ResultPopup(),
        loadingSpinnerObject = new LoadingSpinner(),
    ]);

    static OddsPopup ProbabilityPopup(RankPack pack) =>
        new([OddsSection.Even(pack.CatRarity, pack.CatIds)], OddsPopup.RepeatNote) { ClosesSilently = true };

    /// <summary>
    /// Cuts the cards into rows of the given number of columns and puts a plank under each; the
    /// last row may be shorter. Card widths are chosen to fill nearly the same width within the
    /// shelf's 1030: 2 × 494 + 22 = 1010, 3 × 327 + 2 × 14 = 1009 and 4 × 242 + 3 × 14 = 1010. A
    /// new column count needs a card width to match.
    /// </summary>
    static Node Section(string title, int columns, IEnumerable<Node> cards, Node? note = null) => Ui.Column(26,
    [
        Ui.Group(ShelfWidth, 76).With(
            Ui.Picture("Images/Common/paw", 60).Tinted(Palette.Teal).At(-474, 0),
            Ui.Text(title, TextStyle.Strong.Sized(54).Left, 560).At(-150, 0),
            note?.At(350, 0)),
        .. cards.Chunk(columns).Select(row => Ui.Column(-4, Ui.Row(columns == 2 ? 22 : 14, row), Plank(ShelfWidth + 14))),
    ]);

    /// <summary>The shop's counter, which the shelves scroll behind.</summary>
    static Node Counter() => Ui.Group(
        Ui.Box(Canvas.Width, 240, Palette.Teal).At(0, -120).With(
            Ui.Row(114, Enumerable.Range(0, 8).Select(_ => Ui.Box(6, 240, Palette.DeepTeal))),
            Ui.Box(Canvas.Width, 40, Palette.DeepTeal).At(Edge.Top, 0, -20)),
        Plank(Canvas.Width + 40));

    static Shape Plank(float width) => Ui.Box(width, 36, Palette.Wood, 14, Ui.LineWidth);

    /// <summary>
    /// Runs once, while the screen is built, so a rank or stage reached later adds its card only
    /// when a new Shop is made. Packs already bought are still yielded, and show as sold.
    /// </summary>
    IEnumerable<Node> Offers()
    {
        yield return OnceOnlyCard(GemPack.Beginner, Tr("ヒントをOFFにできます", "Lets you turn tips off"));
        yield return LimitedCatCard(new LimitedCat());
        foreach (var pack in RankPack.Offered)
            yield return RankCard(pack);
        if (GemPack.IsCelebrationOffered)
            yield return OnceOnlyCard(GemPack.Celebration, Tr("ステージ30-6 クリア記念", "For clearing stage 30-6"));
    }

    /// <summary>
    /// The bonus tag may be null, and is then simply not placed.
    /// </summary>
    Node OnceOnlyCard(GemPack pack, string note) => new GoodsCard(pack, BuyPack, OfferWidth, OfferHeight).Showing(
        OfferWindow(pack.Title, Palette.Pink, Ui.Picture(pack.Picture, 270), OnceOnly),
        BonusTag(pack)?.At(150, 0),
        GemCount(pack).At(0, -102),
        Ui.Text(note, TextStyle.Small, OfferWidth - 36).At(0, -168));

    Node RankCard(RankPack pack)
    {
        var rarity = RarityLook.Of(pack.CatRarity);
        var catLine = Ui.Text(Tr($"＋{rarity.Name} 1匹", $"+ 1 {rarity.Name} cat"),
            TextStyle.Strong.Sized(38).Colored(rarity.Color.Darker(0.25f)), OfferWidth - 36).At(0, -168);
        var card = new GoodsCard(pack, BuyPack, OfferWidth, OfferHeight).Showing(
            OfferWindow(pack.Name, RankLook.Of(pack.ItemId).Color, Ui.Picture(pack.Picture, 270), OnceOnly),
            Ui.Button(Tr("確率", "Odds"), probabilityPopups[pack].Show, 176, 80).Named($"{pack.ItemId}Odds").At(134, -10),
            GemCount(pack).At(0, -102));
        // Only packs with a legend cat, Platinum and Master, have a blinking line; Refresh stops
        // the blinking once the pack is bought.
        return pack.HasLegend ? card.Blinking(catLine) : card.Showing(catLine);
    }

    /// <summary>
    /// The count label is a field of the shop rather than the card's own, since RefreshGoods
    /// rewrites it after each purchase. The rarity is read from the cat's data, which must
    /// therefore contain the limited cat's id.
    /// </summary>
    Node LimitedCatCard(LimitedCat cat)
    {
        var rarity = RarityLook.Of(PlayerData.GetCatDataByCatId(LimitedCat.CatId)!.rarity);
        return new GoodsCard(cat, OpenConfirmationModal, OfferWidth, OfferHeight).Showing(
            OfferWindow(cat.Name, Palette.Green, Ui.Picture(cat.Picture, 280),
                Tr($"{LimitedCat.Limit}匹まで", $"Up to {LimitedCat.Limit}")),
            rarity.Badge(320).At(0, -84),
            limited02CountObject.At(0, -172));
    }

    Node GemCard(GemPack pack) => new GoodsCard(pack, BuyPack, 327, 430).Showing(
        Ui.Picture(pack.Picture, 230).At(0, 74),
        BonusTag(pack)?.At(82, 172),
        GemCount(pack).At(0, -70));

    Node TicketCard(TicketSet set) => new GoodsCard(set, OpenConfirmationModal, 242, 370).Showing(
        Ui.Picture(set.Picture, 190).At(0, 76),
        Ui.Text($"×{set.Amount}", TextStyle.Strong, 200).At(0, -44));

    Node RoomItemCard(RoomItem item) => new GoodsCard(item, OpenConfirmationModal, OfferWidth, 510).Showing(
        Ui.Disc(210, Palette.Sand, outline: 0).At(0, 132),
        Ui.Picture(item.Picture, 180).At(0, 132),
        Ui.Text(item.Name, TextStyle.Strong.Sized(44), OfferWidth - 36).At(0, -6),
        Ui.Text(item.Effect, TextStyle.Small, OfferWidth - 36, 100).At(0, -90));

    static string OnceOnly => Tr("1回限り", "Only once");

    /// <summary>
    /// The frame shared by the offer cards: rays behind the picture, the title above it and a
    /// tilted tag that states the limit.
    /// </summary>
    static Node OfferWindow(string title, Color color, Image picture, string limit) =>
        Ui.Box(OfferWidth - 36, 350, color.Lighter(0.35f), 22).At(0, 117).With(
            Light.Rays(340).Tinted(Color.White.WithAlpha(0.7f)),
            picture.At(0, -36),
            Ui.Text(title, TextStyle.Outlined, OfferWidth - 60).At(0, 132),
            Ui.Tag(limit, Palette.Red, 170, 50).At(-140, 62).Turned(8));

    /// <summary>
    /// Shows dashes while the catalogue gives the pack no gems or no price, instead of a count of
    /// 0. Rank packs carry fixed numbers above zero and so always show a count.
    /// </summary>
    static PriceTag GemCount(StorePack pack) => new(Money.Gem, pack.IsOnSale ? Grouped(pack.Gems) : "---");

    /// <summary>
    /// Null for a pack without a bonus, such as Celebration, and for one that is not on sale, so
    /// callers place it with a null check.
    /// </summary>
    static Shape? BonusTag(GemPack pack) =>
        pack is { Bonus: { } bonus, IsOnSale: true } ? Ui.Tag(bonus, Palette.Green, 150).Turned(-6) : null;
}
