namespace PebbleCat.Platform;

/// <summary>
/// A SplitMix64 generator. Unlike <see cref="Random"/>, its first draws from neighbouring seeds are unrelated,
/// so it may be reseeded before every draw.
/// </summary>
public struct SeededRandom(int seed)
{
    ulong state = (uint)seed;

    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        ulong range = (ulong)((long)max - min) + 1;
        return (int)(min + (long)Math.BigMul(NextBits(), range, out _));
    }

    /// <summary>A uniform number from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public float NextFloat(float min, float max) => float.Lerp(min, max, (NextBits() >> 40) / (float)(1 << 24));

    ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
