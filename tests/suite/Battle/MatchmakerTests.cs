/*
 * Checks how a Matchmaker picks three opponents from a leaderboard and the built-in plays,
 * depending on the player's rate. The tests feed it boards built by Board and Entry, whose records
 * join a party to a score of sevens, and IsOtherPlayer recognises those sevens in the result. The
 * driver is signed in for the data tables and PlayerData that the checks read.
 */
namespace PebbleCat.Tests;

public sealed class MatchmakerTests : IDisposable
{
    const string Me = "me";
    const string Party = "n003,002,n003,n005,r002";

    /// <summary>A play that no built-in opponent has.</summary>
    static readonly string Points = string.Concat(Enumerable.Repeat(",7", RecordedPlay.Seconds));

    readonly GameDriver game = GameDriver.SignedIn(Accounts.Beginner);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A rate of 1000 still meets the weaker twelve and 1001 the stronger. Totals are sorted first,
    /// so the order of the records does not matter.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { 696, 789, 797, 850, 972, 1046, 1181, 1291, 1300, 1342, 1467, 1495 })]
    [InlineData(1001, new[] { 861, 979, 984, 1051, 1205, 1298, 1469, 1603, 1619, 1669, 1824, 1861 })]
    public void TheBuiltInPlaysGrowStrongerAboveTheStartingRate(int rate, int[] totals) =>
        Assert.Equal(totals, Avatar.getAvatarArray(rate).Select(record => RecordedPlay.Parse(record)!.Points.Sum()).Order());

    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(1199, 1)]
    [InlineData(1200, 2)]
    [InlineData(1999, 2)]
    [InlineData(2000, 3)]
    public void OtherPlayersTakeOverFromTheBuiltInPlaysAsTheRateRises(int rate, int otherPlayers)
    {
        var opponents = new Matchmaker(rate).Choose(Board(Party + Points), Me);
        // Other players fill the places from the last one forward: at 1200 the expected pattern is
        // false, true, true.
        Assert.Equal([otherPlayers >= 3, otherPlayers >= 2, otherPlayers >= 1], opponents.Select(IsOtherPlayer));
        // The entries have a StatValue of 3000, hence Master, while a built-in opponent takes the
        // rank of the player's own rate.
        Assert.All(opponents, opponent =>
            Assert.Equal(IsOtherPlayer(opponent) ? Rank.Master : DataTables.RateToRank(rate), opponent.Rank));
    }

    [Fact]
    public void BuiltInPlaysFillAShortLeaderboardAndThePlayerNeverMeetsThemself()
    {
        // The choice varies from run to run, so it is repeated to catch a fault that one draw
        // could miss. At 2500 three other players are wanted, but the board has one besides the
        // player, and the two built-in plays must differ.
        for (int i = 0; i < 20; i++)
        {
            var opponents = new Matchmaker(2500).Choose([Entry(Me, Party + Points), Entry("other", Party + Points)], Me);
            Assert.Single(opponents, IsOtherPlayer);
            Assert.Equal(3, opponents.DistinctBy(opponent => opponent.Play.Points.Sum()).Count());
        }
    }

    /// <summary>
    /// The bad records are missing, empty, without points, one second short (the cut removes one
    /// ",7"), with a path as the icon, or with an unknown cat. The rate of 2500 would otherwise let
    /// other players take the three places.
    /// </summary>
    [Fact]
    public void ARecordThatCannotBeTrustedGivesWayToABuiltInPlay() => Assert.All(
        [null, "", Party, Party + Points[2..], "../../x,002,n003,n005,r002" + Points, "n003,002,n003,retired,r002" + Points],
        (string? record) => Assert.DoesNotContain(new Matchmaker(2500).Choose(Board(record), Me), IsOtherPlayer));

    [Theory]
    [InlineData(1000, Party, 0)]
    [InlineData(1200, Party, 1 / 10.0)]
    [InlineData(2000, Party, 1 / 4.0)]
    [InlineData(2001, Party, 1 / 3.0)]
    [InlineData(2001, "n003,002,n003,not_selected,not_selected", 0)]
    public void SomeOpponentsShowARarerCatOfTheSameKindButScoreTheSame(int rate, string party, double share)
    {
        const int Matches = 3000;
        // The last place is used because it goes to another player from rate 1000 on. With a share
        // of 1/10, 300 of 3000 are expected and 255 to 345 accepted; a share of 0 accepts none.
        var opponents = Enumerable.Range(0, Matches)
            .Select(_ => new Matchmaker(rate).Choose(Board(party + Points), Me)[^1]).ToList();
        var dressed = opponents.Select(opponent => opponent.Play).Where(play => play.CatIds[0] != "n003").ToList();

        Assert.All(opponents, opponent => Assert.True(IsOtherPlayer(opponent)));
        Assert.InRange(dressed.Count, Matches * share * 0.85, Matches * share * 1.15);
        // The icon follows the swapped cat in about 70% of the cases, not in all of them.
        Assert.InRange(dressed.Count(play => play.IconCatId == play.CatIds[0]), dressed.Count * 0.6, dressed.Count * 0.8);
        Assert.All(dressed, play =>
            Assert.Equal(PlayerData.GetCatDataByCatId("n003")!.type, PlayerData.GetCatDataByCatId(play.CatIds[0])!.type));
    }

    /// <summary>
    /// The sevens survive a change of cat, so this also shows that a dressed opponent kept its
    /// score.
    /// </summary>
    static bool IsOtherPlayer(Contender opponent) => opponent.Play.Points[1] == 7;

    static LeaderboardEntry Entry(string playerId, string? record) => new(playerId, Position: 0, StatValue: 3000, null, record);

    static LeaderboardEntry[] Board(string? record) => [Entry("a", record), Entry("b", record), Entry("c", record)];
}
