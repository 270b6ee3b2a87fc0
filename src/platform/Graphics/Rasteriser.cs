using System.Runtime.InteropServices;
using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Draws sprites side by side on every core, in one scratch buffer that it keeps from scene to scene.</summary>
sealed class Rasteriser : IDisposable
{
    /// <summary>A large sprite is drawn in bands of about this many pixels, so that every core gets a share.</summary>
    const int BandPixels = 100_000;

    /// <summary>The buffer grows beyond this only for a single sprite that is larger.</summary>
    const long LeastCapacity = 16 << 20;

    readonly List<Job> batch = [];
    nint scratch;
    long capacity;
    long used;

    public static long BytesOf(ISpriteSource source) => InfoOf(source).BytesSize64;

    /// <summary>The scratch buffer's size, which it keeps between frames.</summary>
    public long Capacity => capacity;

    /// <param name="take">Gets each source's pixels, which last only until it returns.</param>
    public void Draw(IReadOnlyCollection<ISpriteSource> sources, Action<ISpriteSource, SKPixmap> take)
    {
        Reserve(Math.Max(LeastCapacity, sources.Max(BytesOf)));
        foreach (var source in sources.OrderByDescending(BytesOf))
        {
            if (used + BytesOf(source) > capacity)
                Flush(take);
            batch.Add(new Job(source, new SKPixmap(InfoOf(source), scratch + (nint)used)));
            used += BytesOf(source);
        }
        Flush(take);
    }

    public void Dispose()
    {
        Marshal.FreeHGlobal(scratch);
        (scratch, capacity) = (0, 0);
    }

    static SKImageInfo InfoOf(ISpriteSource source) =>
        new((int)source.Pixels.X, (int)source.Pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);

    void Reserve(long bytes)
    {
        if (bytes <= capacity)
            return;
        Dispose();
        (scratch, capacity) = (Marshal.AllocHGlobal((nint)bytes), bytes);
    }

    void Flush(Action<ISpriteSource, SKPixmap> take)
    {
        // Each sprite is handed over as soon as it is whole, while the later ones are still being drawn.
        foreach (var job in batch)
        {
            job.Drawing.Wait();
            using (job.Pixels)
                take(job.Source, job.Pixels);
            if (job.Fault is not null)
                Log.Exception(job.Fault);
        }
        batch.Clear();
        used = 0;
    }

    /// <summary>Starts drawing when it is made.</summary>
    sealed class Job
    {
        readonly Action<SKCanvas> draw;

        public Job(ISpriteSource source, SKPixmap pixels)
        {
            (Source, Pixels, draw) = (source, pixels, source.PrepareDrawing());
            Drawing = Task.WhenAll(Bands().Select(band => Task.Run(() => Draw(band))));
        }

        public ISpriteSource Source { get; }

        public SKPixmap Pixels { get; }

        public Task Drawing { get; }

        /// <summary>A picture that cannot be read leaves its sprite empty.</summary>
        public Exception? Fault { get; private set; }

        IEnumerable<SKRect> Bands()
        {
            int height = Math.Max(1, BandPixels / Pixels.Width);
            for (int top = 0; top < Pixels.Height; top += height)
                yield return SKRect.Create(0, top, Pixels.Width, height);
        }

        void Draw(SKRect band)
        {
            using var surface = SKSurface.Create(Pixels);
            surface.Canvas.ClipRect(band);
            surface.Canvas.Clear();
            try
            {
                draw(surface.Canvas);
            }
            catch (Exception fault)
            {
                Fault = fault;
            }
        }
    }
}
