/*
 * Lays out the collection screen: a fixed party panel over a scrolling grid of cats, with a help
 * popup and a tutorial spotlight. The constructor reads the player's state once, and the handlers
 * for sorting, swapping and choosing a party reload the scene instead of updating these nodes. The
 * grid asks for its cards by index into cats, so that list decides their order.
 */
namespace PebbleCat.Game;

public sealed partial class CatList
{
    const int Columns = 4;
    const float PartyHeight = 540;

    /// <summary>
    /// Assigned in the middle of the constructor's Add call. Start and Update read it, so it must
    /// be set there.
    /// </summary>
    readonly ScrollGrid scrollViewObject;
    readonly Popup questionPopupObject;
    readonly Spotlight tutorialAreaObject;

    public CatList()
    {
        // sortType counts from 1 and Orders from 0. The cats field was sorted with the same index
        // before this body runs, so the caption matches the grid.
        var order = Orders[sortType - 1];
        string totalPower = Tr("合計ネコパワー：", "Total Cat Power：") + PlayerData.GetTotalNekoPower();
        // The grid starts at 530, which is 10 above the panel's lower edge at 540, and the extra
        // 40 carries its end 30 past Page.Height. No gap shows at either end.
        var (gridSize, pitch) = (new Vector2(Canvas.Width, Page.Height - PartyHeight + 40), new Vector2(256, 340));
        Add(Page.Plain(Tr("小石ネコ", "Pebble Cats"), CloseModal,
                scrollViewObject = new ScrollGrid(gridSize, Columns, pitch, cats.Count, i => CatCard.For(cats[i]), top: 150)
                    .Pivoted(Edge.Top).At(Edge.Top, 0, 10 - PartyHeight),
                Ui.Panel(1050, PartyHeight).At(Edge.Top, 0, -PartyHeight / 2).With(
                    new PriceTag("Images/Common/power", totalPower, TextStyle.Strong.Sized(42)).At(0, 174),
                    Ui.PictureButton("Images/Common/info", QuestionButton, 96).At(440, 190),
                    new PartyRow(ShowCatDetail).At(0, 0),
                    SwapIcon(1).At(-150, -60).ShownIf(!Party.IsEmpty(2)),
                    SwapIcon(2).At(150, -60).ShownIf(Party.IsFull),
                    Ui.Row(14, Enumerable.Range(1, PlayerData.UserOtherData.StoredPartyCount).Select(PartyButton)).At(0, -196))),

            questionPopupObject = Ui.Popup(Tr("パーティーについて", "About Parties"), 1000, 1100, Ui.Column(22,
                Hint(CatPictures.Icon("n004"),
                    "ネコをタップすると、詳細を見たりパーティーに入れたりできます。",
                    "Tap a cat to see its page and to put it in your party."),
                Hint("Images/Common/power",
                    "3匹のネコパワーの合計が高いほど、\nブロックを消したときの\nパワーが増えます。",
                    "The higher your three cats' total power, the more each chain is worth."),
                Hint("Images/Common/swap",
                    "矢印をタップすると、となりのネコと場所を入れ替えます。",
                    "The arrows make two neighbours trade places."),
                Hint("Images/Home/cats",
                    "パーティーは5つまで保存できます。\n番号をタップすると切り替わります。",
                    "You can keep five parties. Tap a number to switch between them.")).At(0, -16)).Closable(CloseQuestionPlpup),
            tutorialAreaObject = new Spotlight());

        // The sort button sits in the scrolling content, so it moves away with the cats. The
        // grid's top of 150 keeps the first row clear of it.
        scrollViewObject.Content.Add(
            new PillButton(Tr(order.Japanese, order.English), ChangeSort, Palette.Sky, new(600, 104))
                .WithIcon("Images/Common/sort").At(0, -86));
    }

    /// <summary>
    /// Swaps slotNo with the slot after it, so 1 and 2 are the valid numbers. The conditions where
    /// it is placed hide it while that next slot is empty.
    /// </summary>
    static Button SwapIcon(int slotNo) =>
        Ui.Tappable(() => SwapButton(slotNo), Ui.Disc(96, Color.White, 5).With(Ui.Picture("Images/Common/swap", 70)))
            .Named($"SwapButton{slotNo}");

    static Button PartyButton(int partyNo)
    {
        // Decided once, while the screen is built, which is why ChooseParty has to reload the
        // scene to move the highlight.
        bool isChosen = partyNo == PlayerData.userOtherData.selectedPartyNo;
        var (fill, style) = isChosen
            ? (new Color(250, 191, 98), TextStyle.Outlined)
            : (Palette.Sand, TextStyle.Strong.Sized(44).Colored(Palette.Orange));
        return Ui.Tappable(() => ChooseParty(partyNo), Ui.Box(168, 84, fill, Shape.Round, 5).With(
            Ui.Picture("Images/Common/paw", 44).Tinted(style.Color).At(-28, 0),
            Ui.Text($"{partyNo}", style, 60).At(26, 0))).Named($"Party{partyNo}");
    }

    static Node Hint(string picture, string jp, string en) => Ui.Well(890, 210).With(
        Ui.Picture(picture, 140).At(-350, 0),
        Ui.Text(Tr(jp, en), TextStyle.Body.Sized(38).Left, 670, 190).At(85, 0));
}
