using PebbleCat.Desktop;
using SkiaSharp;

namespace PebbleCat.Playtest;

/// <summary>
/// The process's private memory in megabytes, and the game's own share of it: its managed heap, its sprites and the
/// buffer that they are drawn in, and Skia's caches. The rest is the runtime's and the GL driver's.
/// </summary>
readonly record struct MemorySample(
    string Scene, double Private, double Resident, double Managed, double Sprites, double Skia)
{
    const double Megabyte = 1 << 20;

    public double GameOwn => Managed + Sprites + Skia;

    /// <param name="scene">The scene just opened.</param>
    public static MemorySample Take(Window window, string scene)
    {
        var (sprites, scratch) = window.SpriteBytes;
        long gpu = 0;
        window.Gpu?.GetResourceCacheUsage(out _, out gpu);
        // Under GL the sprites are textures, which Skia's resource cache counts among its own.
        long skia = Math.Max(0, gpu - (window.Gpu is null ? 0 : sprites))
            + SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed();
        return new(
            scene,
            Kernel("RssAnon") + Kernel("RssShmem"),
            Kernel("VmRSS"),
            GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte,
            (sprites + scratch) / Megabyte,
            skia / Megabyte);
    }

    /// <summary>One of the kernel's counts of this process's memory, in megabytes.</summary>
    static double Kernel(string count)
    {
        string line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(count, StringComparison.Ordinal));
        return long.Parse(line.Where(char.IsAsciiDigit).ToArray()) / 1024.0;
    }
}
