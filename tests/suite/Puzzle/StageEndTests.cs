/*
 * Plays stages to their end and checks what follows: rescues, results, the way back to a list,
 * continuing after an ad, speed and pausing. Each test signs in to a prepared account, changes
 * static stage data or flags, and only then opens the stage, since the stage is played with those
 * values. The driver then taps and traces as a player would. Restarting and logging in again shows
 * what was stored.
 */
namespace PebbleCat.Tests;

public class StageEndTests
{
    [Fact]
    public void OneBigChainRescuesCatAfterCatAndHandsThemToTheResult()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        // A rate of 100 makes the draw certain, so three rescues must give three of this cat.
        var stage = PlayerData.GetStageDataByStageId("stage0003")!;
        (stage.catId1, stage.rate1, Puzzle.newStageFlag) = ("r005", 100, true);
        game.OpenStage("stage0003", powerPerCat: 5, cats: 3);
        Assert.False(game.CanTap("OpenPausePopup"));

        // An empty layout is filled up with yarn, so the whole left column forms one chain of
        // seven, worth far more than the 15 needed for three cats.
        game.Lay("");
        game.Trace(Boards.Column(7));
        game.WaitForText("Clear!");
        Assert.Contains("3/3", game.Texts);
        Assert.Single(game.Texts, "NEW");
        Assert.Equal([-40, 160, 360], game.Shown.OfType<Cat>().Select(cat => cat.CanvasPosition.X));

