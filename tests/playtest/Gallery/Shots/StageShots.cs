/*
 * Pictures choosing a stage, the result screens after it, and the vip stages. Progress is set by
 * writing the highest stage into the player's record, and the selection screens are opened again
 * to show it. Results skips the play itself and enters at the result of a given stage with given
 * cats, where CloseModal moves on from one result page to the next.
 */
namespace PebbleCat.Playtest;

static class StageShots
{
    [Shots]
    static void Choosing(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        LocalStore.DeleteKey("SeaMessageDisplayedFlag");
        game.Open("ModeSelect");
        studio.Shoot();
        game.Tap("OpenStageSelectModal");
        studio.Shoot();
        game.Tap("Group16");
        studio.Shoot();
        game.Tap("stage0094");
        studio.Shoot();

        // Moves the player far ahead, so that the stage groups open up and the challenge stages,
        // here stage0188, can be chosen.
        PlayerData.userOtherData.highestStageId = "stage0187";
        game.Open("ModeSelect");
        studio.Shoot("all");
        game.Tap("OpenChallengeModal");
        studio.Shoot("challenge");
        game.Tap("Group32");
        studio.Shoot("challenge");
        game.Tap("stage0188");
        studio.Shoot("challenge");

        (PlayerData.userOtherData.highestStageId, StageSelect1.challengeFlag) = ("stage0001", false);
        // The progress is back at the first stage, and challengeFlag is cleared because the
        // challenge walk above went through the same static.
        game.Open("StageSelect1");
        studio.Shoot("first");
    }

    [Shots]
    static void Results(Studio studio)
    {
        var game = studio.Start(Accounts.Beginner);
        game.SkipToResult("stage0003", "n003", "n001");
        studio.Shoot(afterSeconds: 1.2);
        game.Tap("CloseModal");
        studio.Shoot(afterSeconds: 4);
        game.Tap("CloseModal");
        studio.Shoot(afterSeconds: 2.2);

        game.SkipToResult("stage0006", "r001");
        studio.Shoot("one", afterSeconds: 1.2);
        game.Tap("CloseModal");
        studio.Shoot("group", afterSeconds: 3.8);
        studio.Shoot("ticket", afterSeconds: 1.6);

        game.SkipToResult("stage0007", "n001", "n002", "n005");
        studio.Shoot("three", afterSeconds: 1.2);
        game.Tap("CloseModal");
        studio.Shoot("review", afterSeconds: 5.5);

        // At level 40 the cat gains no more levels, which the capped shot shows, so this has to
        // come before the result is opened.
        Accounts.Own(level: 40, "n001");
        game.SkipToResult("room0001", "n001");
        game.Tap("CloseModal");
        studio.Shoot("capped", afterSeconds: 1.8);
        studio.Shoot("gems", afterSeconds: 1.6);

        LocalStore.SetString("nextTipsNo", "12");
        game.Open("Tips");
        studio.Shoot("ready", afterSeconds: 4.2);
    }

    [Shots]
    static void Vip(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        // With stage1004 as the highest, the walk can go on to stage1005 and its alert.
        PlayerData.userOtherData.highestVipStageId = "stage1004";
        game.Open("VipStageSelect");
        studio.Shoot();
        game.Tap("OpenProbabilityPopup");
        studio.Shoot("odds");
        game.Tap("CloseProbabilityPopup");
        game.Tap("stage1005");
        studio.Shoot("confirm");
        game.Tap("GameStart");
        studio.Shoot("alert");
        game.Tap("Challenge");
        studio.Shoot();

        (PlayerData.collection06Flag, PlayerData.vipTicket, PlayerData.userOtherData.highestVipStageId) = (true, 25, "stage1001");
        // Tickets, flag and progress were changed while the modal was open, and closing it brings
        // up the list with the new values.
        game.Tap("CloseModal");
        studio.Shoot("early");
        game.Tap("stage1001");
        game.Tap("AutoModal");
        studio.Shoot("auto");
        game.Tap("AutoStart");
        studio.Shoot("auto", afterSeconds: 1);
        // Gives the automatic run time to finish before the button that turns its pages is tapped.
        game.Wait(2.5);
        game.Tap("OnClickRightButton");
        studio.Shoot("pages");
    }
}
