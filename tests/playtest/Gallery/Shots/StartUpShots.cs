/*
 * Pictures the title screen with its errors, the lost-key message, loading, the terms and the
 * settings. Failures are produced in three ways: by setting Title2's static fields and opening it
 * again, by changing how the test backend answers, and by spoiling the saved files before a
 * restart. The fields are set before Open, since the screen shows what they hold at that time.
 */
namespace PebbleCat.Playtest;

static class StartUpShots
{
    [Shots]
    static void Title(Studio studio)
    {
        var game = studio.Start();
        studio.Shoot();
        game.Tap("Settings");
        studio.Shoot("settings");
        game.Tap("ColseSettingModal");

        game.Tap("DataTransfer");
        studio.Shoot("transfer");
        game.Type("TransferId", "0123456789abcdefghijklmnopqrstuv");
        game.Type("Password", "pebble42");
        studio.Shoot("transfer-filled");
        // The login takes a second longer, so that the spinner can be seen before the error
        // arrives.
        game.Backend.Delay(BackendCall.Login, 1);
        game.Tap("DataTransferSubmit");
        studio.Shoot("spinner");
        studio.Shoot("transfer-error", afterSeconds: 3);
        game.Tap("ColseDataTransferErrorPopup");
        // Success is set by hand, as the made-up transfer details above lead only to the error.
        Main.backendController.dataTransferStatus = Status.Done;
        studio.Shoot("transfer-success");

        Title2.errorFlag = true;
        game.Open("Title2");
        studio.Shoot("error");
        Title2.dateErrorFlag = true;
        game.Open("Title2");
        studio.Shoot("date-error");
        Title2.playEnd = new PlayEnd.OpenElsewhere();
        game.Open("Title2");
        studio.Shoot("open-elsewhere");
        Title2.playEnd = new PlayEnd.ClaimDropped();
        game.Open("Title2");
        studio.Shoot("claim-dropped");

        const string Folder = "/home/player/.local/share/PebbleCat/";
        // Goes through the enum itself, so a new kind of problem gets its picture without a change
        // here. Full and ReadOnly name device.json and the others backend.db, and Unknown alone
        // carries a number.
        foreach (var problem in Enum.GetValues<StorageProblem>())
        {
            Title2.errorFlag = true;
            string file = Folder + (problem is StorageProblem.Full or StorageProblem.ReadOnly ? "device.json" : "backend.db");
            Title2.playEnd = new PlayEnd.StorageFailed(new(problem, file, "") { Number = problem == StorageProblem.Unknown ? 3338 : null });
            game.Open("Title2");
            studio.Shoot($"storage-{problem}");
        }
        Title2.errorFlag = true;
        // The second path makes this a different message from the ReadOnly one in the loop, which
        // names a single file.
        Title2.playEnd = new PlayEnd.StorageFailed(new(StorageProblem.ReadOnly, Folder + "device.json", ""), Folder + "backend.db");
        game.Open("Title2");
        studio.Shoot("storage-device-saved");
        Title2.playEnd = new PlayEnd.UnknownKey(Folder + "backend.db", Folder + "device.json.unknown1");
        game.Open("Title2");
        studio.Shoot("unknown-key");
    }

    [Shots]
    static void LostKey(Studio studio)
    {
        var game = studio.Start();
        // A lone brace is not valid JSON. The backup is spoiled as well, so that the restart finds
        // no readable copy to fall back on.
        File.WriteAllText(Path.Combine(game.DataFolder, "device.json"), "{");
        File.WriteAllText(Path.Combine(game.DataFolder, "device.json.bak"), "{");
        game.Restart();
        studio.Shoot("lost-key");
    }

    [Shots]
    static void Loading(Studio studio)
    {
        var game = studio.Start();
        game.Tap("OnClick");
        studio.Shoot(afterSeconds: 1);
        // Set while loading is under way, which turns the loading screen into the update notice.
        Main.backendController.versionCheckStatus = 2;
        studio.Shoot("update");

        game = studio.Start();
        // The exception below is thrown on purpose, so the driver is told beforehand not to treat
        // it as a failure.
        game.AllowsExceptions = true;
        // Must be in place before the tap that logs in, because it rewrites the display name in
        // the reply. ShowLog is tapped right after that login.
        game.Backend.EditLogin = login => login with { DisplayName = "@@" + Engine.Services.Settings.DebugName };
        game.Tap("OnClick");
        game.Tap("ShowLog");
        studio.Shoot("log");
        game.Tap("ShowLog");
        // Posted to the engine so that it is thrown inside the running game and shown there, and
        // not in this method, where it would end the walk.
        game.Engine.Post(() => throw new InvalidDataException("The title data has no stages."));
        studio.Shoot("exception");
    }

    [Shots]
    static void Terms(Studio studio)
    {
        var game = studio.Start(Accounts.New);
        game.Open("TermsOfService");
        studio.Shoot();
        game.Tap("Modal1");
        studio.Shoot("terms");
        game.Tap("CloseModal");
        game.Tap("Modal2");
        studio.Shoot("privacy");
    }

    [Shots]
    static void Settings(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Settings");
        game.Tap("Se");
        studio.Shoot();
    }
}
