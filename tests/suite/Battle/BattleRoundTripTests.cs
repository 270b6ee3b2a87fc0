/*
 * Plays whole battles through the game's own screens, from Home by way of the puzzle to the
 * result, and checks what remains afterwards: a promotion that outlasts a restart, and a recorded
 * play that a second device's game meets as an opponent. Both tests use Battle for the playing
 * part.
 */
namespace PebbleCat.Tests;

public class BattleRoundTripTests
{
    [Fact]
    public void AWinFromTheHubPromotesThePlayerAndLeadsBackToTheLobby()
    {
        using var game = GameDriver.SignedIn(() =>
        {
            // Starts at 1,190, still Bronze, so that the win's 60 points reach 1,250 and cross
            // into Silver.
            Accounts.MidGame();
            (PlayerData.userOtherData.rate, PlayerData.userOtherData.rank, PlayerData.userOtherData.maxRank) =
                (1190, Rank.Bronze, Rank.Bronze);
        });
        Battle(game);
        game.WaitForText("Tap to close");
        Assert.True(game.Shows("1st") && game.Shows("Rating : 1,250（+60）") && game.Shows("Promoted to Silver!"));
        game.Tap("CloseRewardModal");
        game.Tap("CloseShopPopup");
        game.Tap("CloseModal");
        Assert.Equal("Tips", game.Scene);
        game.Tap("CloseModal");
        Assert.True(game.Shows("Rank : Silver") && game.Shows("Ranking : 188th") && game.Shows("Promoted to Gold"));
        game.Tap("CloseModal");
        Assert.Equal("Home", game.Scene);

        // Logging in again shows that the rate, the highest rank and the tickets outlast the
        // running game.
        game.RestartAndLogIn();
        Assert.Equal((1250, Rank.Silver, 4),
            (PlayerData.userOtherData.rate, PlayerData.userOtherData.maxRank, PlayerData.vipTicket));
    }

    [Fact]
    public void APlayRecordedOnOneDeviceIsRacedOnAnother()
    {
        using var shared = new TempFolder();
        var setup = new Setup { BackendFile = shared.PathOf("backend.db"), SeedPlayers = [] };

        int score;
        using (var first = GameDriver.SignedIn(Accounts.MidGame, setup))
        {
            Battle(first);
            first.Settle();
            // Read before the next game starts, since the score is in a static field that both
            // games share.
            score = BattleResult.score;
        }

        // At this rate every opponent is another player if there is one, and the board holds just the first device's.
        using var second = GameDriver.SignedIn(Accounts.EndGame, setup);
        second.Open("Matching");
        second.WaitForText("Match completed");
        var rival = second.Shown.OfType<ContenderCard>().ElementAt(1).Contender!;
        Assert.Equal((Rank.Silver, score), (rival.Rank, rival.Play.Points.Sum()));
        Assert.Equal(["sr001", "r001"], rival.Play.CatIds.Skip(1));

        second.WaitForScene("Puzzle");
        Assert.Equal(score, Puzzle.player2PlayData.Sum(int.Parse));
        // The second player makes no move, so the round has to run out by itself, and it ends in
        // fourth place.
        second.WaitUntil(() => second.Scene == "BattleResult", timeoutSeconds: 70);
        Assert.Equal(4, BattleResult.ranking);
    }

    static void Battle(GameDriver game)
    {
        game.Open("Home");
        game.Tap("Battle");
        game.Tap("Battle!");
        game.WaitForScene("Puzzle");
        game.PlayToEnd();
        game.WaitForScene("BattleResult");
    }
}
