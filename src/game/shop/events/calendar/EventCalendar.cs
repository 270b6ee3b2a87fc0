namespace PebbleCat.Game;

/// <summary>Decides which events are open, from the player's progress and the local clock alone.</summary>
public static class EventCalendar
{
    /// <summary>Clearing it brings the event button to the hub.</summary>
    public const string UnlockStage = "stage0012";

    /// <summary>Clearing it opens the events that come and go with the months.</summary>
    public const string SeasonsStage = "stage0036";

    /// <summary>One discover event gives way to the next after this day of each month.</summary>
    public const int DiscoverLastDay = 15;

    const string GachaStage = "stage0018";
    const string LegendOfferStage = "stage0024";

    static readonly DateTime HelmetEnd = new(2022, 8, 1);
    static readonly DateTime WeeklyEnd = new(2023, 5, 1);

    /// <summary>From January to June, and again from July.</summary>
    static readonly (int Japanese, int Other)[] PickUps = [(8, 8), (5, 15), (6, 6), (13, 13), (14, 14), (16, 16)];

    /// <summary>Draws that stay, the legend offer and the helmet hunt wait on the list without the hub's label.</summary>
    static readonly int[] Unannounced = [EventNo.Gacha1, EventNo.Gacha2, EventNo.LegendOffer, EventNo.Helmet];

    /// <summary>By the month that they end in, from January to April, and so on round the year.</summary>
    static readonly int[] Discoveries = [21, 18, 19, 20];

    /// <summary>The offer ends once it is bought, unless its screen still has a cat to hand over.</summary>
    public static bool IsLegendOfferOn =>
        PlayerData.userOtherData.legendPurchaseStatus != 1 || HasUnfinishedPurchase(EventNo.LegendOffer);

    /// <summary>The monthly pick-up event of a day.</summary>
    public static int PickUpOn(DateTime day)
    {
        var (japanese, other) = PickUps[(day.Month - 1) % PickUps.Length];
        return IsJapanese ? japanese : other;
    }

    /// <summary>The discover event of a day.</summary>
    public static int DiscoverOn(DateTime day) => DiscoverEndingIn(day.Day <= DiscoverLastDay ? day : day.AddMonths(1));

    /// <summary>The last day of a discover event that runs for a part of this day's month, else null.</summary>
    public static DateTime? EndOfDiscover(int eventNo, DateTime day)
    {
        var end = new DateTime(day.Year, day.Month, DiscoverLastDay);
        if (DiscoverEndingIn(end) != eventNo)
            end = end.AddMonths(1);
        return DiscoverEndingIn(end) == eventNo ? end : null;
    }

    /// <summary>The events that are open to the player at a moment, in the order of the event list.</summary>
    public static int[] OpenAt(DateTime now)
    {
        var player = PlayerData.userOtherData;
        bool isBoardGameOver = Calculation.TryParseDateTime(player.event1EndNextDate, out var end) && now >= end;
        int helmetsFound = PlayerData.helmetDataList.FindLast(record => record.eventNo == EventNo.Helmet)?.getCount ?? 0;
        bool isEarlyInMonth = now.Day <= DiscoverLastDay;

        (int EventNo, string Stage, bool IsRunning)[] calendar =
        [
            (EventNo.BoardGame, UnlockStage, !isBoardGameOver),
            (EventNo.Gacha1, GachaStage, true),
            (EventNo.Gacha2, GachaStage, true),
            (EventNo.LegendOffer, LegendOfferStage, IsLegendOfferOn),
            (EventNo.Helmet, SeasonsStage, now < HelmetEnd && helmetsFound < HelmetHunt.Total),
            (EventNo.Weekly, SeasonsStage, now < WeeklyEnd),
            // Of these two, the one that ends sooner comes first.
            (isEarlyInMonth ? DiscoverOn(now) : PickUpOn(now), SeasonsStage, true),
            (isEarlyInMonth ? PickUpOn(now) : DiscoverOn(now), SeasonsStage, true),
            (EventNo.Halloween, SeasonsStage, now.Month == 10),
            (EventNo.Christmas, SeasonsStage, now.Month == 12),
        ];
        var running = calendar.Where(row => row.IsRunning && player.HasCleared(row.Stage)).Select(row => row.EventNo);

        // Only its own screen can hand over a pack that was paid for, so the event outlasts its dates until it has.
        return [.. running.Union(Discoveries.Where(HasUnfinishedPurchase))];
    }

    /// <summary>Fixes the events that the list shows, and the month's pick-up, until the hub next starts.</summary>
    /// <returns>Whether one of them that the hub announces has never been opened.</returns>
    public static bool Refresh()
    {
        Event.openEvents = OpenAt(Clock.Now);
        if (PlayerData.userOtherData.HasCleared(SeasonsStage))
        {
            Monthly.eventNo = PickUpOn(Clock.Now);
            var pickUp = GachaEvent.Of(Monthly.eventNo);
            (Monthly.cat1Id, Monthly.cat2Id) = (pickUp.Cat1Id, pickUp.Cat2Id);
        }
        return Event.openEvents.Except(Unannounced).Any(IsNew);
    }

    /// <summary>Whether the event has yet to be opened from the list. The weekly event is new again each week.</summary>
    public static bool IsNew(int eventNo) => LocalStore.GetString(StartedKey(eventNo)) != "true";

    public static void MarkStarted(int eventNo) => LocalStore.SetString(StartedKey(eventNo), "true");

    static bool HasUnfinishedPurchase(int eventNo) => Main.backendController.HasUnfinishedPurchase($"Event{eventNo}");

    static int DiscoverEndingIn(DateTime month) => Discoveries[(month.Month - 1) % Discoveries.Length];

    static string StartedKey(int eventNo) =>
        eventNo == EventNo.Weekly ? $"Event{eventNo}({Main.GetWeekId()})StartedFlag" : $"Event{eventNo}StartedFlag";
}
