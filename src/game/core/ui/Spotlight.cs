namespace PebbleCat.Game;

/// <summary>A tutorial pointer: it dims the screen but for one control, and points at that. It starts hidden.</summary>
public sealed class Spotlight : Overlay
{
    const float ArmLength = 220;

    /// <summary>Any message goes on whichever side of the target has more room.</summary>
    public void PointAt(Node target, string message = "")
    {
        target.MoveTo(this);
        var center = target.ToCanvas(target.Bounds.Center);
        // At the foot of the screen there is no room for the arm below, so it reaches in from the side.
        bool isAtFoot = center.Y < ArmLength - Canvas.Height / 2 && center.X < Canvas.Width / 2 - ArmLength;
        var hand = new PointingHand().Turned(isAtFoot ? 72 : 0)
            .At(center + Vector2.Min(target.Size * 0.2f, new(60)) * new Vector2(1, isAtFoot ? 0.5f : -1));
        hand.ColorChange.BlinkImage();
        Add(hand);

        if (message != "")
        {
            var text = Ui.Paragraph(message, TextStyle.Body, 840);
            float height = text.Size.Y + 90, distance = (target.Size.Y + height) / 2;
            float y = center.Y > 0 ? center.Y - distance - 190 : center.Y + distance + 70;
            Add(Ui.Card(920, height, radius: 48).With(text).At(0, y));
        }
        Show();
    }
}
