/*
 * Renders one block picture before, during and after muting, and compares the colour of its middle
 * pixel, so that the way back is checked as well.
 */
using SkiaSharp;

namespace PebbleCat.Tests;

public class PictureTests : Sandbox
{
    [Fact]
    public void APictureIsDrainedOnlyWhileMuted()
    {
        var block = new Image("Images/Puzzle/block01");
        Assert.True(Saturation(block) > 100);

        block.Muted = true;
        Assert.InRange(Saturation(block), 0, 40);

        block.Muted = false;
        Assert.True(Saturation(block) > 100);
    }

    /// <summary>How far apart the channels of the picture's middle pixel are: 0 for a grey.</summary>
    static int Saturation(Image picture)
    {
        using var pixels = Renderer.Rasterise(picture);
        var middle = pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
        // A pixel of 200, 90 and 60 gives 140.
        byte[] channels = [middle.Red, middle.Green, middle.Blue];
        return channels.Max() - channels.Min();
    }
}
