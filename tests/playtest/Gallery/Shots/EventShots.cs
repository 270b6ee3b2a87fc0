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
            (Event.openEvents, Event.scrollPosition) = (events, 1);
            game.Open("Event");
            studio.Shoot(string.Join('-', events));
        }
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

        // One square short of a prize, any face reaches it.
        foreach (var (square, prize) in ((int, string)[])[(3, "gems"), (7, "ticket"), (11, "goal")])
        {
            PlayerData.sugorokuDataList = [new() { eventNo = EventNo.BoardGame, progress = square, freeDice = 0 }];
            game.Edit(() => PlayerData.gem = 1_200);
            game.Open("Sugoroku");
            if (prize == "gems")
                studio.Shoot("paid");
            game.Tap("GemButton");
            if (prize == "gems")
                studio.Shoot("spinning");
            game.Tap("StopButton");
            studio.Shoot(prize, afterSeconds: 1.2);
        }

        (PlayerData.sugorokuDataList[0].freeDice, PlayerData.sugorokuDataList[0].progress, PlayerData.gem) = (0, 10, 579);
        game.Open("Sugoroku");
        studio.Shoot("lacking");
        game.Tap("GemButton");
        studio.Shoot("shortage");
    }
}
