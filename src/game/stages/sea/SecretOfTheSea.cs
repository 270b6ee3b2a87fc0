namespace PebbleCat.Game;

/// <summary>The preparation for the sea stage, which rescues one rarer cat and may be played only so often each day.</summary>
public sealed partial class SecretOfTheSea : Screen
{
    readonly SeaConditions conditions = new();

    /// <summary>No play is left, or one has just been started.</summary>
    bool buttonNotActiveFlag;

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>A day begins when a login says so, not by the device's clock.</summary>
    static int PlayedToday =>
        string.CompareOrdinal(Player.lastSecretOfTheSeaDate, PlayerData.loginDate) >= 0 ? Player.secretOfTheSeaCount : 0;

    protected override void Start()
    {
        Puzzle.seaSuperRarePercent = conditions.SuperRarePercent.Value;
        Puzzle.seaUltraRarePercent = conditions.UltraRarePercent.Value;
        Player.secretOfTheSeaCount = PlayedToday;

        int playsPerDay = conditions.PlaysPerDay.Value;
        int playsLeft = playsPerDay - PlayedToday;
        numberOfPlaysMessageObject.Text = Tr("本日のプレイ可能回数", "Number of playable times today") + $"（{playsLeft}/{playsPerDay}）";
        buttonNotActiveFlag = playsLeft <= 0;
        puzzleButtonObject.Active = !buttonNotActiveFlag;
    }

    /// <summary>A play counts when it starts, so that leaving it does not give it back.</summary>
    void PuzzleButton()
    {
        Sound.Tap.Play();
        if (buttonNotActiveFlag)
            return;

        buttonNotActiveFlag = true;
        (Player.secretOfTheSeaCount, Player.lastSecretOfTheSeaDate) = (PlayedToday + 1, PlayerData.loginDate);
        Main.backendController.savePrivateData(null);
        Puzzle.stageId = StageIds.Sea;
        Scenes.Load("Puzzle");
    }

    void ConditionButton()
    {
        Sound.Tap.Play();
        conditionPopupObject.Show();
    }

    void ClosePopup()
    {
        Sound.Close.Play();
        conditionPopupObject.Hide();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("ModeSelect");
    }
}
