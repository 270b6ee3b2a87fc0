namespace PebbleCat.Game;

/// <summary>The pause button with its popup, and the switch for double speed.</summary>
public sealed class StageControls : Node
{
    const string SpeedKey = "TwoTimesSpeedFlag";

    /// <summary>The controls come with this stage's clear.</summary>
    const string UnlockingStageId = "stage0006";

    // The message's alpha falls by one a frame to half and then by two to nothing, at 60 frames a second. It follows
    // the frame time, so it fades alike at any frame rate, and in whole steps like every colour tween.
    const float HalfAlpha = 128, SlowFade = 60, FastFade = 2 * SlowFade;
    const float SlowSeconds = (255 - HalfAlpha) / SlowFade, MessageSeconds = SlowSeconds + HalfAlpha / FastFade;

    readonly RescueArea area;
    readonly PlayField field;
    readonly Label twoTimesSpeedTextObject, speedText;
    readonly Shape speedFace, speedMessageObject;
    readonly Popup pausePopupObject;
    float messageAge = MessageSeconds;

    public StageControls(RescueArea area, PlayField field)
    {
        (this.area, this.field, FillsCanvas) = (area, field, true);
        Add(Ui.Row(18,
                Ui.PictureButton("Images/Common/pause", OpenPausePopup, 120),
                Ui.Tappable(TwoTimesSpeedButton, speedFace = Ui.Disc(112, Palette.Teal).With(
                    twoTimesSpeedTextObject = Ui.Text("", TextStyle.Light, 96)))).At(Edge.TopLeft, 156, -210),
            speedMessageObject = Ui.Box(1000, 92, Palette.Outline.WithAlpha(0.85f), Shape.Round).Tinted(Color.White.WithAlpha(0))
                .At(Scenery.Origin + new Vector2(0, 330)).With(speedText = Ui.Text("", TextStyle.Light.Sized(40), 940)),
            pausePopupObject = Ui.Popup(Tr("ポーズ", "Paused"), 800, 820,
                new CatInCup(PlayerData.userOtherData.iconCatId, 1.15f).At(0, 30),
                Ui.Column(28,
                    Ui.Button(Tr("やり直す", "Retry"), RetryButton, width: 560).WithIcon("Images/Common/swap"),
                    Ui.Button(Tr("ホームへ", "Home"), HomeButton, width: 560).WithIcon("Images/Common/back")).At(0, -180))
                .Closable(ClosePausePopup));
        ShowSpeed();
        Offer();
    }

    public static bool IsDoubleSpeedChosen => LocalStore.GetString(SpeedKey) == "true";

    /// <summary>Shows the controls to a player who has them. A VIP stage has none.</summary>
    public void Offer() => Visible = !Puzzle.vipFlag && PlayerData.userOtherData.HasCleared(UnlockingStageId);

    /// <summary>For the end of the stage, so that Retry cannot throw a clear away.</summary>
    public void PutAway()
    {
        pausePopupObject.Hide();
        Hide();
    }

    protected override void Update()
    {
        messageAge += Clock.DeltaTime;
        speedMessageObject.Tint = Color.White with { A = MessageAlpha(messageAge) };
    }

    /// <summary>The message's alpha at an age in seconds.</summary>
    static byte MessageAlpha(float age) => (byte)Math.Clamp(
        age < SlowSeconds ? 255 - age * SlowFade : HalfAlpha - (age - SlowSeconds) * FastFade, 0, 255);

    static void RetryButton() => Leave(Scenes.Reload);

    static void HomeButton() => Leave(Main.LoadSceneHomeOrLoginBonus);

    static void Leave(Action loadScene)
    {
        Sound.Tap.Play();
        Music.Menu.Play();
        loadScene();
    }

    void OpenPausePopup()
    {
        Sound.Tap.Play();
        pausePopupObject.Show();
    }

    void ClosePausePopup()
    {
        Sound.Close.Play();
        pausePopupObject.Hide();
    }

    void TwoTimesSpeedButton()
    {
        if (field.inoperableFlag)
            return;

        Sound.Tap.Play();
        bool isDouble = !area.twoTimesSpeedFlag;
        area.twoTimesSpeedFlag = isDouble;
        LocalStore.SetString(SpeedKey, isDouble ? "true" : "false");
        ShowSpeed();
        messageAge = 0;
        speedText.Text = isDouble
            ? Tr("演出速度を2倍にしました", "The production speed has been doubled.")
            : Tr("演出速度を通常の速度にしました", "The production speed has returned to normal.");
    }

    void ShowSpeed() =>
        (twoTimesSpeedTextObject.Text, speedFace.Fill) = area.twoTimesSpeedFlag ? ("x2", Palette.Orange) : ("x1", Palette.Teal);
}
