/*
 * Maps an event number to what its list entry shows and to the scene that a tap opens. Of picks
 * the case, and helpers fill in events that share a pattern, with titles and cats from GachaEvent.
 * Screens learn their event through static fields, which HandOver sets only when Open runs, so
 * building the list changes none of them.
 */
namespace PebbleCat.Game;

/// <summary>What the event list says of an event, and the scene that it leads to.</summary>
/// <param name="HandOver">Tells that scene which event it shows.</param>
/// <param name="EndDate">Empty for an event that names no end.</param>
public sealed record EventListing(
    string Title, string Blurb, string[] CatIds, string Scene, Action? HandOver = null, string EndDate = "")
{
    const int WeeklyPickUp = 5;

    static string LegendBlurb => Tr("限定レジェンドネコ登場", "Gacha-only legend");

    static string PickUpBlurb => Tr("レジェンドネコ2匹をピックアップ！", "Two legend cats in the spotlight!");

    /// <summary>
    /// Halloween and Christmas share the monthly hand-over but have scenes of their own. A number
    /// that no earlier arm takes, even an unknown one, becomes a "Monthly" entry, so an event of
    /// another kind needs an arm above the last.
    /// </summary>
    public static EventListing Of(int eventNo) => eventNo switch
    {
        EventNo.BoardGame => BoardGameListing(PlayerData.userOtherData.event1EndDateForDisplay),
        EventNo.Gacha1 => GachaListing(eventNo, "Gacha1"),
        EventNo.Gacha2 => GachaListing(eventNo, "Gacha2"),
        EventNo.Helmet => new(Tr("ヘルメットネコを探せ！", "Find the Helmet Cats!"),
            Tr("最大5匹まで無料で仲間に", "Up to five join you for free"),
            [Helmet.catId], "Helmet", () => Helmet.eventNo = eventNo),
        EventNo.Weekly => WeeklyListing(GachaEvent.Of(WeeklyPickUp)),
        EventNo.LegendOffer => new(Event22.Title,
            Tr("1回限定！レジェンドネコが必ず仲間に", "One time only: a legend cat is sure to join"),
            ["ur023", "ur025"], "Event22", () => Gacha.eventNo = eventNo),
        EventNo.Halloween or EventNo.Christmas => MonthlyListing(eventNo, $"Event{eventNo}"),
        _ when EventNo.IsDiscover(eventNo) => GachaListing(eventNo, $"Event{eventNo}") with { EndDate = DiscoverEnd(eventNo) },
        _ => MonthlyListing(eventNo, "Monthly"),
    };

    /// <summary>
    /// The hand-over has to come first: Gacha and Monthly read their static eventNo while they are
    /// constructed, so setting it later could show the previous event.
    /// </summary>
    public void Open()
    {
        HandOver?.Invoke();
        Scenes.Load(Scene);
    }

    static EventListing BoardGameListing(string lastDay) => new(
        Tr("ネコすごろく", "Cat Board Game"), Tr("ゴールを目指そう", "Roll to the goal"), [BoardGame.PrizeCatId], "Sugoroku",
        EndDate: Tr($"1週間限定（{lastDay}）まで", $"1 week only (until {lastDay})"));

    static EventListing GachaListing(int eventNo, string scene)
    {
        var gacha = GachaEvent.Of(eventNo);
        return new(gacha.Title, LegendBlurb, gacha.FeaturedCatIds, scene, () => Gacha.eventNo = eventNo);
    }

    static EventListing MonthlyListing(int eventNo, string scene)
    {
        var gacha = GachaEvent.Of(eventNo);
        return new(gacha.Title, PickUpBlurb, gacha.FeaturedCatIds, scene, () => Monthly.eventNo = eventNo);
    }

    /// <summary>
    /// The draw runs under EventNo.Weekly, while the cats and title come from event 5 (ur011 and
    /// ur012). The screen therefore gets the cats by id, and DrawButtons copies them on to
    /// GachaResult1.
    /// </summary>
    static EventListing WeeklyListing(GachaEvent gacha) =>
        new(Tr("週替わりガチャ", "Weekly Gacha"), PickUpBlurb, gacha.FeaturedCatIds, "Weekly", () =>
        {
            (Weekly.eventNo, Weekly.monthlyEventNo) = (EventNo.Weekly, WeeklyPickUp);
            (Weekly.cat1Id, Weekly.cat2Id, Weekly.gachaTitle) = (gacha.Cat1Id, gacha.Cat2Id, gacha.JapaneseTitle);
        });

    /// <summary>There is no end to name when the month has turned since the hub last read the calendar.</summary>
    static string DiscoverEnd(int eventNo) => EventCalendar.EndOfDiscover(eventNo, Clock.Now) is { } end
        ? Tr($"{Event.DayText(end)}まで", $"until {Event.DayText(end)}")
        : "期間限定";
}
