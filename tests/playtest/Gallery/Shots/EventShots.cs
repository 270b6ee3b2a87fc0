/*
 * Pictures the event list, the helmet event and the board game in states that normal play reaches
 * only on certain dates or squares. The date is set through the studio's setup, while the open
 * events, board progress and gems are written straight into static data. Such data is written
 * before the screen opens, so a changed value is followed by another Open.
 */
namespace PebbleCat.Playtest;

static class EventShots
{
    [Shots]
    static void List(Studio studio)
    {
        // In July 2022 the helmet and the weekly events are open too.
        var game = studio.Start(Accounts.MidGame, studio.Setup with { Now = new(2022, 7, 10, 12, 0, 0) });
        EventCalendar.Refresh();
        EventCalendar.MarkStarted(EventNo.Gacha1);
        game.Open("Event");
        studio.Shoot();
        foreach (var (state, position) in ((string, float)[])[("middle", 0.55f), ("end", 0)])
        {
            game.Find<ScrollView>().NormalizedPosition = position;
            studio.Shoot(state, afterSeconds: 1);
        }

        // The banners of the other months, and of the events that the calendar never opens.
        foreach (int[] events in Enumerable.Range(1, 22).Except(Event.openEvents).Chunk(3))
        {
            Event.openEvents = events;
            game.Open("Event");
            game.Find<ScrollView>().NormalizedPosition = 1;
            studio.Shoot(string.Join('-', events));
        }

        (Event.openEvents, PlayerData.userOtherData.highestStageId) = ([], EventCalendar.UnlockStage);
        game.Open("Event");
        studio.Shoot("empty");
    }

    [Shots]
    static void Helmets(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame, studio.Setup with { Now = new(2022, 7, 10, 12, 0, 0) });
        (PlayerData.userOtherData.highestStageId, Helmet.eventNo) = ("stage0040", EventNo.Helmet);
        game.Open("Helmet");
        studio.Shoot();
        game.Tap("OpenCatDetailPopup");
        studio.Shoot("detail", afterSeconds: 3.3);
        game.Tap("CloseModal");
        game.Tap("GetButton");
        studio.Shoot("found", afterSeconds: 1);
        game.Tap("CloseResultPopup");
        studio.Shoot("gated");
    }

    [Shots]
    static void Board(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Sugoroku");
        studio.Shoot();

        OpenPaidAt(game, square: 1, gems: 1_200);
        studio.Shoot("paid");
        game.Tap("GemButton");
        studio.Shoot("spinning");
        game.Tap("StopButton");
        studio.Shoot("walking", afterSeconds: 0.2);

        // From one square short of a prize, any face reaches it.
        foreach (var (square, prize) in ((int, string)[])[(3, "gems"), (7, "ticket"), (11, "goal")])
        {
            OpenPaidAt(game, square, gems: 1_200);
            game.Tap("GemButton");
            game.Tap("StopButton");
            studio.Shoot(prize, afterSeconds: 1.2);
        }

        OpenPaidAt(game, square: 10, gems: 579);
        studio.Shoot("lacking");
        game.Tap("GemButton");
        studio.Shoot("shortage");
    }

    /// <summary>
    /// Replaces the board's record with one that has no free dice left, so the next spin has to be
    /// paid in gems. With 1,200 gems the spin goes ahead, and with 579 it leads to the shortage
    /// popup.
    /// </summary>
    static void OpenPaidAt(GameDriver game, int square, int gems)
    {
        PlayerData.sugorokuDataList = [new() { eventNo = EventNo.BoardGame, progress = square, freeDice = 0 }];
        game.Edit(() => PlayerData.gem = gems);
        game.Open("Sugoroku");
    }
}
