using System.Globalization;

namespace PebbleCat.Game;

/// <summary>The list of the open events. Every event's screen closes back to it.</summary>
public sealed class Event : Screen
{
    const int BoardGameDays = 7;

    /// <summary>In the order of the list, as the hub last found them.</summary>
    public static int[] openEvents = [];

    public static float scrollPosition = 1;

    readonly ScrollView scrollViewObject;

    public Event()
    {
        // Before the entries are made, since one of them shows the date.
        if (PlayerData.userOtherData.event1EndDateForDisplay == "")
            StartBoardGameWeek();

        // The hub may not have run since the one-time offer was bought.
        if (!EventCalendar.IsLegendOfferOn)
            openEvents = [.. openEvents.Where(eventNo => eventNo != EventNo.LegendOffer)];

        Add(Page.Plain(Tr("イベント", "Events"), CloseModal, scrollViewObject = Page.List(gap: 44,
        [
            .. openEvents.Select(eventNo => new EventItem(eventNo)),
            PlayerData.userOtherData.HasCleared(EventCalendar.SeasonsStage) ? Notice() : null,
            openEvents.Length == 0 ? NoEvents() : null,
        ])));
    }

    /// <summary>A day as the list writes it: "5/17" or "May. 17".</summary>
    public static string DayText(DateTime day) => day.ToString(Tr("M/d", "MMM. d"), CultureInfo.InvariantCulture);

    protected override void Start()
    {
        LocalStore.SetString("InducedEventFlag", "true");
        scrollViewObject.NormalizedPosition = scrollPosition;
    }

    protected override void Update() => scrollPosition = scrollViewObject.NormalizedPosition;

    /// <summary>
    /// Forgets a board-game week that a wrong clock began, ahead of now or before the game's first week, so that the next
    /// look at the list begins it again, rather than the player finding it spent years ago or open for years.
    /// </summary>
    public static void SettleBoardGameWeek(DateTime now)
    {
        var player = PlayerData.userOtherData;
        if (Calculation.TryParseDateTime(player.event1EndNextDate, out var endNext)
            && endNext.AddDays(-(BoardGameDays + 1)) is var start && ClockStamp.SettleStart(start, now.Date) != start)
            (player.event1EndDateForDisplay, player.event1EndNextDate) = ("", "");
    }

    /// <summary>The board game runs for a week from the player's first look at the list.</summary>
    static void StartBoardGameWeek()
    {
        var lastDay = Clock.Now.AddDays(BoardGameDays);
        PlayerData.userOtherData.event1EndDateForDisplay = DayText(lastDay);
        PlayerData.userOtherData.event1EndNextDate = Calculation.FormatDate(lastDay.AddDays(1));
        Main.backendController.savePrivateData(null);
    }

    static Image Notice() => Ui.Picture($"Images/Event/month{Clock.Now.Month:00}").With(
        Ui.Box(860, 130, Palette.Cream.WithAlpha(0.92f), 32, 5).At(0, 55).With(
            Ui.Picture("Images/Common/calendar", 96).At(-360, 0),
            Ui.Text(Tr("ピックアップガチャは毎月1日に、\n発見イベントは毎月16日に入れ替わります。",
                "Pick-up gachas change on the 1st of each\nmonth, and discover events on the 16th."),
                TextStyle.Small.Left, 710, 112).At(60, 0)));

    static Node NoEvents() => Ui.Panel(960, 760).With(Ui.Column(40,
        Ui.Picture("Images/Home/event", 320),
        Ui.Text(Tr("開催中のイベントはありません。\nステージを進めると、\n新しいイベントが始まります。",
            "No events are on just now.\nClear more stages to open new ones."), TextStyle.Body, 840, 200)));

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}
