using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Keeps the colour filters that tint and mute pictures, so that drawing makes none.</summary>
sealed class TintFilters : IDisposable
{
    /// <summary>Colour tweens pass through many tints that are never seen again.</summary>
    const int Capacity = 256;

    readonly Dictionary<(Color, bool), SKColorFilter> filters = [];

    /// <summary>The filter for a tint, its alpha aside; null when the picture stays as it is.</summary>
    public SKColorFilter? For(Color tint, bool muted)
    {
        tint = tint with { A = 255 };
        if (tint == Color.White && !muted)
            return null;
        if (filters.TryGetValue((tint, muted), out var filter))
            return filter;
        if (filters.Count == Capacity)
            Dispose();
        return filters[(tint, muted)] = muted ? Sepia(tint) : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    static SKColorFilter Sepia(Color tint)
    {
        return SKColorFilter.CreateColorMatrix(
            [.. Row(tint.R, 0.26f), .. Row(tint.G, 0.23f), .. Row(tint.B, 0.19f), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel, float lift)
        {
            float gain = channel / 255f;
            return [0.21f * gain, 0.41f * gain, 0.08f * gain, 0, lift * gain];
        }
    }
}
