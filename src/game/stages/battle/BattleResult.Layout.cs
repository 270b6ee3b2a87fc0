/*
 * Builds the node tree of the battle result screen and keeps the nodes that the rest of the class
 * fills and animates. The constructor reads the placing, the score and the highest ranks from the
 * statics, so they must be set before the screen is created. The placing, both cards and the close
 * button start hidden, and Display reveals them in order. The rate, rank and position labels start
 * empty and get their text once the screen runs.
 */
namespace PebbleCat.Game;

public sealed partial class BattleResult
{
    static readonly Color Unchanged = new(90, 175, 176), Scoreboard = Color.Hex(0x1f3a3c);
    static readonly TextStyle ChangeStyle = TextStyle.Light.Sized(44).Colored(Palette.Gold).Left;

    readonly Node rankAreaObject, middleAreaObject, bottomAreaObject;
    readonly Label rateObject, leaderboardPositionObject, rankObject;
    readonly Image rankIconObject;
    readonly SaveStatusLabel saveStatusObject;
    readonly Button closeModalIconObject;
    readonly RewardPopup rewardPopupObject;

    /// <summary>Only after a promotion.</summary>
    readonly Popup? shopPopupObject;

    public BattleResult()
    {
        // The reward popup is built even without a promotion, so this look is needed on every
        // visit. Display presents the popup only when the highest rank has changed.
        var reached = RankLook.Of(maxRankAfter);
        var page = Page.Plain("", CloseModal, Ui.Column(26 + SafeAreaAdjuster.addedHeight / 10,
            rankAreaObject = Placing().Hidden(),

            middleAreaObject = Ui.Card(980, 430).Hidden().With(
                Ui.Text(Tr("スコア：", "Score : ") + Grouped(score), TextStyle.Strong.Sized(68), 880).At(0, 142),
                Ui.Well(900, 260).At(0, -52).With(Ui.Row(40, PlayerData.userOtherData.GetSelectedCats()
                    .Where(catId => catId != PlayerData.NotSelected).Select(catId => new CatFigure(catId))).At(0, -30))),

            bottomAreaObject = Ui.Card(980, 510).Hidden().With(
                rankIconObject = Ui.Picture(null, 220).At(-236, 128),
                rankObject = Ui.Text("", TextStyle.Strong.Sized(54).Left, 500, 160).At(170, 128),
                Line("Images/Common/trophy", rateObject = Ui.Text("", ChangeStyle, 740)).At(0, -48),
                Line("Images/Menu/ranking", leaderboardPositionObject = Ui.Text("", ChangeStyle, 740)).At(0, -166)),

            Ui.Box(700, 64, Scoreboard, Shape.Round).With(
                saveStatusObject = new SaveStatusLabel(TextStyle.Light.Sized(36)).Sized(660, 56))).At(0, 94));
        closeModalIconObject = page.CloseButton.Hidden();

        // Closed reads shopPopupObject when it runs, so the field may be assigned further down in
        // the same argument list. First throws if no pack has the new rank as its ItemId, so each
        // rank that a player can be promoted to needs a pack.
        Add(page.On("Images/Stages/battle_backdrop").WithoutHeader(),
            rewardPopupObject = new RewardPopup(Tr("昇格報酬", "Promotion Reward"),
                Tr($"{reached.Name}に昇格！", $"Promoted to {reached.Name}!"), Money.VipTicket, Tr("VIPチケット ×1", "VIP Ticket ×1"))
            {
                Closed = () => shopPopupObject?.Show(),
            },
            shopPopupObject = maxRankBefore == maxRankAfter
                ? null : PackOffer(RankPack.All.First(pack => pack.ItemId == maxRankAfter)));
    }

    /// <summary>
    /// First place gets rays and confetti, second only confetti, third and fourth neither. The
    /// picture's path contains the placing, so each placing needs its own image.
    /// </summary>
    static Node Placing() => Ui.Group(Canvas.Width, 550).With(
        Light.Rays(820).Tinted(Palette.Gold.WithAlpha(0.7f)).Spinning().ShownIf(ranking == 1),
        Ui.Picture("Images/Common/confetti").Bobbing(height: 14, period: 4).ShownIf(ranking <= 2),
        Ui.Picture($"Images/BattleResult/placing{ranking}"),
        Ui.Text(BattlePreparation.ConvertToOrdinal(ranking), TextStyle.Banner.Sized(124).Colored(Color.White), 280).At(0, 20));

    /// <summary>
    /// The caller's argument creates the label and stores it in its field, so text set on the field
    /// later shows in this row.
    /// </summary>
    static Node Line(string icon, Label text) =>
        Ui.Box(900, 104, Scoreboard, 32).With(
            Ui.Disc(84, Palette.Cream, 0).At(-392, 0).With(Ui.Picture(icon, 64)), text.At(50, 0));

    /// <summary>
    /// The shop button leaves the scene, while closing only hides the popup and leaves the result
    /// on screen.
    /// </summary>
    Popup PackOffer(RankPack pack) => Ui.Popup(pack.Name, 940, 1180,
        Ui.Text(Tr("昇格記念の1回限定パックが\nショップに登場！", "A one-time pack for your new rank\nis now in the shop!"),
            TextStyle.Body, 820, 130).At(0, 440),
        Ui.Group(
            Light.Rays(464).Tinted(Palette.Gold).Spinning(),
            Ui.Picture(pack.Picture, 290).Bobbing()).At(0, 150),
        Ui.Row(20,
            Ui.Well(400, 190).With(new PriceTag(Money.Gem, pack.Gems, TextStyle.Strong.Sized(60))),
            Ui.Well(400, 190).With(
                RarityLook.Of(pack.CatRarity).Badge().At(0, 18),
                Ui.Text(Tr("ネコ ×1", "Cat ×1"), TextStyle.Strong.Sized(38), 360).At(0, -58))).At(0, -180),
        Ui.Text(Backend.PriceText(pack.ProductId), TextStyle.Strong.Sized(60), 600).At(0, -334),
        Ui.MainButton(Tr("ショップへ", "Go to Shop"), OpenShopModal, 560).WithIcon("Images/Home/shop").At(0, -464))
        .Closable(CloseShopPopup);
}
