/*
 * Shows the waiting cat as one large button and recomputes its remaining time on every update,
 * calling timeUp once that time is negative.
 */
namespace PebbleCat.Game;

/// <summary>The visiting cat on the rug, beside a bubble that counts down its stay.</summary>
public sealed class WaitingCat : Button
{
    readonly Action timeUp;
    readonly Label timerObject;
    /// <summary>
    /// Read once, so the visit must be recorded before this is created.
    /// </summary>
    readonly DateTime arrivedAt = Visit.LastArrival;
    /// <summary>
    /// No time on display is negative, so the first update is sure to write the text.
    /// </summary>
    long shownSeconds = -1;

    public WaitingCat(string catId, Action onTap, Action timeUp) : base(onTap)
    {
        this.timeUp = timeUp;
        this.Sized(620, 230).At(-190, RoomView.Rug + 95);
        Face.Add(
            Light.Glow(320).At(-190, 20).Pulsing(0.1f),
            new ShopCat(catId, 270).At(-190, -12),
            Ui.Card(350, 84, radius: Shape.Round).At(125, -10).With(
                timerObject = Ui.Text("", TextStyle.Strong.Sized(38), 300),
                Ui.Picture("Images/Common/badge", 58).At(160, 36).Pulsing(0.08f)));
    }

    protected override void Start()
    {
        base.Start();
        Update();
    }

    protected override void Update()
    {
        // Zero still counts as waiting, as in Visit.Open. 3725 seconds read 01:02:05, and the text
        // is rewritten only when the second changes.
        long seconds = Visit.SecondsLeft(arrivedAt);
        if (seconds < 0)
            timeUp();
        else if (seconds != shownSeconds)
            timerObject.Text = $"あと{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
