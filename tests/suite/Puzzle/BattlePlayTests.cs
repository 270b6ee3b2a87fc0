/*
 * Checks battles from the rating formula up to whole plays that are stored and read back. The
 * first two tests call BattleRating and BattleRace alone; the others open a battle through Opened,
 * play or abandon it, and read the static results. Where storage matters, the game is restarted
 * and logged in again, so that the values come from what was saved and not from memory.
 */
namespace PebbleCat.Tests;

public class BattlePlayTests
{
    /// <summary>
    /// The last row loses 20 for a zero score in fourth place, the same loss that takes 1300 to
    /// 1280 and 1210 to 1190 in the tests below.
    /// </summary>
    [Theory]
    [InlineData(1000, Rank.Bronze, 1000, 1, 1012)]
    [InlineData(1000, Rank.Bronze, 4000, 2, 1054)]
    [InlineData(1300, Rank.Silver, 3000, 3, 1305)]
    [InlineData(2800, Rank.Master, 13_000, 2, 2814)]
    [InlineData(1600, Rank.Gold, 0, 4, 1580)]
    public void TheRateFollowsTheScoreWithinItsRanksLimits(int rate, string rank, int score, int place, int after) =>
        Assert.Equal(after, BattleRating.CalculationRate(rate, rank, score, place));

    [Fact]
    public void TheRaceReplaysEverySecondButTheFirstAndRecordsEveryErasure()
    {
        // The opening 500 is not replayed and the unreadable entry counts as 0, so this opponent
        // has 10 + 20 = 30 after 4.5 seconds. The player's 12 + 18 ties with it, and a tie does
        // not cost a place: only the 31 ranks higher.
        var race = new BattleRace([RecordedPlay.ParsePoints(["500", "10", "oops", "20"]), [0, 31]]);
        race.Advance(4.5f);
        race.AddScore(12);
        race.AddScore(18);
        Assert.Equal([30, 30, 31], race.Scores);
        Assert.Equal(2, race.ranking);

        race.Advance(9999);
        race.AddScore(7);
        // Both erasures made at 4.5 seconds are summed in slot 3, while one made after the end
        // goes into slot 59.
        Assert.Equal((true, 30, 7), (race.IsOver, race.Points[3], race.Points[59]));
    }

    [Fact]
    public void AFinishedBattleStoresItsRateItsPromotionAndThePlay()
    {
        using var game = Opened(rate: 1495);
        game.PlayToEnd();
        Assert.Equal("BattleResult", game.Scene);
        // The expected rate assumes first place, so the test also requires the play to beat all
        // three opponents.
        var (score, rate) = (BattleResult.score, BattleRating.CalculationRate(1495, Rank.Silver, BattleResult.score, ranking: 1));
        game.Settle();

        game.RestartAndLogIn();
        var player = PlayerData.userOtherData;
        Assert.Equal((rate, Rank.Gold, Rank.Gold, 4), (player.rate, player.rank, player.maxRank, PlayerData.vipTicket));
        var entry = PlayerData.leaderboard.Single(entry => entry.PlayerId == PlayerData.playerId);
        // The leaderboard entry carries the recorded play in its avatar address, and the points in
        // it must add up to the score.
        Assert.Equal((rate, score), (entry.StatValue, RecordedPlay.Parse(entry.AvatarUrl)!.Points.Sum()));
    }

    [Fact]
    public void TimeAwayCountsOnceAndTheLastTurnIsSeenOut()
    {
        using var game = Opened(rate: 1300);
        game.WaitForMove();
        game.Minimise(TimeSpan.FromSeconds(30));
        Assert.Contains("30", game.Texts);

        game.TraceBestChain();
        // This absence outlasts the battle, yet the chain traced just before it must still be
        // scored.
        game.Minimise(TimeSpan.FromMinutes(5));
        game.WaitForScene("BattleResult");
        Assert.True(BattleResult.score > 0);
    }

    [Fact]
    public void AChainStillHeldAtTheBellIsLost()
    {
        using var game = Opened(rate: 1300);
        game.WaitForMove();
        game.Hold(ChainSearch.Best(game.Field.Play));
        // The chain is held past the sixty seconds, so the release comes too late to score.
        game.Wait(60.1);
        game.Release();
        game.WaitForScene("BattleResult");
        Assert.Equal((0, 4, 1280), (BattleResult.score, BattleResult.ranking, BattleResult.rateAfter));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingBeforeTheStartOrLosingTheNetworkKeepsTheForfeit(bool minimises)
    {
        using var game = Opened(rate: 1210);
        game.Settle();
        if (minimises)
            game.Minimise(TimeSpan.FromSeconds(1));
        else
            game.Backend.IsReachable = false;
        game.WaitForScene("BattlePreparation");

        game.RestartAndLogIn();
        var player = PlayerData.userOtherData;
        // The forfeit lowers the current rank, while the highest rank reached stays.
        Assert.Equal((1190, Rank.Bronze, Rank.Silver), (player.rate, player.rank, player.maxRank));
    }

    /// <summary>A battle against three opponents who score a point a second.</summary>
    static GameDriver Opened(int rate)
    {
        var game = GameDriver.SignedIn(Accounts.MidGame);
        // Set after signing in, which loads the player's data, and before the stage opens.
        PlayerData.userOtherData.rate = rate;
        Puzzle.player2PlayData = Puzzle.player3PlayData = Puzzle.player4PlayData =
            [.. Enumerable.Repeat("1", RecordedPlay.Seconds)];
        game.OpenStage("battle");
        return game;
    }
}
