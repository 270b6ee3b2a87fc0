/*
 * Drives the Matching scene from the opponent search to the race, to the lobby after an
 * interruption, or to a reported error. Each test steps its own signed-in GameDriver through the
 * frames, then checks the screen and, in places, the Puzzle and PlayerData statics. xUnit builds a
 * new instance per test, so the driver lives for one test.
 */
namespace PebbleCat.Tests;

public sealed class MatchingTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.MidGame);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOpponentsThatWereShownAreTheOnesRaced()
    {
        game.Open("Matching");
        game.WaitForText("Match completed");
        Assert.Equal(Sound.Clear, game.LastSound);
        Assert.False(game.CanTap("CloseModal"));
        var shown = game.Shown.OfType<ContenderCard>().Select(card => card.Contender!.Play).ToList();

        game.WaitForScene("Puzzle");
        Assert.Equal(shown.Select(play => play.IconCatId),
            [Puzzle.player1CatId, Puzzle.player2CatId, Puzzle.player3CatId, Puzzle.player4CatId]);
        // The score check starts at player 2, so the first card is skipped. Puzzle holds points as
        // strings, which are parsed before the lists are compared in player order.
        Assert.Equal(shown.Skip(1).SelectMany(play => play.Points),
            Puzzle.player2PlayData.Concat(Puzzle.player3PlayData).Concat(Puzzle.player4PlayData).Select(int.Parse));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoingOfflineOrMinimisingEvenAtTheLastMomentEndsInTheLobbyWithOneNotice(bool goesOffline)
    {
        game.Open("Matching");
        game.WaitForText("Match completed");
        game.Step(frames: 209);
        // Proves that 209 frames still end before the scene change. If the wait gets shorter, this
        // fails rather than letting the interruption come too late.
        Assert.Equal("Matching", game.Scene);
        if (goesOffline)
            game.Backend.IsReachable = false;
        else
            game.Minimise(TimeSpan.FromSeconds(5));

        game.Tap("CloseErrorPopup");
        Assert.Equal(("BattlePreparation", 1340), (game.Scene, PlayerData.userOtherData.rate));
        // Opening the cat list and coming back gives a second notice a chance to turn up.
        game.Tap("CatListButton");
        game.Tap("CloseModal");
        Assert.Equal("BattlePreparation", game.Scene);
        Assert.False(game.CanTap("CloseErrorPopup"));
    }

    [Fact]
    public void AFailedSearchIsReportedAndDoesNotHauntTheNext()
    {
        game.Backend.Fail(BackendCall.GetLeaderboard, times: 1);
        game.Open("Matching");
        game.WaitForText("No opponents could be found");
        game.Tap("CloseModal");

        game.Backend.Delay(BackendCall.GetLeaderboard, seconds: 2);
        game.Tap("OpenMatchingModal");
        game.WaitForText("Match completed");
        Assert.False(game.Shows("No opponents could be found"));
    }
}
