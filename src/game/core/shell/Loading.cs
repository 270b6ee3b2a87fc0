/*
 * Starts the login and then polls the back end's fields on each frame, since the outcome is read
 * from them and not from a callback. Once the login, the catalogue and the least display time are
 * all in, Route tests its conditions in order and loads the first scene that fits.
 */
namespace PebbleCat.Game;

/// <summary>Logs in, then sends the player to wherever they left off.</summary>
public sealed partial class Loading : Screen
{
    const float LeastSeconds = 4;

    float accumulatedTime;

    /// <summary>
    /// ParseDate gives midnight and Days drops the fraction, so for a login day of the 10th the
    /// clock passes from just after midnight on the 8th until the end of the 11th.
    /// </summary>
    static bool IsDateWrong =>
        PlayerData.displayName != Engine.Services.Settings.DebugName
        && Math.Abs((Clock.Now - Calculation.ParseDate(PlayerData.loginDate)).Days) > 1;

    protected override void Start()
    {
        LocalStore.SetString("EventPopupFlag", "false");
        Main.backendController.Login();
    }

    protected override void Update()
    {
        accumulatedTime += Clock.DeltaTime;
        // Each message is taken once and emptied, so the label keeps its last text until another
        // arrives.
        if (BackendController.loginMessage != "")
        {
            loginMessageObject.Text = BackendController.loginMessage + BackendController.loginMessage2;
            BackendController.loginMessage = "";
        }

        var backend = Main.backendController;
        if (backend.versionCheckStatus == BackendController.UpdateRequired)
        {
            animationObject.Hide();
            versionErrorPopupObject.Show();
        }
        if (backend.loginSuccessFlag && backend.getCatalogStatus == Status.Done && accumulatedTime >= LeastSeconds)
            Route();
    }

    static void Route()
    {
        var player = PlayerData.userOtherData;
        if (IsDateWrong)
        {
            Log.Info("日付がおかしい");
            // Set before the load, because Title2 reads the flag in Start and then clears it.
            Title2.dateErrorFlag = true;
            Scenes.Load("Title2");
        }
        else if (BackendController.IsTransferPending)
            Scenes.Load("DataTransfer");
        else if (IsJapanese && player.acceptStatus == 0)
            Scenes.Load("TermsOfService");
        else if (player.gameProgress is GameProgress.New or GameProgress.PrologueSeen or GameProgress.TutorialCleared)
            Scenes.Load("Story");
        else if (player.gameProgress == GameProgress.InTutorial)
            Scenes.Load("Puzzle");
        else
            Main.LoadSceneHomeOrLoginBonus();
    }

    static void UpdateToTheLatestVersion()
    {
        Sound.Tap.Play();
        Links.Open(PlayerData.androidUrl);
    }
}
