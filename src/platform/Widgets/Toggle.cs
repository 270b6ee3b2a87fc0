/*
 * Polls isOn every update and slides the knob and track colour towards the answer, so a change
 * made anywhere shows without a call to this class.
 */
namespace PebbleCat.Platform;

/// <summary>A switch. It shows a state that lives elsewhere, and its handler decides whether that changes.</summary>
public sealed class Toggle : Button
{
    const float Travel = 44;

    readonly Shape track;
    readonly Shape knob;
    readonly Func<bool> isOn;
    /// <summary>
    /// Progress from 0, off, to 1, on, before easing.
    /// </summary>
    float slide;

    public Toggle(Action onTap, Func<bool> isOn) : base(onTap)
    {
        this.isOn = isOn;
        Size = new(220, 130);
        Face.Add(
            track = Ui.Box(184, 96, Palette.Green, Shape.Round, Ui.LineWidth),
            knob = Ui.Disc(76, Palette.Cream, 5).With(Ui.Picture("Images/Common/paw", 42).Tinted(Palette.Biscuit)));
    }

    public bool IsOn => isOn();

    protected internal override void Start()
    {
        base.Start();
        // Jumps straight to the current state, so a switch that is already on does not animate at
        // first.
        SlideTo(IsOn ? 1 : 0);
    }

    /// <summary>
    /// A full slide takes 0.12 seconds, and SlideTo's clamp holds it at either end.
    /// </summary>
    protected internal override void Update() => SlideTo(slide + (IsOn ? 1 : -1) * Clock.DeltaTime / 0.12f);

    void SlideTo(float amount)
    {
        slide = Math.Clamp(amount, 0, 1);
        knob.Position = new(float.Lerp(-Travel, Travel, Ease.InOut(slide)), 0);
        track.Fill = Color.Lerp(Palette.Stone, Palette.Green, slide);
    }
}
