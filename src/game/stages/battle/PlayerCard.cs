namespace PebbleCat.Game;

/// <summary>The player's standing in battle: the rank's emblem beside the rank, the rate and the leaderboard position.</summary>
public sealed class PlayerCard : Node
{
    public PlayerCard(float width = 960)
    {
        var player = PlayerData.userOtherData;
        var rank = RankLook.Of(player.rank);
        float lineWidth = width - 400;

        Size = new(width, 380);
        Add(Ui.Card(width, Size.Y),
            rank.Showcase(290).At(Edge.Left, 196, 0),
            Ui.Column(14,
                Ui.Tag(rank.Caption, rank.Color.Darker(0.25f), lineWidth, 88),
                Line("Images/Common/trophy", Tr("レート：", "Rate : ") + Grouped(player.rate), lineWidth),
                Line("Images/Menu/ranking", Tr("ランキング：", "Ranking : ") + Place(KnownPosition), lineWidth))
                .At(Edge.Right, -lineWidth / 2 - 32, 0));
    }

    /// <summary>
    /// The last known leaderboard position, 0 for the best player. A player who is not on the board yet has none.
    /// </summary>
    public static int? KnownPosition =>
        PlayerData.leaderboardPosition > 0 || PlayerData.leaderboard.Any(entry => entry.PlayerId == PlayerData.playerId)
            ? PlayerData.leaderboardPosition
            : null;

    /// <summary>A leaderboard position as it is spoken: "1位" or "1st" for 0.</summary>
    public static string Place(int? position) =>
        position + 1 is { } place ? Tr($"{Grouped(place)}位", BattlePreparation.ConvertToOrdinal(place)) : "---";

    static Node Line(string icon, string text, float width) => Ui.Well(width, 100).With(
        Ui.Picture(icon, 76).At(Edge.Left, 58, 0),
        Ui.Text(text, TextStyle.Strong.Sized(44).Left, width - 130).At(48, 0));
}
