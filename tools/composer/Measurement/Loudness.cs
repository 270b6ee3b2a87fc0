/*
 * Filters each channel, sums its squared samples into hops of 20 ms, and slides a window over
 * those sums to get powers. Of then reduces the powers to one figure. Mixer sets levels by it, and
 * Report checks the decoded file with it.
 */
using PebbleCat.Composer.Notation;

namespace PebbleCat.Composer.Measurement;

/// <summary>K-weighted loudness in LUFS, after ITU-R BS.1770.</summary>
static class Loudness
{
    static readonly int Hop = Dsp.Samples(0.02);

    /// <summary>Music is judged by its gated mean. Effects, too short for that, go by their loudest 0.2 s.</summary>
    public static double Of(Score score, float[][] channels)
    {
        var power = score.Loops ? GatedMean(Powers(channels, 0.4)) : Powers(channels, 0.2).Max();
        return -0.691 + Dsp.Decibels(Math.Sqrt(power));
    }

    static double GatedMean(double[] powers)
    {
        // DefaultIfEmpty makes the gate 0 for near silence, so that both averages have something
        // to count.
        var gate = powers.Where(power => power > 1e-7).DefaultIfEmpty().Average() / 10;
        return powers.Where(power => power >= gate).Average();
    }

    static double[] Powers(float[][] channels, double windowSeconds)
    {
        var energies = new double[channels[0].Length / Hop + 1];
        foreach (var channel in channels)
        {
            var shelf = Biquad.HighShelf(1500, 4);
            var rumble = Biquad.HighPass(38, 0.5);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = rumble.Next(shelf.Next(channel[i]));
                energies[i / Hop] += weighted * weighted;
            }
        }

        var window = Dsp.Samples(windowSeconds);
        // Windows that run past the end still divide by the full length, so they read quieter.
        return [.. energies.Select((_, first) => energies.Skip(first).Take(window / Hop).Sum() / window)];
    }
}
