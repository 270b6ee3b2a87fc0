/*
 * Checks what the player meets between the title and the first screen: routing by progress, popups
 * about how the last play ended, the terms, the visiting cat and the sound switches. Each test
 * builds its own GameDriver, puts state into PlayerData or the static fields of Title2, and then
 * taps through the title or reopens it. Messages meant to be told once are checked by opening
 * Title2 a second time.
 */
namespace PebbleCat.Tests;

public class StartUpTests
{
    /// <summary>
    /// Terms come first, but only in Japanese. Progress 2 leads to the puzzle, 0 and 3 to the
    /// story, and 4 to the login bonus.
    /// </summary>
    [Theory]
    [InlineData("jp", 0, 0, "TermsOfService")]
    [InlineData("en", 0, 0, "Story")]
    [InlineData("jp", 1, 2, "Puzzle")]
    [InlineData("jp", 1, 3, "Story")]
    [InlineData("en", 0, 4, "LoginBonus")]
    public void LoadingRoutesByProgress(string language, int acceptStatus, int gameProgress, string scene)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner, new() { Language = language });
        var player = PlayerData.userOtherData;
        // The cleared bonus date leaves the login bonus due, which the last row needs.
        game.Edit(() =>
            (player.acceptStatus, player.gameProgress, player.lastLoginBonusDate) = (acceptStatus, gameProgress, null));
        game.Restart();

        game.Tap("OnClick");
        // Loading lasts about four seconds: still there at 3.9, gone by 4.1.
        game.Wait(3.9);
        Assert.Equal("Loading", game.Scene);
        game.Wait(0.2);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void AWrongDateLeadsBackToTheTitleAndIsToldOnce()
    {
        using var game = new GameDriver();
        // Puts the login time in the backend's answer three days behind the game's clock, which is
        // what raises the date popup.
        game.Backend.EditLogin = login => login with { LastLoginTime = Clock.UtcNow.AddDays(-3) };
        game.Tap("OnClick");
        game.Tap("ColseDateErrorPopup");
        game.Open("Title2");
        Assert.True(game.CanTap("OnClick"));
    }

    /// <summary>
    /// The whole set is searched in each case, so a popup too many fails the test as well as a
    /// missing one.
    /// </summary>
    static readonly string[] EndPopups =
        ["ColseErrorPopup", "CloseStorageErrorPopup", "CloseOpenElsewherePopup", "KeepUnknownKey"];

    /// <summary>What the play's end handed over, and the popups that the title shows for it.</summary>
    public static TheoryData<bool, PlayEnd?, string[]> Ends() => new()
    {
        { true, null, ["ColseErrorPopup"] },
        { true, new PlayEnd.StorageFailed(new(StorageProblem.Full, "backend.db", "")), ["CloseStorageErrorPopup"] },
        { false, new PlayEnd.StorageFailed(new(StorageProblem.Busy, "backend.db", "")), ["CloseStorageErrorPopup"] },
        { false, new PlayEnd.OpenElsewhere(), ["CloseOpenElsewherePopup"] },
        { false, new PlayEnd.UnknownKey("backend.db", "device.json.unknown1"), ["KeepUnknownKey"] },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void TheTitleTellsWhyThePlayEndedOnce(bool errorFlag, PlayEnd? end, string[] shown)
    {
        // Title2 reads both fields as it opens, so they are set first. When both are set, the
        // storage message alone is shown.
        using var game = new GameDriver();
        (Title2.errorFlag, Title2.playEnd) = (errorFlag, end);
        game.Open("Title2");
        Assert.Equal(shown, EndPopups.Where(game.CanTap));

        game.Open("Title2");
        // The first opening must have used up both fields, or the popup would come back.
        Assert.DoesNotContain(EndPopups, game.CanTap);
    }

    [Fact]
    public void TheTermsAreAskedUntilAccepted()
    {
        using var game = new GameDriver(new() { Language = "jp" });
        game.Tap("OnClick");
        // Declining is not remembered, so the next tap on the title asks again. Accepting is
        // saved, and after the restart the story follows directly.
        game.Tap("同意しない");
        game.Tap("OnClick");
        game.Tap("同意する");
        game.Settle();
        game.Restart();
        game.Tap("OnClick");
        game.WaitForScene("Story");
    }

    /// <summary>
    /// From stage0007 the first visit is due at once. Later ones need more than the interval:
    /// exactly Main.interval is still too early.
    /// </summary>
    [Theory]
    [InlineData("stage0006", 0, 0, false)]
    [InlineData("stage0007", 0, 0, true)]
    [InlineData("stage0007", 1, Main.interval, false)]
    [InlineData("stage0007", 1, Main.interval + 1, true)]
    public void AVisitingCatIsDueAfterTheInterval(string highestStageId, int visits, long secondsAgo, bool isDue)
    {
        using var game = new GameDriver();
        var player = PlayerData.userOtherData;
        (player.highestStageId, player.surpriseCount) = (highestStageId, visits);
        player.lastSurpriseDatetime = Calculation.FormatDateTime(Clock.Now.AddSeconds(-secondsAgo));
        Assert.Equal(isDue, Main.IsSurpriseDue);
    }

    [Fact]
    public void TheSwitchesSilenceSoundAndSurviveARestart()
    {
        using var game = new GameDriver();
        game.Tap("Settings");
        game.Tap("Se");
        game.Tap("Bgm");
        Assert.Equal((Sound.Tap, null), (game.LastSound, game.Music));

        game.Restart();
        Assert.Null(game.Music);
        game.Tap("Settings");
        game.Tap("Bgm");
        // LastSound is still null after two taps, so the Se switch stayed off through the restart;
        // the tap on Bgm turns the music back on.
        Assert.Equal((null, Music.Menu), (game.LastSound, game.Music));
    }

    [Fact]
    public void ANewTrackEndsAFadeThatStillRuns()
    {
        using var game = new GameDriver();
        Main.musicPlayer.FadeOut();
        game.Wait(0.3);
        Music.Puzzle.Play();
        // Long enough for a fade left running to have lowered the new track's volume.
        game.Wait(4);
        Assert.Equal(0.65f, Main.musicPlayer.audioSource.Volume);
    }
}
