/*
 * Handles what happens on the mode screen: one-time announcements on arrival, and the way to each
 * mode. Start runs after the constructor has built the page and shows at most one announcement per
 * visit. The open handlers test the sea and challenge locks themselves, then pass through Open,
 * which plays the tap sound and loads the scene. A tap on a locked mode therefore does nothing,
 * without even a sound.
 */
namespace PebbleCat.Game;

/// <summary>The choice between the courses, the four rooms and the sea.</summary>
public sealed partial class ModeSelect : Screen
{
    /// <summary>Until this stage is cleared there is nothing to choose, and the screen is passed over.</summary>
    public const string OpeningStageId = "stage0042";

    const string SeaStageId = "stage0060";
    const string ChallengeStageId = "stage0180";

    static bool secretOfTheSeaFlag => PlayerData.userOtherData.HasCleared(SeaStageId);

    static bool challengeFlag => PlayerData.userOtherData.HasCleared(ChallengeStageId);

    /// <summary>
    /// The first visit always announces the four rooms, even if the sea is already unlocked; the
    /// sea message then waits for the next visit. The progress test must stay before IsFirstTime,
    /// which would otherwise use up the sea message before the sea is open.
    /// </summary>
    protected override void Start()
    {
        if (IsFirstTime("ModeSelectMessageDisplayedFlag"))
            Announce(Tr("4つの部屋が解放されました", "Four rooms have been unlocked."));
        else if (secretOfTheSeaFlag && IsFirstTime("SeaMessageDisplayedFlag"))
            Announce(Tr("海の秘密が解放されました", "The secret of the sea has been unlocked."));
    }

    /// <summary>
    /// Asking changes the answer: the first call for a key stores "true" and every later one
    /// returns false while that entry remains. Call it only when the message will really be shown.
    /// </summary>
    static bool IsFirstTime(string key)
    {
        if (LocalStore.GetString(key) == "true")
            return false;
        LocalStore.SetString(key, "true");
        return true;
    }

    void Announce(string message)
    {
        messageObject.Text = message;
        messageObject.Parent!.Show();
        messageObject.ColorChange.BlinkText();
    }

    static void OpenStageSelectModal() => OpenCourse(isChallenge: false);

    static void OpenFourRoomModal() => Open("FourRoomSelect");

    static void OpenChallengeModal()
    {
        if (challengeFlag)
            OpenCourse(isChallenge: true);
    }

    static void OpenSecretOfTheSeaModal()
    {
        if (secretOfTheSeaFlag)
            Open("SecretOfTheSea");
    }

    /// <summary>
    /// Both statics must be set before the scene loads, since the list's constructor reads the
    /// course and its Start reads the scroll position. 1 puts the list at its top, where the newest
    /// group is.
    /// </summary>
    static void OpenCourse(bool isChallenge)
    {
        (StageSelect1.challengeFlag, StageSelect1.scrollPosition) = (isChallenge, 1);
        Open("StageSelect1");
    }

    static void Open(string scene)
    {
        Sound.Tap.Play();
        Scenes.Load(scene);
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}