        game.WaitForScene("PuzzleResult");
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal(3, PlayerData.GetUserCatDataByCatId("r005")!.count);
        Assert.Equal("stage0003", PlayerData.userOtherData.highestStageId);
    }

    [Theory]
    [InlineData("stage0015", false, "StageSelect2")]
    [InlineData("room0151", false, "FourRoomSelect")]
    [InlineData("sea", false, "SecretOfTheSea")]
    [InlineData("stage1002", true, "VipStageSelect")]
    public void GivingUpLeadsBackToTheModesList(string stageId, bool isVip, string scene)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        // Set in both cases, because the flag is static and chooses the mode that the stage
        // belongs to.
        Puzzle.vipFlag = isVip;
        game.OpenStage(stageId);
        game.PlayBadly();
        game.Tap("Exit");
        game.WaitForScene(scene);
        Assert.Equal(Music.Menu, game.Music);
        if (scene == "StageSelect2")
            Assert.Equal(3, StageSelect2.stageGroupNo);
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndContinuesAndOnlyOnceInARun()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Puzzle.vipFlag = true;
        game.OpenStage("stage1006");
        game.PlayBadly();
        game.Tap("Reward");
        // Closing the ad early must give nothing but the message; the second attempt lets it run
        // to its end.
        game.Tap("CloseAd");
        game.WaitForText("has been canceled");
        game.Tap("CloseResultPopup");

        game.Tap("Reward");
        game.WaitUntil(() => game.CanMove);
        Assert.Contains("3", game.Texts);
        // Continuing brings back the stage's music and a full board of 7 x 7 blocks.
        Assert.Equal((Music.Vip, 49), (game.Music, game.Shown.OfType<Block>().Count()));

        // The continue is spent, so this failure leads straight to the list, without a popup to
        // tap.
        game.PlayBadly();
        Assert.Equal("VipStageSelect", game.Scene);
        // A different stage in the same running game ends without the offer too, so the limit is
        // not counted per stage.
        Puzzle.vipFlag = false;
        game.OpenStage("stage0100");
        game.PlayBadly();
        Assert.Equal("StageSelect2", game.Scene);
    }

    [Fact]
    public void AVipStageKeepsItsCatAcrossARestartButAutoPlayDrawsAnew()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        string kept = Puzzle.GetCatIdForVip(0, autoFlag: false);
        game.RestartAndLogIn();
        // Nine draws make it very unlikely that auto play repeats the kept cat each time. These
        // draws must not replace it either, as the rescue below shows.
        Assert.Contains(Enumerable.Range(0, 9), i => Puzzle.GetCatIdForVip(i, autoFlag: true) != kept);

        // With a need of 1, whichever chain is traced rescues the cat.
        PlayerData.GetVipStageDataByStageId("stage1001")!.requiredNekoPower = 1;
        Puzzle.vipFlag = true;
        game.OpenStage("stage1001");
        Assert.False(game.CanTap("OpenPausePopup"));
        game.TraceBestChain();
        game.WaitForText("Clear!");
        Assert.Equal(kept, game.Find<Cat>().CatId);
    }

    [Fact]
    public void DoubleSpeedHalvesARescueAndIsRemembered()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        Assert.Equal(7.3, SecondsOfARescuingTurn(game), tolerance: 0.1);
        game.Tap("TwoTimesSpeedButton");
        game.RestartAndLogIn();
        // Not quite half of 7.3: about 1.2 seconds of the turn keep their length, and the other
        // 6.1 shrink to 3.05.
        Assert.Equal(4.25, SecondsOfARescuingTurn(game), tolerance: 0.1);
        Assert.Contains("x2", game.Texts);
    }

    [Fact]
    public void TheSpeedMessageFadesToHalfAndThenTwiceAsFast()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.OpenStage("stage0090");
        game.Tap("TwoTimesSpeedButton");
        // The opacity belongs to the node around the label, so that is the one to watch.
        var message = game.Shown.OfType<Label>().Single(label => label.Text == "The production speed has been doubled.").Parent!;

        double age = 0;
        // Between 1 and 2.1 seconds the opacity falls by about 0.24 a second, and from there to
        // 2.7 by about 0.47.
        foreach (var (seconds, opacity) in ((double, float)[])[(1, 0.765f), (2.1, 0.506f), (2.7, 0.227f), (3.3, 0)])
        {
            // The times count from the tap, so only the difference from the last check is stepped,
            // in whole frames.
            game.Step((int)Math.Round((seconds - age) / GameDriver.FrameSeconds));
            age = seconds;
            Assert.Equal(opacity, message.Opacity, tolerance: 0.01f);
        }
    }

    [Fact]
    public void ThePausePopupRestartsOrLeavesTheStage()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.OpenStage("stage0090");
        // Uses up a move, so that the 10 after the retry proves a fresh start.
        game.EraseFish(2);
        game.Tap("OpenPausePopup");
        game.Tap("RetryButton");
        Assert.Contains("10", game.Texts);
        Assert.Equal(Music.Puzzle, game.Music);

        game.Tap("OpenPausePopup");
        game.Tap("HomeButton");
        Assert.Equal("Home", game.Scene);
    }

    [Fact]
    public void ThereIsNoPausingFromTheEndOfAStageUntilItIsContinued()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.OpenStage("stage0090", powerPerCat: 90_000, cats: 1);
        // Leaves one move, and the large goal keeps the stage from being cleared before it is
        // spent.
        for (int move = 1; move < StageProgress.StartMoves; move++)
            game.EraseFish(2);
        game.TraceBestChain();
        // Tapped while the last turn is still running. No pause popup may remain once the stage
        // has ended, though nothing here closes it.
        game.Tap("OpenPausePopup");
        game.WaitUntil(() => !game.Shows("Paused"));
        Assert.False(game.CanTap("OpenPausePopup"));

        game.Tap("Reward");
        game.WaitUntil(() => game.CanMove);
        Assert.True(game.CanTap("OpenPausePopup"));
    }

    static double SecondsOfARescuingTurn(GameDriver game)
    {
        // Two plain blocks are worth 10 + 11 = 21 at full power, so the turn rescues exactly one
        // cat. The second keeps the stage open, or the wait for the next move would not end.
        game.OpenStage("stage0007", powerPerCat: 21 * PlayerData.GetTotalNekoPower() / 100, cats: 2);
        var start = Clock.Now;
        game.EraseFish(2);
        Assert.True(game.Find<Cat>().moveEndFlag);
        return (Clock.Now - start).TotalSeconds;
    }
}
