/*
 * Plays a signed-in account under a wrong clock, sets the clock right, and checks that rewards and
 * timed offers run for their own length from then on. Each row of Stamps pairs an action with a
 * question, and one theory takes them all through the same steps: act, correct the clock, ask,
 * move on by the length, ask again. Logging in again after each change of clock is part of those
 * steps. The two facts cover a visitor already waiting and an ad removal with no date of its own.
 */
namespace PebbleCat.Tests;

/// <summary>Play with the clock years out, and then the clock put right: nothing may stay locked for years.</summary>
public class WrongClockTests
{
    static readonly DateTime Ahead = new(2031, 1, 1, 9, 0, 0), Behind = new(2001, 1, 1, 9, 0, 0);

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>What the player does under the wrong clock, whether it is free (or in force) just after the clock is
    /// put right, and again once its own length has passed.</summary>
    static readonly Dictionary<string, (DateTime Wrong, Action<GameDriver> Use, Func<GameDriver, bool> Holds, bool Now,
        TimeSpan Length, bool Later)> Stamps = new()
        {
            ["login bonus"] = (Ahead, game => game.Open("LoginBonus"), _ => Main.IsLoginBonusDue, false, TimeSpan.FromDays(1), true),
            ["visiting cat"] = (Ahead, Visit, _ => Main.IsSurpriseDue, false, TimeSpan.FromSeconds(Main.interval + 1), true),
            ["hourly reward"] = (Ahead, EarnReward, _ => GetReward.IsReady, false, TimeSpan.FromHours(1), true),
            ["tree in Yuna's room"] = (Ahead, Harvest, _ => MagicTree.ElapsedSeconds == MagicTree.FullyRipe, false,
            TimeSpan.FromSeconds(MagicTree.FullyRipe), true),
            ["daily dive"] = (Ahead, Dive, CanDive, false, TimeSpan.FromDays(1), true),
            ["board-game week, ahead"] = (Ahead, OpenEvents, IsBoardGameOpen, true, TimeSpan.FromDays(8), false),
            ["board-game week, behind"] = (Behind, OpenEvents, IsBoardGameOpen, true, TimeSpan.FromDays(8), false),
            ["ad removal"] = (Ahead, RemoveAds, IsRemovalInForce, true, TimeSpan.FromDays(7) + TimeSpan.FromMinutes(1), false),
        };

    /// <summary>
    /// Only the names go to the theory, since the delegates in the rows cannot be serialised as
    /// test data; the test looks its row up by name.
    /// </summary>
    public static TheoryData<string> StampNames => [.. Stamps.Keys];

    [Theory]
    [MemberData(nameof(StampNames))]
    public void AClockPutRightLocksNothingAndStretchesNothing(string stamp)
    {
        var (wrong, use, holds, now, length, later) = Stamps[stamp];
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        // Read before the clock is moved, because both later settings are reckoned from it.
        var rightTime = Clock.Now;

        game.SetClock(wrong);
        game.RestartAndLogIn();
        use(game);
        game.Settle();

        game.SetClock(rightTime);
        game.RestartAndLogIn();
        // A reward just taken must still be closed (false), while a week or a removal just begun
        // must still run (true).
        Assert.Equal(now, holds(game));

        // The length reaches just past the end where a period must be over: an ad removal of 7
        // days is asked about at 7 days and 1 minute.
        game.SetClock(rightTime + length);
        game.RestartAndLogIn();
        Assert.Equal(later, holds(game));
    }

    [Fact]
    public void AVisitorWhoCameUnderAClockAheadWaitsNoLongerThanAVisit()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        var rightTime = Clock.Now;
        game.SetClock(Ahead);
        Visit(game);
        game.SetClock(rightTime);
        game.Open("Home");
        // あと means "left". A wait measured from the visitor's arrival under Ahead would show years
        // here, not twelve hours and four seconds.
        Assert.Equal("あと12:00:04", game.Texts.SingleOrDefault(text => text.StartsWith("あと", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARemovalThatOnlyTheBackEndDatesCountsFromTheFirstLoginUnderTheRightClock()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        var rightTime = Clock.Now;
        game.SetClock(Ahead);
        game.RestartAndLogIn();
        RemoveAds(game);
        // A record from before the game kept the removal's date holds none.
        game.Edit(() => PlayerData.removeAdsPurchaseDate = null);

        game.SetClock(rightTime);
        // This login is where the seven days start, so the second check below is timed from
        // rightTime and not from Ahead.
        game.RestartAndLogIn();
        Assert.True(IsRemovalInForce(game));
        game.SetClock(rightTime + TimeSpan.FromDays(7) + TimeSpan.FromMinutes(1));
        game.RestartAndLogIn();
        Assert.False(IsRemovalInForce(game));
    }

    /// <summary>
    /// Wipes the account's earlier visits first, so that a count of 1 can only come from the
    /// visitor who arrives now.
    /// </summary>
    static void Visit(GameDriver game)
    {
        (Player.surpriseCount, Player.lastSurpriseDatetime) = (0, null);
        game.Open("Home");
        game.WaitUntil(() => Player.surpriseCount == 1);
    }

    static void EarnReward(GameDriver game)
    {
        game.Open("Reward");
        game.Tap("Reward");
        game.WaitForText("Got a reward");
    }

    static void RemoveAds(GameDriver game)
    {
        game.Open("Reward");
        foreach (string button in (string[])["OpenRemoveAdsPopup", "RemoveAds", "ConfirmPurchase"])
            game.Tap(button);
        // The purchase is over once the button that opens the popup can no longer be tapped, the
        // same sign that IsRemovalInForce reads.
        game.WaitUntil(() => !game.CanTap("OpenRemoveAdsPopup"));
    }

    static bool IsRemovalInForce(GameDriver game)
    {
        game.Open("Reward");
        return !game.CanTap("OpenRemoveAdsPopup");
    }

    static void Harvest(GameDriver game)
    {
        game.Open("YunaRoom");
        game.Tap("GetMagicStone");
    }

    static void Dive(GameDriver game)
    {
        game.Open("SecretOfTheSea");
        game.Tap("PuzzleButton");
    }

    /// <summary>
    /// Asking is itself an attempt: it takes the same steps as Dive, and a yes leaves the game in
    /// the puzzle.
    /// </summary>
    static bool CanDive(GameDriver game)
    {
        game.Open("SecretOfTheSea");
        game.Tap("PuzzleButton");
        return game.Scene == "Puzzle";
    }

    static void OpenEvents(GameDriver game)
    {
        // Both dates are overwritten before the scenes open, so that the week under test begins
        // under the wrong clock and is not one the account already had.
        Player.event1EndNextDate = Player.event1EndDateForDisplay = "";
        game.Open("Home");
        game.Open("Event");
    }

    /// <summary>Whether the hub offers the board game; a look at the list then begins its week, if it has none.</summary>
    static bool IsBoardGameOpen(GameDriver game)
    {
        game.Open("Home");
        // Read before the event list is opened, as that visit can begin a new week and change the
        // answer.
        bool isOpen = Event.openEvents.Contains(EventNo.BoardGame);
        game.Open("Event");
        return isOpen;
    }

}
