/*
 * Shows the chain's length with a pop at each change, and goes blank without one when the count is
 * 0.
 */
namespace PebbleCat.Game;

/// <summary>The length of the chain.</summary>
public sealed class ConnectedBlockCount : Label
{
    public ConnectedBlockCount() : base("", TextStyle.Outlined.Sized(68)) => Size = new(520, 96);

    public void changeConnectedBlockCount(int count)
    {
        Text = count == 0 ? "" : $"{count} Combo";
        if (count > 0)
            this.Emphasize.MotionStart(0.2f, 1.2f, 1);
    }
}
