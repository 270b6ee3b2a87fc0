namespace PebbleCat.Composer.Mixing;

/// <summary>Eases the gain down around the few peaks that would leave the encoder no headroom.</summary>
static class Limiter
{
    static readonly double Ceiling = Dsp.Gain(-2);
    static readonly double AttackStep = 1.0 / Dsp.Samples(0.015);
    static readonly double ReleaseStep = 1.0 / Dsp.Samples(0.2);

    public static Stereo Apply(Stereo sound)
    {
        var length = sound.Length;
        var gains = Enumerable.Range(0, length).Select(i => Math.Min(1, Ceiling / sound.LevelAt(i))).ToArray();

        // Twice round in each direction, so that the gain is continuous across a loop's seam.
        for (var i = 1; i < 2 * length; i++)
        {
            gains[i % length] = Math.Min(gains[i % length], gains[(i - 1) % length] + ReleaseStep);
        }

        for (var i = 2 * length - 1; i >= 0; i--)
        {
            gains[i % length] = Math.Min(gains[i % length], gains[(i + 1) % length] + AttackStep);
        }

        return sound.Map(channel => [.. channel.Select((sample, i) => (float)(sample * gains[i]))]);
    }
}
