/*
 * Shows the old and new level cap while the save that the caller started is under way. Start runs
 * Reveal, which grows the headline and then the caps, waits for the save and only then shows the
 * close button. Update watches the same save status separately, so the status label can complete
 * while the parts are still growing.
 */
namespace PebbleCat.Game;

/// <summary>Celebrates a raised level cap. It can be closed only once the raise is saved.</summary>
public sealed class CapRaisePopup : Modal
{
    const float PopTime = 0.3f;

    readonly Node headline, caps, closeButton;
    readonly SaveStatusLabel saveStatus;

    public CapRaisePopup(string catId, int oldCap, int newCap, Action onClose) : base("", 940, 1060) => Panel.Add(
        Light.Rays(760).Tinted(Palette.Gold).At(0, 70).Spinning(),
        new CatFigure(catId, 440).At(0, 30),
        headline = Ui.Text(Tr("レベル上限解放！", "Level cap raised!"), TextStyle.Banner.Sized(84), 840).At(0, 400).Scaled(0),
        caps = Ui.Well(700, 190).At(0, -280).Scaled(0).With(
            Ui.Picture("Images/Common/level_up", 140).At(-240, 0),
            Ui.Text(Tr("レベル上限", "Level cap"), TextStyle.Small, 420).At(70, 54),
            Ui.Text($"{oldCap} → {newCap}", TextStyle.Strong.Sized(84), 460).At(70, -22)),
        saveStatus = new SaveStatusLabel().At(0, -440),
        closeButton = Ui.CloseButton(onClose).At(Edge.Bottom, 0, -120).Hidden());

    static bool IsSaved => Main.backendController.saveStatus == Status.Done;

    protected override void Start() => Run(Reveal());

    protected override void Update()
    {
        base.Update();
        // Runs again on every update while the status is Done, so Complete must tolerate repeated
        // calls.
        if (IsSaved)
            saveStatus.Complete();
    }

    IEnumerable<Wait> Reveal()
    {
        foreach (var part in (Node[])[headline, caps])
        {
            // Both parts were built at scale 0 and grow to 1 in turn, so the close button takes at
            // least 0.6 seconds to appear.
            part.Motion.ChangeLocalScale(PopTime, 1);
            yield return Wait.Seconds(PopTime);
        }
        yield return Wait.Until(() => IsSaved);
        closeButton.Show();
    }
}
