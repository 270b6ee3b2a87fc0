using System.Runtime.InteropServices;
using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Something drawn once into pixels. Only its ink is kept, so empty margins cost neither memory nor fill.</summary>
sealed class Sprite : IDisposable
{
    const uint OpaqueAlpha = 0xFF000000;

    /// <summary>Copies the pixels, onto the GPU if there is one.</summary>
    public Sprite(SKPixmap drawn, GRContext? gpu)
    {
        Pixels = new(drawn.Width, drawn.Height);
        var texels = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan());
        Ink = FindInk(texels, drawn.Width, drawn.Height);
        if (Ink.IsEmpty)
            return;

        // An opaque image is drawn without blending, which matters for backdrops.
        var alpha = texels.ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(Ink.Width, Ink.Height, drawn.ColorType, alpha);
        using var ink = new SKPixmap(info, drawn.GetPixels(Ink.Left, Ink.Top), drawn.RowBytes);
        using var borrowed = gpu is null ? null : SKImage.FromPixels(ink);
        Image = borrowed?.ToTextureImage(gpu) ?? SKImage.FromPixelCopy(ink);
    }

    /// <summary>The full size, margins included.</summary>
    public Vector2 Pixels { get; }

    /// <summary>Where <see cref="Image"/> lies within <see cref="Pixels"/>.</summary>
    public SKRectI Ink { get; }

    /// <summary>Null when nothing was drawn.</summary>
    public SKImage? Image { get; }

    public long Bytes => 4L * Ink.Width * Ink.Height;

    public long LastUsedFrame { get; set; }

    public void Dispose() => Image?.Dispose();

    static SKRectI FindInk(ReadOnlySpan<uint> texels, int width, int height)
    {
        var ink = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = texels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            int end = row.LastIndexOfAnyExcept(0u) + 1;
            ink = new(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, end), y + 1);
        }
        if (ink.Bottom == 0)
            return SKRectI.Empty;

        // A clear rim keeps the edge smooth when the sprite turns.
        ink.Inflate(1, 1);
        return SKRectI.Intersect(ink, new SKRectI(0, 0, width, height));
    }
}
