using SkiaSharp;

namespace PebbleCat.Tests;

public class DrawingTests : Sandbox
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

    [Fact]
    public void OutlinedTextIsDrawnAgainAfterItsSpriteMadeRoomForOthers()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        using var renderer = new Renderer();
        var title = Put(Ui.Text("Pebble Cats", TextStyle.Outlined, 600));
        Frame();

        // Pictures that need most of the sprites' memory at once, while the title is out of sight.
        title.Hide();
        var pictures = Put(new Node());
        for (int i = 0; i < 9; i++)
            pictures.Add(new Image("Images/Title/background").Sized(1000, 1000 + i));
        Frame();

        pictures.Destroy();
        title.Show();
        Frame();
        Assert.True(title.Visible);

        void Frame()
        {
            Game.Step();
            renderer.Draw(Game.Engine.Stage, surface.Canvas, new(1080, 1920));
        }
    }

    /// <summary>How far apart the channels of the picture's middle pixel are: 0 for a grey.</summary>
    static int Saturation(Image picture)
    {
        using var pixels = Renderer.Rasterise(picture);
        var middle = pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
        byte[] channels = [middle.Red, middle.Green, middle.Blue];
        return channels.Max() - channels.Min();
    }
}
