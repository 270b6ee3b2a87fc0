/*
 * Checks what follows a finished stage: the pay, the stored progress, the result and experience
 * screens, and the scene that comes next. Most tests use SkipToResult, which reaches the result
 * with a given list of rescued cats without playing, so anything a real route would have set
 * beforehand, such as the room number, is set by hand. The result must be stored before it can be
 * closed, and then the experience screen shows the party's gains. The last tests cover Tips, which
 * can stand between that screen and the next.
 */
namespace PebbleCat.Tests;

public class StageResultTests
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>
    /// The cat must already be owned; otherwise the null this returns fails at the first field
    /// read.
    /// </summary>
    static PlayerData.UserCatData Cat(string catId) => PlayerData.GetUserCatDataByCatId(catId)!;

    /// <summary>Closes the result, any popup of the experience screen, and that screen.</summary>
    static void Leave(GameDriver game)
    {
        game.Tap("CloseModal");
        // Covers the filling of the bars and the time until a popup appears. Not every stage
        // brings one, so it is closed only if it is there.
        game.Wait(7);
        if (game.CanTap("CloseRewardModal"))
            game.Tap("CloseRewardModal");
        game.Tap("CloseModal");
    }

    [Fact]
    public void AClearPaysWithTheCollectionBonusesAndIsStoredBeforeItCanBeLeft()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Accounts.Party("n004", "n001", PlayerData.NotSelected);
        var stage = PlayerData.GetStageDataByStageId("stage0006")!;
        (stage.experiencePoints, stage.coin, PlayerData.collection04Flag, PlayerData.collection05Flag) = (25, 150, true, true);
        // Two failed saves keep the result open. While they are retried it can neither be closed
        // nor claim to be saved.
        game.Backend.Fail(BackendCall.UpdateUserData, times: 2);

        game.SkipToResult("stage0006", "n001", "r001", "n001");
        game.Wait(2);
        Assert.False(game.CanTap("CloseModal") || game.Shows("Save complete"));
        game.WaitUntil(() => game.CanTap("CloseModal"));
        // n001 was rescued twice and r001 once, for the first time. The 150 coins of the stage
        // become 225 with the bonuses, half as much again.
        Assert.Equal(["×2", "×1", "NEW", "225", "Save complete"], game.Texts.Skip(2));

        game.RestartAndLogIn();
        Assert.Equal(("stage0006", 525, 1), (Player.highestStageId, PlayerData.coin, PlayerData.vipTicket));
        // The 25 points become 37 with the bonus, the half being dropped. Level 3 takes 28 to
        // rise, which leaves 9 at level 4. n002 was not in the party and gains nothing.
        Assert.Equal((3, 4, 9), (Cat("n001").count, Cat("n001").level, Cat("n001").experiencePoints));
        Assert.Equal((3, 0), (Cat("n002").level, Cat("n002").experiencePoints));
        Assert.Equal((1, "true"), (Cat("r001").count, LocalStore.GetString("NewCatFlag")));
    }

    [Fact]
    public void AReplayEarnsNoProgressTicketOrPrompt()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        // Signing in may already have sent statistics, so the replays are measured against this
        // count and not against zero.
        int statistics = game.Backend.Count(BackendCall.UpdateStatistic);
        foreach (string stageId in (string[])["stage0006", "stage0007"])
        {
            game.SkipToResult(stageId, "n001");
            game.Tap("CloseModal");
            game.Wait(2);
            Assert.False(game.Shows("progress"));
            Assert.True(game.CanTap("CloseModal"));
        }
        Assert.Equal(("stage0093", 3, false), (Player.highestStageId, PlayerData.vipTicket, LocalStore.HasKey("NewCatFlag")));
        Assert.Equal(statistics, game.Backend.Count(BackendCall.UpdateStatistic));
    }

    [Fact]
    public void ARoomRisesALevelAndPaysGems()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        // Set by hand, since no room was entered. It decides which room's level rises.
        PuzzleResult.roomNo = 3;
        game.SkipToResult("room0001", "n007");
        game.Tap("CloseModal");
        game.WaitForText("Gems ×5");
        game.Tap("CloseRewardModal");
        Assert.True(game.Shows("Gems ×5"), "The reward cannot be tapped away before it has been seen");

        game.RestartAndLogIn();
        Assert.Equal((1, 2, 1205, "stage0093"), (Player.room01Level, Player.room03Level, PlayerData.gem, Player.highestStageId));
    }

    /// <summary>
    /// Four cats fill a page, so a fifth opens a second one and nine need three.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 3)]
    public void ManyCatsTurnInPagesOfFour(int cats, int pages)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.SkipToResult("stage0001", [.. Enumerable.Range(1, cats).Select(number => $"n{number:D3}")]);
        game.Wait(1);
        Assert.False(game.CanTap("OnClicLefttButton"));
        // With no timeout a tap must succeed at once, so the button has to accept the next turn
        // while the last one may still be moving.
        for (int page = 1; page < pages; page++)
            game.Tap("OnClickRightButton", timeoutSeconds: 0);
        game.Wait(0.4);
        Assert.Equal((false, pages > 1), (game.CanTap("OnClickRightButton"), game.CanTap("OnClicLefttButton")));
        // Being near the centre shows that the page with the last cat is really in view, not just
        // that the buttons have changed.
        Assert.InRange(game.Find<RescuedCat>($"n{cats:D3}").CanvasPosition.X, -300, 300);
    }

    /// <summary>
    /// From level 3, 28 points are just enough and 27 are not, while 200 pass several levels in one
    /// go. Gains stop at level 40, and a cat already there shows the cap without the level-up
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(3, 28, 4, "Level up!")]
    [InlineData(3, 27, 3, null)]
    [InlineData(3, 200, 7, "Level up!")]
    [InlineData(39, 5000, 40, "Level cap")]
    [InlineData(40, 10, 40, "Level cap")]
    public void TheBarEndsWhereTheStoredCatIs(int levelBefore, int gain, int level, string? headline)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Accounts.Own(levelBefore, "n004");
        Accounts.Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
        PlayerData.GetStageDataByStageId("stage0001")!.experiencePoints = gain;
        game.SkipToResult("stage0001");
        game.Tap("CloseModal");
        // The screen opens with the level before the gain although the new one is already stored,
        // so the bar has something to climb.
        Assert.Equal($"Lv.{levelBefore}", game.Engine.Stage.Root.Find<SelectedCat>()!.Find<Label>()!.Text);

        game.WaitUntil(() => game.CanTap("CloseModal"));
        Assert.Equal((level, true), (Cat("n004").level, game.Shows($"Lv.{level}")));
        Assert.Equal((float)Cat("n004").experiencePoints / DataTables.ExperienceNeeded(level), game.Find<ProgressBar>().Value);
        Assert.Equal(headline, game.Texts.FirstOrDefault(text => text.StartsWith("Level", StringComparison.Ordinal)));
        Assert.Equal(level > levelBefore, game.LastSound == Sound.LevelUp);
    }

    /// <summary>
    /// Stages come in groups of six: 96 ends group 16 and opens story 16, while 94 lies inside it
    /// and returns to that group, through Tips when they are on. Rooms and the sea skip Tips even
    /// when these are on.
    /// </summary>
    [Theory]
    [InlineData("stage0094", "On", "Tips")]
    [InlineData("stage0094", "Off", "StageSelect2")]
    [InlineData("stage0096", "On", "Story")]
    [InlineData("stage0186", "On", "Home")]
    [InlineData("stage1001", "On", "Tips")]
    [InlineData("stage1006", "Off", "VipStageSelect")]
    [InlineData("room0001", "On", "FourRoomSelect")]
    [InlineData("sea", "On", "SecretOfTheSea")]
    public void EachKindOfStageLeadsOn(string stageId, string tips, string scene)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        LocalStore.SetString("Tips", tips);
        // Stage 186 also ends a group, but with this flag it leads to Home and no story.
        StageSelect2.challengeFlag = stageId == "stage0186";
        game.SkipToResult(stageId, "n001");
        Leave(game);
        Assert.Equal(scene, game.Scene);
        Assert.Equal(scene == "Story" ? 16 : 0, Story.scenarioNo);
        Assert.Equal(scene == "StageSelect2" ? 16 : 0, StageSelect2.stageGroupNo);
    }

    [Fact]
    public void TheSeventhStageAsksForAReview()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.SkipToResult("stage0007", "n001");
        game.Tap("CloseModal");
        game.Tap("GoodButton");
        Assert.Equal([PlayerData.androidUrl], game.Host.OpenedUrls);
        Assert.True(game.CanTap("CloseModal"));
    }

    [Fact]
    public void TipsComeInTurnAndABrokenMarkStartsThemAgain()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        // Tips are numbered from 0 and the number after the shown one is stored. 14 is the last,
        // so the 15 it leaves starts over, as do an empty, negative or non-numeric mark and one
        // too large for an int.
        foreach (var (stored, shown) in
            ((string, int)[])[("", 0), ("14", 14), ("15", 0), ("-3", 0), ("cat", 0), ("99999999999", 0)])
        {
            LocalStore.SetString("nextTipsNo", stored);
            game.Open("Tips");
            Assert.Equal((true, $"{shown + 1}"), (game.Shows(Tip.All[shown].English), LocalStore.GetString("nextTipsNo")));
        }
    }

    [Theory]
    [InlineData("battle", true, false, "BattlePreparation")]
    [InlineData("stage1001", true, false, "VipStageSelect")]
    [InlineData("stage0050", false, false, "StageSelect2")]
    [InlineData("stage0050", false, true, "LoginBonus")]
    public void TipsHoldThePlayerForFourSecondsAndThenLeadBack(string stageId, bool isVip, bool isBonusDue, string scene)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        (Tips.stageId, Tips.vipFlag) = (stageId, isVip);
        if (isBonusDue)
            Player.lastLoginBonusDate = "2026/06/09";
        game.Open("Tips");
        game.Wait(3.9);
        Assert.False(game.CanTap("CloseModal"));
        // 3.9 seconds have passed and the tap may wait 0.2 more, so the button has to open at
        // about four seconds, neither sooner nor much later.
        game.Tap("CloseModal", timeoutSeconds: 0.2);
        // Stage 50 lies in group 9, as 8 groups cover 48 stages. The group is set even when the
        // login bonus comes first, while the VIP routes leave it at 0.
        Assert.Equal((scene, isVip ? 0 : 9), (game.Scene, StageSelect2.stageGroupNo));
    }
}
