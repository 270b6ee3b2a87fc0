namespace PebbleCat.Game;

/// <summary>A fade to black before the next scene. It takes all input from the moment it starts.</summary>
public sealed class Curtain : Overlay
{
    public Curtain() => Fill = Color.Clear;

    public Wait Fall(float seconds = 2.5f)
    {
        Show();
        this.ColorChange.ChangeImageColor(seconds, Color.Black);
        return Wait.Seconds(seconds);
    }
}
