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

    /// <summary>A large sprite is drawn in bands of about this many pixels, so that every core gets a share.</summary>
    const int BandPixels = 200_000;

    readonly Dictionary<ISpriteSource, Sprite> sprites = [];
    readonly HashSet<ISpriteSource> missing = [];
    long bytes;
    long frame;

    /// <summary>A sprite that was asked for in this frame, after <see cref="DrawMissing"/>.</summary>
    public Sprite this[ISpriteSource source] => sprites[source];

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
        var jobs = missing.Select(source => new Job(source)).ToList();
        missing.Clear();

        // Room is made first, so that the old scene's sprites and the new one's are not all held at once.
        MakeRoom(jobs.Sum(job => (long)job.Bitmap.ByteCount));
        Parallel.Invoke([.. jobs.SelectMany(job => job.Bands())]);
        foreach (var job in jobs)
        {
            using (job.Bitmap)
                sprites[job.Source] = new Sprite(job.Bitmap, gpu) { LastUsedFrame = frame };
            bytes += sprites[job.Source].Bytes + Overhead;
            if (job.Fault is not null)
                Log.Exception(job.Fault);
        }
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            sprite.Dispose();
        sprites.Clear();
    }

    void MakeRoom(long needed)
    {
        if (bytes + needed <= Budget)
            return;
        foreach (var (source, sprite) in sprites.OrderBy(entry => entry.Value.LastUsedFrame))
        {
            if (bytes + needed <= Budget * 7 / 8 || sprite.LastUsedFrame == frame)
                break;
            sprites.Remove(source);
            bytes -= sprite.Bytes + Overhead;
            sprite.Dispose();
        }
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    sealed class Job(ISpriteSource source)
    {
        readonly Action<SKCanvas> draw = source.PrepareDrawing();

        public ISpriteSource Source => source;

        public SKBitmap Bitmap { get; } = new((int)source.Pixels.X, (int)source.Pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);

        /// <summary>A picture that cannot be read leaves its sprite empty.</summary>
        public Exception? Fault { get; private set; }

        public IEnumerable<Action> Bands()
        {
            int height = Math.Max(1, BandPixels / Bitmap.Width);
            for (int top = 0; top < Bitmap.Height; top += height)
            {
                var band = SKRect.Create(0, top, Bitmap.Width, height);
                yield return () => Draw(band);
            }
        }

        void Draw(SKRect band)
        {
            using var canvas = new SKCanvas(Bitmap);
            canvas.ClipRect(band);
            canvas.Clear();
            try
            {
                draw(canvas);
            }
            catch (Exception fault)
            {
                Fault = fault;
            }
        }
    }
}
