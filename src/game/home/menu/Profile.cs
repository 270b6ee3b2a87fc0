/*
 * Builds the player's card once, in the constructor, from what PlayerData holds at that moment;
 * nothing refreshes it later. The static helpers each turn the values they are given into one row
 * of the column. PlayerName is shared with the page that changes the name, so both show the same
 * placeholder. Closing leaves through Main.LoadSceneHomeOrLoginBonus, not through the menu.
 */
namespace PebbleCat.Game;

/// <summary>The player's card: name, standing in battle, party, collection and id.</summary>
public sealed class Profile : Screen
{
    static readonly TextStyle Line = TextStyle.Strong.Sized(42).Left;

    /// <summary>
    /// The column's gap absorbs part of a taller screen: an added height of 70 widens each gap from
    /// 26 to 36, or 40 over the four gaps. The placeholder for an unset name is long, so it is set
    /// at 48 instead of 60.
    /// </summary>
    public Profile()
    {
        var player = PlayerData.userOtherData;
        Add(Page.Framed(Tr("プロフィール", "Profile"), CloseModal, Ui.Column(26 + SafeAreaAdjuster.addedHeight / 7,
            Ui.Group(900, 190).With(
                new CatIcon(player.iconCatId, DataTables.GetIconBackgroundColorByColorId(player.iconColorId), 190).At(-345, 0),
                Ui.Text(PlayerName, TextStyle.Strong.Sized(PlayerData.displayName == "" ? 48 : 60).Left, 660).At(115, 0)),
            Standing(RankLook.Of(player.rank), player.rate),
            PartyShelf(player.GetSelectedCats()),
            Discoveries(PlayerData.userCatDataList.Count, PlayerData.catDataList.Count),
            Ui.Group(900, 110).With(
                Ui.Text(Tr("ユーザーID：", "userID : ") + PlayerData.playerId, TextStyle.Small.Left, 610, 100).At(-135, 0),
                Ui.Button(Tr("コピー", "Copy"), CopyButton, 280, 100).WithIcon("Images/Common/copy").At(310, 0))).At(0, -16)));
    }

    public static string PlayerName =>
        PlayerData.displayName == "" ? Tr("プレイヤー名：未設定", "Player Name : Not set") : PlayerData.displayName;

    static Node Standing(RankLook rank, int rate) => Ui.Box(900, 290, rank.Color.Lighter(0.68f), 32).With(
        Ui.Picture(rank.Emblem, 250).At(-290, 0).Bobbing(5, 3),
        Ui.Column(24,
            Ui.Text(rank.Caption, Line.Sized(50), 560),
            Ui.Text(Tr("レート：", "Rate : ") + Grouped(rate), Line, 560),
            Ui.Text(Tr("ランキング：", "Ranking : ") + PlayerCard.Place(PlayerCard.KnownPosition), Line, 560)).At(150, 0));

    /// <summary>
    /// A slot without a cat gives null but keeps its index, so the other cats stay in place. Slots
    /// 0, 1 and 2 stand at x = -285, 0 and 285, which centres a party of three.
    /// </summary>
    static Node PartyShelf(string[] catIds) => Ui.Well(900, 370).With(
        Ui.Box(860, 34, Palette.Wood, 12, 5).At(0, -144),
        Ui.Group(catIds.Select((catId, i) =>
            catId == PlayerData.NotSelected ? null : new CatInCup(catId, 1.05f).At((i - 1) * 285, -130))));

    /// <summary>
    /// The cast comes before the division, as whole numbers would cut the share to 0: 30 of 120
    /// cats fill 0.25 of the bar.
    /// </summary>
    static Node Discoveries(int found, int total) => Ui.Well(900, 200).With(
        Ui.Picture("Images/Home/cats", 140).At(-355, 0),
        Ui.Text(Tr("発見済み小石ネコ：", "The number of discovered types of pebble cats : ") + $"{found}/{total}",
            Line.Sized(38), 680, 104).At(80, 32),
        new ProgressBar(680, 40, Palette.Orange, outline: 5) { Value = (float)found / total }.At(80, -52));

    static void CopyButton()
    {
        Sound.Tap.Play();
        Device.Clipboard = PlayerData.playerId;
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}
