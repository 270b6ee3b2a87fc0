using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Something that can be drawn into a sprite. Equal sources share one.</summary>
interface ISpriteSource
{
    /// <summary>The size of the sprite, in whole pixels.</summary>
    Vector2 Pixels { get; }

    /// <summary>Does what needs the main loop, and returns the rest, which several threads may run at once.</summary>
    Action<SKCanvas> PrepareDrawing();
}

/// <summary>The sprites drawn lately, within a budget of memory.</summary>
sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    const long Budget = 32 << 20;

    /// <summary>What a sprite costs beside its pixels; this also bounds the number of tiny ones.</summary>
    const long Overhead = 16 << 10;

    readonly Dictionary<ISpriteSource, Sprite> sprites = [];
    readonly HashSet<ISpriteSource> missing = [];
    readonly Rasteriser rasteriser = new();
    long bytes;
    long frame;

    /// <summary>A sprite that was asked for in this frame, after <see cref="DrawMissing"/>.</summary>
    public Sprite this[ISpriteSource source] => sprites[source];

    /// <summary>The pixels of the sprites that it keeps.</summary>
    public long Bytes => sprites.Values.Sum(sprite => sprite.Bytes);

    /// <summary>The scratch buffer that sprites are drawn in.</summary>
    public long ScratchBytes => rasteriser.Capacity;

    public void BeginFrame() => frame++;

    public void Request(ISpriteSource source)
    {
        if (sprites.TryGetValue(source, out var sprite))
            sprite.LastUsedFrame = frame;
        else
            missing.Add(source);
    }

    /// <summary>Draws all that this frame lacks side by side. This is most of the time that a scene takes to open.</summary>
    public void DrawMissing()
    {
        if (missing.Count == 0)
            return;

        // Room is made first, so that the old scene's sprites and the new one's are not all held at once. Their textures are
        // let go only afterwards, since a new sprite can take over one of its own size.
        int countBefore = sprites.Count;
        MakeRoom();
        bool anyDropped = sprites.Count < countBefore;
        rasteriser.Draw(missing, (source, pixels) =>
        {
            var sprite = sprites[source] = new Sprite(pixels, gpu) { LastUsedFrame = frame };
            bytes += sprite.Bytes + Overhead;
        });
        missing.Clear();
        if (anyDropped)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            sprite.Dispose();
        sprites.Clear();
        rasteriser.Dispose();
    }

    void MakeRoom()
    {
        // A new backdrop replaces the last one: fresh memory of that size costs more than drawing it again.
        foreach (var backdrop in missing.Where(source => Rasteriser.BytesOf(source) > Budget / 5))
            DropWhile(() => true, sprite => sprite.Pixels == backdrop.Pixels);

        long needed = missing.Sum(Rasteriser.BytesOf);
        if (bytes + needed > Budget)
            DropWhile(() => bytes + needed > Budget * 7 / 8, sprite => true);
    }

    /// <summary>Drops matching sprites that this frame does not use, the longest unused first.</summary>
    void DropWhile(Func<bool> condition, Func<Sprite, bool> matches)
    {
        var unused = sprites.Where(entry => entry.Value.LastUsedFrame < frame && matches(entry.Value));
        foreach (var (source, sprite) in unused.OrderBy(entry => entry.Value.LastUsedFrame).TakeWhile(_ => condition()))
        {
            sprites.Remove(source);
            bytes -= sprite.Bytes + Overhead;
            sprite.Dispose();
        }
    }
}
