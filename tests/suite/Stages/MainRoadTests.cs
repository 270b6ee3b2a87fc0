/*
 * Walks the whole opening of the game: prologue, first puzzle, login bonus, two recruits and
 * stages 2 to 6, up to the first chapter. One test goes straight through in two languages; the
 * other quits at many points and expects to resume with the same possessions. Both are built from
 * the static helpers below, which tap, then check the scene they have reached, so their order
 * follows the game's own and a skipped step fails at the next one. The game is created inside each
 * test and disposed by its using declaration.
 */
namespace PebbleCat.Tests;

/// <summary>A new player's way to the first chapter, by pointer alone.</summary>
public class MainRoadTests
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    public void ANewPlayerIsLedFromTheOpeningToTheFirstChapter(string language)
    {
        using var game = new GameDriver(new() { Language = language });
        game.Tap("OnClick");
        // The two languages differ in a few steps: Japanese has one more dialog to confirm here,
        // and English a thank-you popup after the second recruit.
        if (language == "jp")
            game.Tap("OkButton");
        game.WaitForScene("Story");
        Assert.NotNull(game.Find<StoryOpening>());
        Read(game, "prologue", next: "Puzzle");

        game.PlayToEnd();
        CloseResult(game);
        Read(game, "second_scene", next: "LoginBonus");
        game.Tap("CloseModal");

        FollowThePointer(game, "OpenCatListModal");
        Recruit(game, "n001");
        Recruit(game, "n002");
        game.Tap("CloseModal");
        if (language == "en")
            game.Tap("CloseThankYouPopup");
        // The party keeps the cat it began with in front, followed by the recruits in the order
        // they were chosen.
        Assert.Equal(["n004", "n001", "n002"], Player.GetSelectedCats());

        game.Tap("OpenStageSelectModal");
        game.Tap("Group1");
        // Starts at 2 because the puzzle after the prologue was the first stage. Stage 6 ends the
        // group: it brings a reward popup and leads to the chapter, where stages 2 to 5 lead to
        // Tips.
        for (int stageNo = 2; stageNo <= 6; stageNo++)
        {
            Win(game, $"stage{stageNo:D4}");
            CloseResult(game, hasReward: stageNo == 6);
            if (stageNo == 6)
                break;
            Assert.Equal("Tips", game.Scene);
            game.Tap("CloseModal");
        }
        Read(game, "chapter01", next: "Home");

        FollowThePointer(game, "OpenVipStageSelectModal");
        Assert.Equal(("VipStageSelect", "stage0006", 1), (game.Scene, Player.highestStageId, PlayerData.vipTicket));
    }

    [Fact]
    public void QuittingAnywhereOnTheRoadResumesWithNothingLost()
    {
        using var game = new GameDriver();
        game.Tap("OnClick");
        game.WaitForScene("Story");
        // Long enough to be in the middle of the opening, which must then be played again from its
        // start.
        game.Wait(3);
        QuitAndResume(game, "Story");
        Assert.NotNull(game.Find<StoryOpening>());

        game.WaitUntil(() => game.Shown.OfType<StoryBubble>().Any());
        QuitAndResume(game, "Story");
        Read(game, "prologue", next: "Puzzle");

        game.WaitForMove();
        game.MakeMove();
        // Quitting the first puzzle leads back into it with the first lesson shown again, so the
        // single move is not kept. Later stages behave differently and return to Home.
        QuitAndResume(game, "Puzzle");
        game.WaitForText(Lesson.All[0].English);
        game.PlayToEnd();

        // The win counts only when it has been stored. From then on a restart leads to the second
        // scene and no longer to the puzzle.
        game.WaitForText("Save complete");
        QuitAndResume(game, "Story");
        game.Wait(3);
        QuitAndResume(game, "Story");
        Read(game, "second_scene", next: "LoginBonus");
        QuitAndResume(game, "Home");
        // The bonus is granted before its window is closed: quitting on it leads to Home with one
        // day counted and the coins already paid.
        Assert.Equal((1, 350), (Player.loginBonusDays, PlayerData.coin));

        foreach (string catId in (string[])["n001", "n002"])
        {
            FollowThePointer(game, "OpenCatListModal");
            Recruit(game, catId);
            QuitAndResume(game, "Home");
        }
        game.Tap("CloseThankYouPopup");

        // Once in the middle of a stage, and once after winning it.
        OpenFirstGroup(game);
        game.Tap("stage0002");
        game.Tap("PuzzleButton");
        game.Step();
        game.WaitForMove();
        game.MakeMove();
        QuitAndResume(game, "Home");
        OpenFirstGroup(game);
        Win(game, "stage0002");
        // Closes just the result, so the game is quit on the experience screen. Stage 3 being open
        // afterwards shows that the win was stored by then.
        game.Tap("CloseModal");
        QuitAndResume(game, "Home");
        OpenFirstGroup(game);
        game.WaitUntil(() => game.CanTap("stage0003"));
    }

    /// <summary>Closes the window, which lets the saves land, and starts the game again.</summary>
    static void QuitAndResume(GameDriver game, string scene)
    {
        // The order matters: the snapshot is taken after the saves have landed and before the
        // restart, so it holds what the stored account should bring back.
        game.Settle();
        var before = Possessions();
        game.Restart();
        game.Tap("OnClick");
        game.WaitForScene("Loading");
        game.WaitUntil(() => game.Scene != "Loading");
        game.Step();
        Assert.Equal((scene, before), (game.Scene, Possessions()));

        // Reads the same fields before and after. The lists are joined into strings because a
        // tuple would compare list objects by reference, and the cats are sorted so that their
        // order in the account does not matter.
        static object Possessions() => (
            Player.gameProgress, Player.acceptStatus, Player.highestStageId, Player.loginBonusDays,
            PlayerData.coin, PlayerData.vipTicket, string.Join(' ', Player.GetSelectedCats()),
            string.Join(' ', PlayerData.userCatDataList
                .Select(cat => (cat.catId, cat.count, cat.level, cat.experiencePoints)).Order()));
    }

    static void Read(GameDriver game, string script, string next)
    {
        // An entry without a command is a spoken line. Finding the last of them in what was read
        // proves that the script ran to its end and was not cut short.
        Assert.Contains(StoryScript.Load(script).Last(entry => entry.Command is null).Text, game.ReadDialogue());
        Assert.Equal(next, game.Scene);
        game.Step();
    }

    /// <summary>A pointer leaves nothing else to tap.</summary>
    static void FollowThePointer(GameDriver game, string control)
    {
        game.WaitUntil(() => game.Shown.OfType<PointingHand>().Any());
        Assert.Equal(control, Assert.Single(game.Controls).Name);
        game.Tap(control);
    }

    static void Recruit(GameDriver game, string catId)
    {
        FollowThePointer(game, catId);
        FollowThePointer(game, "Select");
    }

    static void OpenFirstGroup(GameDriver game)
    {
        game.Tap("OpenStageSelectModal");
        game.Tap("Group1");
    }

    /// <summary>Plays a stage from its list. The first group is gentle enough to be won at the first try.</summary>
    static void Win(GameDriver game, string stageId)
    {
        game.Tap(stageId);
        game.Tap("PuzzleButton");
        game.Step();
        game.PlayToEnd();
        Assert.Equal("PuzzleResult", game.Scene);
    }

    /// <summary>
    /// The reward popup opens some time after the experience screen does, hence the wait. It lies
    /// over that screen and must go before the last tap can leave it.
    /// </summary>
    static void CloseResult(GameDriver game, bool hasReward = false)
    {
        game.Tap("CloseModal");
        Assert.Equal("ExperiencePoints", game.Scene);
        if (hasReward)
        {
            game.Wait(7);
            game.Tap("CloseRewardModal");
        }
        game.Tap("CloseModal");
    }
}
