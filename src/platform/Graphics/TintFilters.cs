using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Keeps the colour filters that tint pictures, so that drawing makes none.</summary>
sealed class TintFilters : IDisposable
{
    /// <summary>Colour tweens pass through many tints that are never seen again.</summary>
    const int Capacity = 256;

    readonly Dictionary<Color, SKColorFilter> filters = [];

    /// <summary>
    /// Turns a picture into warm greys, for what is locked or spent. A tint on top scales each channel, lift and all.
    /// </summary>
    public static SKColorFilter Drain { get; } = SKColorFilter.CreateColorMatrix(
        [.. Row(0.26f), .. Row(0.23f), .. Row(0.19f), 0, 0, 0, 1, 0]);

    /// <summary>The filter for a tint, its alpha aside; null when the picture stays as it is.</summary>
    public SKColorFilter? For(Color tint)
    {
        tint = tint with { A = 255 };
        if (tint == Color.White)
            return null;
        if (filters.TryGetValue(tint, out var filter))
            return filter;
        if (filters.Count == Capacity)
            Dispose();
        return filters[tint] = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    static float[] Row(float lift) => [0.21f, 0.41f, 0.08f, 0, lift];
}
