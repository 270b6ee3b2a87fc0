/*
 * Lets the player choose how many syntheses to run on one group of stones, then passes that number
 * to the caller, which does the work. The stepper buttons go through Step, which checks the limit,
 * and SetCount, which stores the count and redraws what depends on it. Synthesis closes the popup
 * and reports the count.
 */
namespace PebbleCat.Game;

/// <summary>Asks how many stones of the next rarity to make from a group of free stones.</summary>
public sealed class SynthesisPopup : Modal
{
    readonly Action<int> onSynthesis;
    /// <summary>
    /// The number of whole syntheses that the group allows. The division drops the remainder, so 11
    /// stones give 2 and 3 stones give 0.
    /// </summary>
    readonly int most;
    readonly Label beforeCount, afterCount, countLabel;
    readonly Image decrement, increment, max;
    int count;

    public SynthesisPopup(StoneGroup group, Action<int> onSynthesis) : base(Tr("魔石の合成", "Synthesis"), 980, 1120)
    {
        (this.onSynthesis, most) = (onSynthesis, group.Count / Stones.PerSynthesis);
        var number = TextStyle.Strong.Sized(64);
        var button = Ui.MainButton(Tr("合成する", "Synthesize"), Synthesis, 500);
        button.Active = most > 0;
        Panel.Add(
            Ui.Well(870, 500).At(0, 220),
            new StoneView(group.Stone, 210).At(-250, 310),
            beforeCount = Ui.Text("", number, 300).At(-250, 115),
            Ui.Text(Tr("所持数：×", "Owned：×") + group.Count, TextStyle.Small, 340).At(-250, 35),
            Ui.Picture("Images/Common/arrow", 100).At(-10, 290),
            StoneView.Shining(group.Stone.Upgraded, 210).At(230, 310),
            afterCount = Ui.Text("", number, 300).At(230, 115),

            Ui.Tappable(Decrement, decrement = Ui.Picture(null, 124)).At(-210, -150),
            Ui.Box(240, 112, Color.White, 28, Ui.LineWidth).At(0, -150).With(countLabel = Ui.Text("", number, 200)),
            Ui.Tappable(Increment, increment = Ui.Picture(null, 124)).At(210, -150),
            Ui.Tappable(Max, max = Ui.Picture(null, 124)).At(350, -150),

            button.At(0, -350),
            Ui.Text(Tr("合成には同じ魔石が4個必要です", "You need four matching stones"),
                TextStyle.Strong.Sized(36).Colored(Palette.Red), 820).At(0, -460).ShownIf(most == 0));
        this.Closable(CloseSynthesisPopup);
        // Must come after Panel.Add, which creates the labels and images that SetCount writes to.
        // When most is 0 the count still starts at 1, so the popup shows the ×4 that is needed
        // while every stepper is drawn inactive.
        SetCount(1);
    }

    bool CanIncrement => count < most;

    bool CanDecrement => count > 1;

    void Increment() => Step(CanIncrement, count + 1);

    void Decrement() => Step(CanDecrement, count - 1);

    /// <summary>
    /// Checking CanIncrement also covers most = 0, where a jump to most would set the count to 0.
    /// </summary>
    void Max() => Step(CanIncrement, most);

    /// <summary>
    /// A step that is not allowed plays the refusal sound and leaves the count alone, so with most
    /// at 1 or more the count stays from 1 to most.
    /// </summary>
    void Step(bool isAllowed, int newCount)
    {
        (isAllowed ? Sound.Tap : Sound.Refused).Play();
        if (isAllowed)
            SetCount(newCount);
    }

    void SetCount(int newCount)
    {
        // Stored first, because CanDecrement and CanIncrement read it below. With most = 3, a
        // count of 3 shows ×12 and ×3, and leaves just the decrement picture active.
        count = newCount;
        (countLabel.Text, beforeCount.Text, afterCount.Text) = ($"{count}", $"×{count * Stones.PerSynthesis}", $"×{count}");
        decrement.Path = StepperPicture("decrement", CanDecrement);
        increment.Path = StepperPicture("increment", CanIncrement);
        max.Path = StepperPicture("max", CanIncrement);
    }

    static string StepperPicture(string name, bool isActive) => $"Images/Common/{name}{(isActive ? "" : "_not_active")}";

    void Synthesis()
    {
        // The count is 1 even when most is 0, so without this return a group of three stones would
        // report one synthesis.
        if (most == 0)
            return;
        Sound.Tap.Play();
        CloseModal();
        // Called after the close, so this popup is already dismissed when the caller adds its
        // result.
        onSynthesis(count);
    }

    void CloseSynthesisPopup()
    {
        Sound.Close.Play();
        CloseModal();
    }
}
