/*
 * Shows a gauge as a dark cover that shrinks off the cat's picture. AddCount only sets a target
 * and restarts the timer; Update then moves the cover over FillTime and calls Glow on arrival. The
 * visibility of skillMaxBackground doubles as the "full" state, which blocks further charging
 * until ResetCount hides it.
 */
namespace PebbleCat.Game;

/// <summary>A party cat's gauge and skill button. It lights up from the bottom as it charges, and glows when full.</summary>
public sealed class SkillIcon : Node
{
    const float Diameter = 136;
    const float FillTime = 0.5f;

    static readonly Color Charging = new(60, 145, 146), Ready = new(156, 172, 73), ReadyPulse = new(108, 159, 110);
    static readonly Color Uncharged = Color.Hex(0x16262e).WithAlpha(0.55f);

    readonly Node skillMaxBackground, countObject;
    readonly Shape catIconBackgroundObject;
    float startCount, targetCount, accumulatedTime;
    bool movingFlag;

    public SkillIcon(SkillGauge gauge, Action<SkillGauge, SkillIcon> onTap)
    {
        Add(skillMaxBackground = Ui.Disc(Diameter + 48, Color.Hex(0xffe66e), outline: 0).Pulsing(0.04f, period: 0.8f).Hidden(),
            Ui.Tappable(() => onTap(gauge, this), Ui.Disc(Diameter + 22, Palette.Cream, outline: 5).With(
                catIconBackgroundObject = Ui.Disc(Diameter, Charging, outline: 0),
                Ui.Picture(CatPictures.Icon(gauge.CatId), Diameter * 0.88f).At(0, 4),
                countObject = Ui.Group(Diameter, Diameter).Pivoted(Edge.Top).At(0, Diameter / 2).Clipped().With(
                    Ui.Disc(Diameter, Uncharged, outline: 0).At(0, -Diameter / 2))))
                .Named($"Skill{gauge.Slot + 1}"));
        AddCount(gauge.Count);
    }

    public bool IsGlowing => skillMaxBackground.Visible;

    /// <summary>
    /// Each fill starts from the last target, not from the level on screen, and is capped at Full.
    /// </summary>
    public void AddCount(float count)
    {
        if (IsGlowing)
            return;
        (startCount, targetCount) = (targetCount, Math.Min(SkillGauge.Full, targetCount + count));
        (movingFlag, accumulatedTime) = (true, 0);
    }

    /// <summary>
    /// The colour loop must stop before Fill is set, or it would go on tinting the disc. The next
    /// AddCount starts from the zeroed targetCount, so startCount needs no reset.
    /// </summary>
    public void ResetCount()
    {
        (targetCount, movingFlag) = (0, false);
        ShowCount(0);
        skillMaxBackground.Hide();
        catIconBackgroundObject.ColorChange.StopChangeColor();
        catIconBackgroundObject.Fill = Charging;
    }

    protected override void Update()
    {
        if (!movingFlag)
            return;

        accumulatedTime += Clock.DeltaTime;
        movingFlag = accumulatedTime < FillTime;
        // Capping the fraction at 1 makes a long last frame land on the target instead of beyond
        // it.
        ShowCount(float.Lerp(startCount, targetCount, Math.Min(1, accumulatedTime / FillTime)));
        // movingFlag turns false in just one frame of a fill, so Glow runs once.
        if (!movingFlag && targetCount == SkillGauge.Full)
            Glow();
    }

    /// <summary>
    /// The cover hangs from the top edge and clips its disc, so the lower part clears first: at
    /// half charge it is 136 × 0.5 = 68 high, and at Full it is 0.
    /// </summary>
    void ShowCount(float count) => countObject.Sized(Diameter, Diameter * (1 - count / SkillGauge.Full));

    void Glow()
    {
        Sound.LevelUp.Play();
        skillMaxBackground.Show();
        catIconBackgroundObject.Fill = Ready;
        catIconBackgroundObject.ColorChange.ChangeImageColor(0.4f, ReadyPulse, revertFlag: true, loopFlag: true);
        this.Emphasize.MotionStart(0.3f, 1.2f, 1);
        Add(Sparkle.Burst(count: 6, radius: 130));
    }
}
