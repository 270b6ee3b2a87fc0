/*
 * Runs the node tweens frame by frame and checks where each stands midway and at its end. Sixty
 * frames make one second here, so Step(30) is the halfway point of a tween of length 1.
 */
namespace PebbleCat.Tests;

public class TweenTests : Sandbox
{
    [Theory]
    [InlineData(false, false, 30, 50, false)]
    [InlineData(false, false, 63, 100, true)]
    [InlineData(true, false, 91, 50, false)]
    [InlineData(true, false, 125, 0, true)]
    [InlineData(false, true, 152, 50, false)]
    public void AMotionGoesOutTurnsBackAndEndsByItsFlags(bool revert, bool loop, int frames, float x, bool destroyed)
    {
        // With revert the way back takes a second of its own: frame 91 is halfway home at 50, and
        // the node is destroyed only after 120. A looping motion outlives destroyFlag.
        var node = Put(new Node());
        node.Motion.ChangeLocalPosition(1, new(100, 0), revert, loop, destroyFlag: true);
        Game.Step(frames);
        Assert.Equal(x, node.Position.X, tolerance: 4);
        Assert.Equal(destroyed, node.IsDestroyed);
    }

    [Fact]
    public void StoppingAFadeOrABlinkPutsTheColourBack()
    {
        var box = Put(Ui.Box(10, 10, Color.Black));
        box.ColorChange.ChangeImageColor(1, Color.White);
        Game.Step(30);
        Assert.Equal(new(127, 127, 127), box.Fill);
        box.ColorChange.StopChangeColor();
        Assert.Equal(Color.Black, box.Fill);

        box.ColorChange.BlinkImage();
        Game.Step(6);
        Assert.InRange(box.Tint.A, 101, 102);
        box.ColorChange.StopBlink();
        Assert.Equal(255, box.Tint.A);
    }

    [Fact]
    public void APopPeaksHalfwayAndSettles()
    {
        var node = Put(new Node());
        node.Emphasize.MotionStart(0.2f, 1.3f, 1.1f);
        // Three frames are 0.05 s, so the peak of 1.3 falls at 0.1 s, half of 0.2, and the scale
        // rests at 1.1 from 0.2 s on.
        foreach (float expected in (float[])[1.15f, 1.3f, 1.2f, 1.1f, 1.1f])
        {
            Game.Step(3);
            Assert.Equal(expected, node.Scale.X, tolerance: 0.001);
        }
    }
}
