/*
 * Checks the cats that call at the Home scene: who comes in which turn, how long one waits, and
 * that recruiting it costs the gems one time. The first test asks Visit.After for the turns
 * directly; the others sign a player in, open Home and compare the buttons on offer with
 * PlayerData. WithVisitor starts the later ones with a cat that has just arrived. Where a test
 * restarts and logs in again, it goes on with what was stored, not with what memory still held.
 */
namespace PebbleCat.Tests;

public class VisitorTests
{
    const string WaitingCat = "OpenSurpriseModal";

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>
    /// The argument is the number of visits before this one. Even numbers count down the ultra
    /// rares and start over: 0 gives ur006, 10 gives ur001 and 12 gives ur006 again; odd numbers
    /// give one of sr001 to sr012.
    /// </summary>
    [Fact]
    public void UltraRaresTakeTurnsWithASuperRareBetween()
    {
        using var game = new GameDriver();
        Assert.Equal(["ur006", "ur005", "ur004", "ur003", "ur002", "ur001", "ur006", "ur005"],
            Enumerable.Range(0, 8).Select(round => Visit.After(2 * round).CatId));
        Assert.Equal(new Visit("sr012", 280), Visit.After(1));
        Assert.All(Enumerable.Range(1, 50), round => Assert.Matches("^sr0(0[1-9]|1[0-2])$", Visit.After(2 * round + 1).CatId));
    }

    [Fact]
    public void TheFirstVisitorArrivesOnceAndStillWaitsAfterARestart()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Player.highestStageId = "stage0007";
        game.Open("Home");
        game.Minimise(TimeSpan.FromSeconds(1));
        Assert.Empty(game.Controls);
        game.Tap("OK");
        Assert.True(game.CanTap(WaitingCat));

        game.RestartAndLogIn();
        game.Open("Home");
        game.Tap(WaitingCat);
        Assert.Equal((1, "ur006"), (Player.surpriseCount, Player.lastSurpriseCatId));
        Assert.True(game.Shows("Not enough gems"));
        game.Tap("Details");
        Assert.True(game.Shows("Shows level 1 cat power values."));
        game.Tap("CloseModal");
        game.Tap("Recruit");
        game.Tap("Go to Shop");
        Assert.Equal("Shop", game.Scene);
        Assert.Null(PlayerData.GetUserCatDataByCatId("ur006"));
    }

    /// <summary>
    /// A cat is still there 43,204 seconds after its arrival and gone at 43,205. The next is due a
    /// day after that, at 43,205 + 86,400 = 129,605, and raises the count from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(-3600, "あと12:00:04", 3)]
    [InlineData(43_204, "あと00:00:00", 3)]
    [InlineData(43_205, null, 3)]
    [InlineData(129_604, null, 3)]
    [InlineData(129_605, null, 4)]
    public void TheClockDecidesWhoIsThere(int elapsed, string? countdown, int visits)
    {
        using var game = WithVisitor("sr003");
        // A clock behind the arrival is set half a second further back, to -3,600.5, and must
        // still show the full 43,204 seconds, 12:00:04, not an hour more.
        game.SetClock(Visit.LastArrival.AddSeconds(elapsed - (elapsed < 0 ? 0.5 : 0)));
        game.Open("Home");
        Assert.Equal(countdown, game.Texts.SingleOrDefault(text => text.StartsWith("あと", StringComparison.Ordinal)));
        Assert.Equal(visits, Player.surpriseCount);
    }

    [Fact]
    public void ACatThatHasLeftCannotBeRecruitedThroughItsOpenPopup()
    {
        using var game = WithVisitor("sr003");
        game.SetClock(Visit.LastArrival.AddSeconds(Main.timeLimit - 1));
        game.Open("Home");
        game.Tap(WaitingCat);
        game.Wait(2.1);
        Assert.False(game.CanTap("Recruit"));
        Assert.True(game.CanTap("Stages"));
    }

    [Fact]
    public void ADoubleTapOnTheCatDoesNotRecruitIt()
    {
        using var game = WithVisitor("sr003");
        game.Open("Home");
        var overTheRecruitButton = new Vector2(-60, -340);
        // This point lies on the cat and, once the popup is open, on its Recruit button, so the
        // second tap would spend 280 of the 1,200 gems if it counted.
        game.TapAt(overTheRecruitButton);
        game.Wait(0.2);
        game.TapAt(overTheRecruitButton);
        game.Wait(1);
        Assert.Equal((true, 1_200), (game.CanTap("Recruit"), PlayerData.gem));
    }

    [Fact]
    public void NoCatArrivesUnseenWhileTheGameRestartsAfterALongAbsence()
    {
        using var game = WithVisitor("sr003");
        game.Open("Home");
        // Two days are 172,800 seconds, past the 129,605 at which the next cat is due, so a count
        // still at 3 proves that no arrival was recorded on the way to the title.
        game.Minimise(TimeSpan.FromDays(2));
        Assert.Equal(("Title2", 3), (game.Scene, Player.surpriseCount));
    }

    [Fact]
    public void UnreadableTimesDoNotKeepThePlayerOutOfTheHub()
    {
        using var game = WithVisitor("sr003");
        (Player.lastSurpriseDatetime, Player.rewardEarnedDateTime) = (null, "soon");
        game.Open("Home");
        game.Tap("OK");
        Assert.Equal((4, true), (Player.surpriseCount, game.Find<HubIcon>("OpenRewardModal").HasBadge));
    }

    /// <summary>
    /// The player has no sr003 yet but owns one sr002, so the first case ends with one copy and a
    /// badge on the cat list, the second with two copies and no badge.
    /// </summary>
    [Theory]
    [InlineData("sr003", 1)]
    [InlineData("sr002", 2)]
    public void RecruitingIsPaidOnceAndEndsTheVisit(string catId, int count)
    {
        using var game = WithVisitor(catId);
        // The slow save is still under way when the game is minimised, and until it ends no
        // control may be on offer.
        game.Backend.Delay(BackendCall.UpdateUserData, 1);
        game.Open("Home");
        game.Tap(WaitingCat);
        game.Tap("Recruit");
        game.Minimise(TimeSpan.Zero);
        Assert.Empty(game.Controls);
        game.Tap("CloseResultPopup");
        Assert.Equal((920, count == 1), (PlayerData.gem, game.Find<HubIcon>("OpenCatListModal").HasBadge));

        game.RestartAndLogIn();
        game.Open("Home");
        Assert.False(game.CanTap(WaitingCat));
        Assert.Equal((920, count), (PlayerData.gem, PlayerData.GetUserCatDataByCatId(catId)!.count));
        Assert.Equal($"surprise({catId}),", PlayerData.purchaseHistory);
    }

    static GameDriver WithVisitor(string catId) => GameDriver.SignedIn(() =>
    {
        Accounts.MidGame();
        Player.lastSurpriseDatetime = Calculation.GetStringDateTime();
        (Player.lastSurpriseCatId, Player.lastSurprisePrice) = (catId, 280);
    });
}
