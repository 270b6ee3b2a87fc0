/*
 * Times a fixed frame again and again and returns the median, as a yardstick for the game's own
 * frames. The pictures are rasterised and uploaded before the clock starts, so only drawing and
 * presenting count. It draws in the caller's window, and so under the same conditions as the
 * frames compared with it.
 */
using System.Diagnostics;
using PebbleCat.Desktop;
using SkiaSharp;

namespace PebbleCat.Playtest;

/// <summary>
/// The least that a frame can cost on this machine: two backdrops and 69 ready-made sprites, with no game behind them.
/// </summary>
static class Floor
{
    const int Sprites = 69;
    const int Frames = 300;

    /// <summary>The median frame, in milliseconds.</summary>
    public static double Measure(Window window)
    {
        using var far = Upload(Ui.Backdrop("Images/Common/paw_backdrop"));
        using var near = Upload(Ui.Backdrop("Images/Title/background"));
        using var sprite = Upload(Ui.Picture("Images/Puzzle/block01"));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);

        List<double> times = [];
        for (int frame = 0; frame < Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            var canvas = window.BeginFrame().Canvas;
            canvas.ResetMatrix();
            canvas.DrawImage(far, 0, 0, sampling);
            canvas.DrawImage(near, 0, 0, sampling);
            // Seven to a row, 140 pixels apart: the last, number 68, lands in column 5 of row 9,
            // at 750, 1710.
            for (int i = 0; i < Sprites; i++)
                canvas.DrawImage(sprite, 50 + i % 7 * 140, 450 + i / 7 * 140, sampling);
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times.Percentile(0.5);

        SKImage Upload(Node picture)
        {
            using var bitmap = Renderer.Rasterise(picture);
            var image = SKImage.FromBitmap(bitmap);
            // Without a GPU the raster image is returned as it is. Otherwise the caller gets a
            // texture, and the raster copy is disposed.
            if (window.Gpu is null)
                return image;
            using (image)
                return image.ToTextureImage(window.Gpu);
        }
    }
}
