using System.Numerics;

namespace PebbleCat.Composer.Instruments;

/// <summary>One way a body vibrates: a multiple of the pitch, its strength, and the seconds it takes to fall to 1/e.</summary>
readonly record struct Mode(double Ratio, double Strength, double Decay);

/// <summary>Anything struck or plucked, as a sum of decaying modes. Decays are given for C5; lower notes ring longer.</summary>
sealed record Modal(params Mode[] Modes) : IInstrument
{
    const double HighestMode = 13000;
    const double DecaysToSilence = 7;

    public double Attack { get; init; } = 0.0015;

    /// <summary>The strength of the mallet's or finger's own noise.</summary>
    public double Knock { get; init; }

    /// <summary>The seconds in which the player stills a note after its written end; without it the note rings out.</summary>
    public double? Damping { get; init; }

    /// <summary>A string plucked at a fraction of its length. The duller it is, the sooner its upper harmonics die.</summary>
    public static Modal String(int harmonics, double position, double rollOff, double decay, double dullness) => new(
        [.. Enumerable.Range(1, harmonics).Select(n => new Mode(
            n,
            Math.Sin(Math.PI * n * position) / Math.Sin(Math.PI * position) / Math.Pow(n, rollOff),
            decay / (1 + dullness * (Math.Pow(n, 1.4) - 1))))]);

    public float[] Play(Note note, Random random)
    {
        var hertz = Dsp.Hertz(note.Pitch);
        var stretch = Math.Sqrt(Dsp.Hertz(72) / hertz);
        var ring = Modes.Max(mode => mode.Decay) * stretch * DecaysToSilence;
        var samples = new float[Dsp.Samples(Math.Min(ring, note.Length + (Damping ?? ring)))];

        foreach (var mode in Modes.Where(mode => mode.Ratio * hertz < HighestMode))
        {
            // A soft stroke is darker as well as quieter.
            var strength = mode.Strength * Math.Pow(note.Velocity, mode.Ratio < 1.5 ? 1 : 1.6);
            AddMode(samples, mode.Ratio * hertz, strength, mode.Decay * stretch);
        }

        var body = Biquad.BandPass(Math.Min(hertz * 3, 3000), 1.2);
        for (var i = 0; i < Math.Min(samples.Length, Dsp.Samples(0.03)); i++)
        {
            samples[i] += (float)(body.Next(random.Bipolar()) * Knock * note.Velocity * Math.Exp(-Dsp.Seconds(i) / 0.005));
        }

        return samples.Fade(Attack, Damping ?? 0.02);
    }

    static void AddMode(float[] samples, double hertz, double strength, double decay)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Dsp.Rate)), Math.Tau * hertz / Dsp.Rate);
        var phasor = new Complex(strength, 0);
        var end = Math.Min(samples.Length, Dsp.Samples(decay * DecaysToSilence * 2));
        for (var i = 0; i < end; i++)
        {
            samples[i] += (float)phasor.Imaginary;
            phasor *= turn;
        }
    }
}
