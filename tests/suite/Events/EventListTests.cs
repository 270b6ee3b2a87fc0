/*
 * Tests which events are open on a given date, what the event list says about them and how they
 * are marked as new. EventCalendar.Refresh fills the static Event.openEvents, which the list and
 * the hub then show; OpenList runs the two steps in that order. Some tests skip the refresh or
 * assign openEvents themselves, to see how the list treats entries the calendar did not just
 * choose. Started flags in LocalStore decide what counts as new.
 */
namespace PebbleCat.Tests;

public class EventListTests
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    public void TheCalendarFollowsProgressAndTheDate(string language)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner, new() { Language = language });
        // One event has a different number in each language, so the expected lists take it from
        // here.
        int february = language == "jp" ? 5 : 15;
        (string Stage, string Day, int[] Open)[] cases =
        [
            ("stage0011", "2026/02/10", []),
            ("stage0012", "2026/02/10", [1]),
            ("stage0018", "2026/02/10", [1, 2, 3]),
            ("stage0035", "2022/07/31", [1, 2, 3, 22]),
            ("stage0036", "2022/07/31 23:59:59", [1, 2, 3, 22, 4, 17, 8, 20]),
            ("stage0036", "2022/08/01", [1, 2, 3, 22, 17, 20, february]),
            ("stage0036", "2023/05/01", [1, 2, 3, 22, 21, 14]),
            ("stage0036", "2026/02/15", [1, 2, 3, 22, 18, february]),
            ("stage0036", "2026/02/16", [1, 2, 3, 22, february, 19]),
            ("stage0036", "2026/03/01", [1, 2, 3, 22, 19, 6]),
            ("stage0036", "2026/10/31", [1, 2, 3, 22, 13, 19, 7]),
            ("stage0036", "2026/12/31", [1, 2, 3, 22, 16, 21, 9]),
            ("stage0036", "2027/01/01", [1, 2, 3, 22, 21, 8]),
            ("stage0036", "2027/01/16", [1, 2, 3, 22, 8, 18]),
        ];
        // The lists are compared in order, so a case fixes the position of each event as well as
        // its presence. At stage0036, events 4 and 8 are open at 23:59:59 on 31 July 2022 and gone
        // a second later.
        Assert.All(cases, each =>
        {
            Player.highestStageId = each.Stage;
            Assert.Equal(each.Open, EventCalendar.OpenAt(Calculation.ParseDateTime(each.Day)));
        });

        // The stage is still stage0036 from the last case. Compared with the list for the same day
        // above, buying the legend offer removes 22 and a helmet count of 5 removes 4.
        Player.legendPurchaseStatus = 1;
        PlayerData.helmetDataList.Add(new() { eventNo = 4, getCount = 5 });
        Assert.Equal([1, 2, 3, 17, 8, 20], EventCalendar.OpenAt(new(2022, 7, 31)));
    }

    [Theory]
    [InlineData("jp", "1週間限定（5/17）まで")]
    [InlineData("en", "1 week only (until May. 17)")]
    public void TheBoardGameRunsForAWeekFromTheFirstVisit(string language, string endText)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, new() { Language = language, Now = new(2024, 5, 10, 12, 0, 0) });
        OpenList(game);
        game.Settle();

        // Two minutes before the end of the seventh day after the visit, the event must still be
        // listed; at midnight on the 18th it must be closed.
        game.SetClock(new(2024, 5, 17, 23, 58, 0));
        game.RestartAndLogIn();
        OpenList(game);
        Assert.Contains(endText, game.Texts);
        Assert.DoesNotContain(EventNo.BoardGame, EventCalendar.OpenAt(new(2024, 5, 18)));
    }

    [Fact]
    public void ADiscoverEventNamesItsEndUnlessItsMonthsHavePassed()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, new() { Now = new(2026, 12, 20, 12, 0, 0) });
        OpenList(game);
        Assert.Contains("until Jan. 15", game.Texts);

        // The list is opened without a refresh, so it still holds the event chosen in December.
        // Its months are over by February, and the entry falls back to a text without a date.
        game.SetClock(new(2027, 2, 1));
        game.Open("Event");
        Assert.Contains("期間限定", game.Texts);
    }

    [Fact]
    public void EachEntryOpensItsEventAndTheListComesBackWhereItWas()
    {
        // Told reads the number handed to the opened screen. It is a function because these
        // statics change with each tap; the board game has no such number here, so it returns a
        // constant 1.
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        (int No, string Scene, Func<int> Told)[] entries =
        [
            (1, "Sugoroku", () => 1), (2, "Gacha1", () => Gacha.eventNo), (3, "Gacha2", () => Gacha.eventNo),
            (4, "Helmet", () => Helmet.eventNo), (7, "Event7", () => Monthly.eventNo), (12, "Monthly", () => Monthly.eventNo),
            (17, "Weekly", () => Weekly.eventNo), (19, "Event19", () => Gacha.eventNo), (22, "Event22", () => Gacha.eventNo),
        ];
        // Assigning the list directly bypasses the calendar, which would not open this mix of
        // events on one day.
        Event.openEvents = [.. entries.Select(entry => entry.No)];
        game.Open("Event");
        foreach (var (no, scene, told) in entries)
        {
            game.ScrollTo($"Event{no}");
            // The position is taken after scrolling and before the tap, as the state that closing
            // the event must bring back.
            float position = game.Find<ScrollView>().NormalizedPosition;
            game.Tap($"Event{no}");
            Assert.Equal((scene, no), (game.Scene, told()));
            game.Tap("CloseModal");
            Assert.Equal(position, game.Find<ScrollView>().NormalizedPosition, tolerance: 0.01);
        }
        Assert.Equal(("ur011", "ur012"), (Weekly.cat1Id, Weekly.cat2Id));
        Assert.DoesNotContain("NEW", game.Texts);
    }

    [Fact]
    public void TheLegendOfferLeavesTheListAsSoonAsItIsBought()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        OpenList(game);
        Assert.Contains("Guaranteed Legend Draw", game.Texts);

        // There is no refresh after the purchase, so the list itself has to leave the offer out.
        Player.legendPurchaseStatus = 1;
        game.Open("Event");
        Assert.DoesNotContain("Guaranteed Legend Draw", game.Texts);
    }

    [Fact]
    public void OnlyTheWeeklyEventIsNewAgainNextWeek()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, new() { Now = new(2023, 3, 1, 12, 0, 0) });
        Assert.True(EventCalendar.Refresh());
        Assert.Equal((6, "ur013", "ur014"), (Monthly.eventNo, Monthly.cat1Id, Monthly.cat2Id));
        // With each open event marked as started nothing is new, and the next Refresh returns
        // false.
        Array.ForEach(Event.openEvents, EventCalendar.MarkStarted);
        Assert.False(EventCalendar.Refresh());

        // The flag of the weekly event contains the week's id, so last week's flag no longer
        // matches on Monday 6 March. The other flags have no date and still count.
        game.SetClock(new(2023, 3, 6));
        Assert.True(EventCalendar.Refresh());
        Assert.Equal([EventNo.Weekly], Event.openEvents.Where(EventCalendar.IsNew));
    }

    [Fact]
    public void TheHubAnnouncesOnlyTheNewEventsThatComeAndGo()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, new() { Now = new(2022, 7, 31, 12, 0, 0) });
        (int EventNo, bool IsAnnounced)[] cases =
            [(1, true), (2, false), (3, false), (22, false), (4, false), (17, true), (8, true), (20, true)];
        EventCalendar.Refresh();
        Assert.Equal(cases.Select(each => each.EventNo), Event.openEvents);

        Assert.All(cases, each =>
        {
            // Marking everything and then deleting one flag leaves a single new event, so a NEW
            // label can only come from the event under test.
            Array.ForEach(Event.openEvents, EventCalendar.MarkStarted);
            LocalStore.DeleteKey(each.EventNo == EventNo.Weekly
                ? $"Event17({Main.GetWeekId()})StartedFlag"
                : $"Event{each.EventNo}StartedFlag");
            game.Open("Home");
            Assert.Equal(each.IsAnnounced, game.Find<PillButton>("OpenEventModal").Tree().Any(node => node.IsShown
                && node is Label { Text: "NEW" }));
        });
    }

    static void OpenList(GameDriver game)
    {
        // The refresh must come first, since it chooses the events that the list shows.
        EventCalendar.Refresh();
        game.Open("Event");
    }
}
