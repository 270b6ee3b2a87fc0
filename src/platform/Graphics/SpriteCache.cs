using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Something that can be drawn into a sprite. Equal sources share one.</summary>
interface ISpriteSource
{
    /// <summary>The size of the sprite, in whole pixels.</summary>
    Vector2 Pixels { get; }

    void Draw(SKCanvas canvas);
}

/// <summary>The sprites drawn lately, within a budget of memory.</summary>
sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    const long Budget = 48 << 20;

    /// <summary>What a sprite costs beside its pixels; this also bounds the number of tiny ones.</summary>
    const long Overhead = 16 << 10;

    readonly Dictionary<ISpriteSource, Sprite> sprites = [];
    long bytes;
    long frame;

    public Sprite Get(ISpriteSource source)
    {
        if (!sprites.TryGetValue(source, out var sprite))
        {
            sprite = sprites[source] = new Sprite(source.Pixels, gpu, source.Draw);
            bytes += sprite.Bytes + Overhead;
        }
        sprite.LastUsedFrame = frame;
        return sprite;
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            DropOldest();
        frame++;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            sprite.Dispose();
        sprites.Clear();
    }

    void DropOldest()
    {
        foreach (var (source, sprite) in sprites.OrderBy(entry => entry.Value.LastUsedFrame))
        {
            if (bytes <= Budget * 7 / 8 || sprite.LastUsedFrame == frame)
                break;
            sprites.Remove(source);
            bytes -= sprite.Bytes + Overhead;
            sprite.Dispose();
        }
    }
}
