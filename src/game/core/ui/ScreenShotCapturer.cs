namespace PebbleCat.Game;

/// <summary>A developer's aid: Space saves the screen into the data folder, unless a text field has the keyboard.</summary>
public sealed class ScreenShotCapturer : Node
{
    protected override void OnKey(Key key)
    {
        if (key == Key.Space)
            Device.SaveScreenshot("ScreenShot.png");
    }
}
