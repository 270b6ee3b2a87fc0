/*
 * Plays real stages and pictures them at chosen moments: a chain being held, a skill, a failure,
 * the tutorial, the themes, a battle and the movie scenes. Moves are made by GameDriver, and since
 * boards do not finish at a fixed time, the methods wait until a move is possible or a certain
 * node is shown before counting seconds. Puzzle's static fields choose the kind of stage and must
 * be set before OpenStage.
 */
namespace PebbleCat.Playtest;

static class PuzzleShots
{
    [Shots]
    static void AStage(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        // Removed before the stage opens, because the shots further down need a cat to drop at the
        // end of it.
        PlayerData.userCatDataList.RemoveAll(cat => cat.catId.StartsWith('n'));
        game.OpenStage("stage0007");
        studio.Shoot(afterSeconds: 0.6);
        // The chain is held without letting go, so that it can be pictured. After the release the
        // erasing is caught at 0.15 seconds and the praise 0.55 seconds later.
        game.Hold(ChainSearch.Best(game.Field.Play));
        studio.Shoot("chain", afterSeconds: 0.5);
        game.Release();
        studio.Shoot("erase", afterSeconds: 0.15);
        studio.Shoot("praise", afterSeconds: 0.55);

        PlayUntil<Cat>(game);
        studio.Shoot("drop", afterSeconds: 2.1);
        studio.Shoot("rescue", afterSeconds: 1.5);
        PlayUntil<Banner>(game);
        studio.Shoot("clear", afterSeconds: 0.8);
    }

    [Shots]
    static void DoubleSpeed(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.OpenStage("stage0302");
        game.Tap("TwoTimesSpeedButton");
        studio.Shoot("speed-message", afterSeconds: 2.1);
        studio.Shoot("speed-fading", afterSeconds: 0.6);
    }

    [Shots]
    static void SkillAndFailure(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.OpenStage("stage0302");
        // Three chains of at most two are played first, each followed by a wait for the board,
        // before the skill is tried.
        for (int chain = 0; chain < 3; chain++)
        {
            game.TraceBestChain(longest: 2);
            game.WaitForMove();
        }
        game.Tap("TwoTimesSpeedButton");
        studio.Shoot("challenge");
        game.TryUseSkill();
        studio.Shoot("skill", afterSeconds: 0.6);
        studio.Shoot("sweep", afterSeconds: 1.7);
        game.WaitForMove();
        game.Tap("OpenPausePopup");
        studio.Shoot("pause");
        game.Tap("ClosePausePopup");
        game.PlayBadly();
        studio.Shoot("continue");
        // Closing the ad early brings up the cancelled message, and from there Exit leads to the
        // failure screen.
        game.Tap("Reward");
        game.Tap("CloseAd");
        studio.Shoot("ad-cancelled");
        game.Tap("CloseResultPopup");
        game.Tap("Exit");
        studio.Shoot("failed", afterSeconds: 0.1);
    }

    [Shots]
    static void Tutorial(Studio studio)
    {
        var game = studio.Start(Accounts.Pupil);
        game.Open("Puzzle");
        for (int lesson = 1; lesson <= 5; lesson++)
        {
            studio.Shoot($"tutorial-{lesson}", afterSeconds: 0.8);
            game.MakeMove();
            // When no further move comes the lessons are over, so the loop may end before the
            // fifth.
            if (!game.WaitForMove())
                break;
        }
    }

    [Shots]
    static void Themes(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        for (int theme = 2; theme <= 6; theme++)
            Shoot($"theme0{theme}", PlayerData.stageDataList.First(stage => stage.themeId == $"theme0{theme}").stageId);
        Shoot("sea", "sea");
        // Static, so it stays set for later stages. It is put back to 0 before the vip stage,
        // which is chosen by vipFlag.
        Puzzle.roomNo = 3;
        PlayerData.userOtherData.selectedCatId2 = "ur007";
        Shoot("room", "room0010");
        (Puzzle.roomNo, Puzzle.vipFlag) = (0, true);
        Shoot("vip", "stage1003");

        void Shoot(string state, string stageId)
        {
            game.OpenStage(stageId);
            studio.Shoot(state, afterSeconds: 0.6);
        }
    }

    [Shots]
    static void TheBattle(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Matching");
        game.WaitForScene("Puzzle");
        studio.Shoot("battle-ready", afterSeconds: 1.2);
        // Plays at most eight chains and stops earlier if the battle allows no further move.
        for (int turn = 0; turn < 8 && game.WaitForMove(); turn++)
            game.TraceBestChain(longest: 6);
        studio.Shoot("battle", afterSeconds: 0.8);
        game.WaitUntil(() => game.Shown.OfType<Banner>().Any());
        studio.Shoot("battle-finish", afterSeconds: 0.8);
    }

    [Shots]
    static void Movies(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("PuzzleForMovie");
        studio.Shoot("close-up", afterSeconds: 8.8);
        studio.Shoot(afterSeconds: 2.5);
        game.Open("MovieTwitter");
        studio.Shoot(afterSeconds: 26);
        studio.Shoot("closing", afterSeconds: 6);
    }

    /// <summary>
    /// The condition also plays: on each check it traces a chain if a move is possible, then looks
    /// for a node of type T. WaitUntil therefore drives the stage forward by itself, and the wait
    /// ends as soon as such a node is shown.
    /// </summary>
    static void PlayUntil<T>(GameDriver game) => game.WaitUntil(() =>
    {
        if (game.CanMove)
            game.TraceBestChain();
        return game.Shown.OfType<T>().Any();
    });
}
