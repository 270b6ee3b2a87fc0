/*
 * Brings the game into a chosen state and has the studio photograph it. Each script starts its own
 * game, sets static fields before opening the scene that is to show them, and then shoots. A
 * picture is named after the running scene plus an optional state, so a second picture of the same
 * scene needs a state of its own, or the studio reports it as shot twice.
 */
namespace PebbleCat.Playtest;

static class StoryShots
{
    [Shots]
    static void Dialogue(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        Story.scenarioNo = 19;
        game.Open("Story");
        Read(game, lines: 6);
        studio.Shoot();

        PlayerData.userOtherData.gameProgress = 3;
        game.Open("Story");
        Read(game, lines: 4);
        studio.Shoot("second-scene");

        PlayerData.userOtherData.gameProgress = 4;
        game.Open("YunaRoomStory");
        Read(game, lines: 3);
        studio.Shoot();
    }

    [Shots]
    static void Opening(Studio studio)
    {
        var game = studio.Start(Accounts.New);
        game.Open("Story");
        // Shoot waits before it draws, so the delays add up: the pictures fall about 5.4, 8.4 and
        // 11.1 seconds after the scene opens.
        studio.Shoot("opening-1", afterSeconds: 5.4);
        studio.Shoot("opening-2", afterSeconds: 3);
        studio.Shoot("opening-3", afterSeconds: 2.7);
        Read(game, lines: 4);
        studio.Shoot("prologue");
    }

    [Shots]
    static void Bonus(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        LoginBonus.targetDate = 1;
        game.Open("LoginBonus");
        studio.Shoot(afterSeconds: 2.1);
        LoginBonus.targetDate = 6;
        game.Open("LoginBonus");
        studio.Shoot("ticket", afterSeconds: 1);
        PlayerData.mailDataList[2].link = "https://example.org/";
        game.Open("Mail");
        studio.Shoot();
    }

    [Shots]
    static void Others(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        PlayerData.AddGem("gem03", 810, 1200);
        PlayerData.UseGem(300);
        game.Open("Others");
        studio.Shoot();
        foreach (string panel in (string[])["Credit", "Gem", "Delete"])
        {
            game.Tap(panel);
            if (panel == "Delete")
                game.Tap("DeleteButton");
            studio.Shoot(panel.ToLowerInvariant());
            game.Tap("CloseModal");
        }

        game.Host.HasBrowser = false;
        game.Tap("Support");
        game.Tap("CopyAddress");
        studio.Shoot("no-browser");
        game.Tap("CloseLinkPopup");
    }

    /// <summary>
    /// The count is of bubbles on screen, not of taps, so it must be one that the scene can reach
    /// while its earlier bubbles are still shown.
    /// </summary>
    static void Read(GameDriver game, int lines)
    {
        while (game.Shown.OfType<StoryBubble>().Count() < lines)
            game.TapAt(new(0, -600));
        game.Wait(1.2);
    }
}
