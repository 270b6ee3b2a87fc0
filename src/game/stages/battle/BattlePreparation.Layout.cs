/*
 * Lays out the battle lobby and its two popups, the list of ranks and the notice of a cancelled
 * battle. Everything is built once in the constructor from the player's data at that moment, and
 * the class's other half only shows and hides the popups. Rewards follow the highest rank ever
 * reached, while the highlighted row follows the present rank.
 */
namespace PebbleCat.Game;

public sealed partial class BattlePreparation
{
    readonly Popup errorPopupObject, rankListPopupObject;

    /// <summary>
    /// The gaps of the column grow by an eighth of the added safe-area height: 160 more makes them
    /// 64 instead of 44.
    /// </summary>
    public BattlePreparation() => Add(
        Page.Plain(Tr("ランクバトル", "Ranked Battle"), CloseModal, Ui.Column(44 + SafeAreaAdjuster.addedHeight / 8,
            new PlayerCard(),
            NextReward(RankLook.Of(PlayerData.userOtherData.maxRank).Next),
            new PartyPanel(),
            Ui.Row(30,
                Ui.Button(Tr("ランク一覧", "Ranks"), OpenLankListPopup, 430, 140).WithIcon("Images/Menu/ranking"),
                Ui.MainButton(Tr("バトル開始", "Battle!"), OpenMatchingModal, 500, 160).WithIcon("Images/Home/battle").Pulsing(0.02f)))
            .At(0, -10)).On("Images/Stages/battle_backdrop"),

        rankListPopupObject = Ui.Popup(Tr("ランク一覧", "Ranks"), 1000, 1440, Ui.Column(14,
            Ui.Column(14, RankLook.All.Reverse().Select(RankRow)),
            Ui.Text(Tr("初めて昇格するとVIPチケットを獲得！", "A first promotion earns a VIP ticket!"), TextStyle.Strong.Sized(38), 880, 70),
            Ui.Rule(880),
            Ui.Text(Tr(
                $"レートは60秒間のスコアと順位で増減します\n途中でやめると{BattleRating.Forfeit}下がります",
                $"Your score and your placing move your rate.\nLeaving a battle costs {BattleRating.Forfeit}."),
                TextStyle.Small, 880, 110),
            Ui.Row(16, BattleRating.PlacingBonuses.Select(PlacingBonus))).At(0, -14))
            .Closable(CloseRankListPopup),

        errorPopupObject = Dialogs.Notice(Tr("バトル中断", "Battle Cancelled"), Tr(
            "通信が切れたか、ゲームが\n最小化されたため中断しました。",
            "The battle was called off because the connection was lost or the game was minimised."),
            CloseErrorPopup, "Images/Common/badge"));

    /// <summary>
    /// Receives the rank after the highest one reached, so a player who has dropped is not promised
    /// the same ticket twice. Null means that no rank is left above.
    /// </summary>
    static Node NextReward(RankLook? next)
    {
        var style = TextStyle.Strong.Sized(38);
        return Ui.Card(960, 124, Palette.Gold.Lighter(0.6f)).With(next is null
            ? Ui.Text(Tr("全ての報酬を獲得しました", "You have obtained all the rewards."), style, 880)
            : Ui.Row(12,
                Ui.Text(Tr($"{next.Name}に昇格（レート：{Grouped(next.LeastRate)}）で", $"Promoted to {next.Name}(Rating{Grouped(next.LeastRate)}):"),
                    style, 730),
                Ticket()));
    }

    /// <summary>
    /// After a drop in rank, the highlighted row can lie below rows that still carry their check
    /// mark, since one test uses the present rank and the other the highest. Bronze has no ticket
    /// to show.
    /// </summary>
    static Node RankRow(RankLook rank)
    {
        var player = PlayerData.userOtherData;
        bool isOwn = rank.Id == player.rank;
        bool isReached = rank.LeastRate <= RankLook.Of(player.maxRank).LeastRate;
        // The upper end is one less than the next rank's threshold: if that were 1,200, this row
        // would end at 1,199. The top rank has no upper end and gets a plus sign.
        string rates = rank.Next is { } next ? $"{Grouped(rank.LeastRate)} - {Grouped(next.LeastRate - 1)}" : $"{Grouped(rank.LeastRate)} +";

        return Ui.Box(880, 168, isOwn ? Palette.Gold.Lighter(0.55f) : Palette.Sand, 32, isOwn ? Ui.LineWidth : 0).With(
            Ui.Picture(rank.Emblem, 156).At(-330, 0),
            Ui.Text(rank.Name, TextStyle.Strong.Left, 440).At(0, 34),
            Ui.Text(Tr("レート：", "Rate : ") + rates, TextStyle.Small.Left, 440).At(0, -34),
            rank.Id == Rank.Bronze ? null : Ui.Group(
                Ticket(),
                Ui.Picture("Images/Common/check", 68).At(-6, -36).ShownIf(isReached)).At(330, 0));
    }

    /// <summary>
    /// The position is the index from Select and starts at 0 for the first bonus. The format always
    /// writes a sign; a bonus of 0 would read "+0", but in teal like the losses.
    /// </summary>
    static Node PlacingBonus(int bonus, int position) => Ui.Well(208, 130).With(
        Ui.Text(PlayerCard.Place(position), TextStyle.Small, 180).At(0, 32),
        Ui.Text($"{bonus:+0;-0}", TextStyle.Strong.Colored(bonus > 0 ? Palette.Orange : Palette.Teal), 180).At(0, -24));

    static Node Ticket() => Ui.Row(4, Ui.Picture(Money.VipTicket, 100), Ui.Text("×1", TextStyle.Strong.Sized(40), 66));
}
