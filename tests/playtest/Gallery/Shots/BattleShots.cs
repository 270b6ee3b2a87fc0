/*
 * Plays through the battle, room and sea screens and two developer scenes, and shoots each state
 * worth a picture. The gallery finds the marked methods by reflection and hands each a studio, so
 * nothing calls them by name. Each script starts its own game, then brings about a state by taps,
 * by edits to the player's data or by a backend call set to fail, and shoots before moving on.
 */
namespace PebbleCat.Playtest;

static class BattleShots
{
    [Shots]
    static void Lobby(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        PublishRate(game);
        game.Open("BattlePreparation");
        studio.Shoot();
        game.Tap("OpenLankListPopup");
        studio.Shoot("ranks");
        game.Tap("CloseRankListPopup");

        game.Tap("OpenMatchingModal");
        var cards = game.Shown.OfType<ContenderCard>();
        // Stops at exactly two contenders to catch the match half filled; the query is lazy, so
        // each check reads the cards' contenders afresh.
        game.WaitUntil(() => cards.Count(card => card.Contender is not null) == 2);
        studio.Shoot();
        game.WaitUntil(() => cards.All(card => card.Contender is not null));
        studio.Shoot("complete");
        game.Minimise(TimeSpan.FromSeconds(1));
        studio.Shoot("abandoned");

        // Set before the scene opens, so that its request for the leaderboard is the one to fail.
        game.Backend.Fail(BackendCall.GetLeaderboard);
        game.Open("Matching");
        studio.Shoot("error");

        game = studio.Start(Accounts.EndGame);
        Accounts.Party("ur009", PlayerData.NotSelected, "ur024");
        game.Open("BattlePreparation");
        studio.Shoot("master");
    }

    [Shots]
    static void Result(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        PublishRate(game);
        game.FinishBattle(ranking: 2, score: 3_420, rate: 1371);
        studio.Shoot(afterSeconds: 1.5);
        game.FinishBattle(ranking: 1, score: 12_480, rate: 1512);
        studio.Shoot("first", afterSeconds: 3.3);
        studio.Shoot("reward", afterSeconds: 1.7);
        game.Tap("CloseRewardModal");
        studio.Shoot("pack");
        // The rate drops from the 1512 of the battle before to 1492, which the demotion picture
        // depends on, so the order of these battles matters.
        game.FinishBattle(ranking: 4, score: 310, rate: 1492);
        studio.Shoot("demoted", afterSeconds: 3.6);
        game.Backend.Fail(BackendCall.UpdateStatistic);
        game.FinishBattle(ranking: 3, score: 2_150, rate: 1492);
        studio.Shoot("unranked", afterSeconds: 1.5);
    }

    [Shots]
    static void Rooms(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        game.Open("FourRoomSelect");
        studio.Shoot();
        game.Tap("OpenRoom01Preparation");
        studio.Shoot();
        game.Tap("CloseModal");
        game.Tap("OpenRoom03Preparation");
        studio.Shoot("cheese");
    }

    [Shots]
    static void Sea(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        game.Open("SecretOfTheSea");
        studio.Shoot();
        game.Tap("ConditionButton");
        studio.Shoot("conditions");
        (PlayerData.userOtherData.lastSecretOfTheSeaDate, PlayerData.userOtherData.secretOfTheSeaCount) =
            (PlayerData.loginDate, 4);
        // Opened again after the edit, so that the scene starts from a count of 4 dated to the
        // login day.
        game.Open("SecretOfTheSea");
        studio.Shoot("spent");
    }

    [Shots]
    static void DeveloperScenes(Studio studio)
    {
        // The copy changes only the first scene and keeps the take's language and height.
        var game = studio.Start(setup: studio.Setup with { FirstScene = "SoundTest" });
        game.Tap("ChangeMusic");
        game.Tap("ChangeSoundEffect");
        studio.Shoot();
        studio.Start(setup: studio.Setup with { FirstScene = "MakeDammyData" });
        studio.Shoot();
    }

    static void PublishRate(GameDriver game)
    {
        // Saves the player's own rate before fetching the board, then lets the game settle before
        // the script goes on.
        Main.backendController.saveLeaderboard(PlayerData.userOtherData.rate);
        Main.backendController.getLeaderboard();
        game.Settle();
    }
}
