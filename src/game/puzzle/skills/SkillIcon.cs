namespace PebbleCat.Game;

/// <summary>A party cat's gauge and skill button. It lights up from the bottom as it charges, and glows when full.</summary>
public sealed class SkillIcon : Node
{
    const float Diameter = 144;
    const float FillTime = 0.5f;

    static readonly Color Charging = new(60, 145, 146), Ready = new(156, 172, 73), ReadyPulse = new(108, 159, 110);

    readonly Node skillMaxBackground, countObject;
    readonly CatIcon catIconObject;
    float startCount, targetCount, accumulatedTime;
    bool movingFlag;

    public SkillIcon(SkillGauge gauge, Action<SkillGauge, SkillIcon> onTap)
    {
        Add(skillMaxBackground = Ui.Disc(Diameter + 34, Color.Hex(0xffe66e), outline: 0).Pulsing(0.04f, period: 0.8f).Hidden(),
            Ui.Tappable(() => onTap(gauge, this), (catIconObject = new CatIcon(gauge.CatId, Charging, Diameter)).With(
                countObject = Ui.Group(Diameter, Diameter).Pivoted(Edge.Top).At(Edge.Top, 0, 0).Clipped().With(
                    Ui.Disc(Diameter - Ui.LineWidth, Palette.Dim, outline: 0).At(0, -Diameter / 2))))
                .Named($"Skill{gauge.Slot + 1}"));
        AddCount(gauge.Count);
    }

    public bool IsGlowing => skillMaxBackground.Visible;

    public void AddCount(float count)
    {
        if (IsGlowing)
            return;
        (startCount, targetCount) = (targetCount, Math.Min(SkillGauge.Full, targetCount + count));
        (movingFlag, accumulatedTime) = (true, 0);
    }

    public void ResetCount()
    {
        (targetCount, movingFlag) = (0, false);
        ShowCount(0);
        skillMaxBackground.Hide();
        catIconObject.ColorChange.StopChangeColor();
        catIconObject.Fill = Charging;
    }

    protected override void Update()
    {
        if (!movingFlag)
            return;

        accumulatedTime += Clock.DeltaTime;
        movingFlag = accumulatedTime < FillTime;
        ShowCount(float.Lerp(startCount, targetCount, Math.Min(1, accumulatedTime / FillTime)));
        if (!movingFlag && targetCount == SkillGauge.Full)
            Glow();
    }

    void ShowCount(float count) => countObject.Sized(Diameter, Diameter * (1 - count / SkillGauge.Full));

    void Glow()
    {
        Sound.LevelUp.Play();
        skillMaxBackground.Show();
        catIconObject.Fill = Ready;
        catIconObject.ColorChange.ChangeImageColor(0.4f, ReadyPulse, revertFlag: true, loopFlag: true);
        catIconObject.Emphasize.MotionStart(0.3f, 1.2f, 1);
        Add(Sparkle.Burst(count: 6, radius: 130));
    }
}
