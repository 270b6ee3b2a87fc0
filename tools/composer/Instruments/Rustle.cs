/*
 * Filters noise into a band and shapes it with a decay; of the note it uses the velocity alone,
 * not the pitch or length.
 */
namespace PebbleCat.Composer.Instruments;

/// <summary>A band of noise that rises and dies away: brushes, shakers and cymbals.</summary>
sealed record Rustle(double Hertz, double Q, double Attack, double Decay) : IInstrument
{
    public float[] Play(Note note, Random random)
    {
        var band = Biquad.BandPass(Hertz * (1 + 0.06 * random.Bipolar()), Q);
        var soften = Biquad.LowPass(9000);
        // Six decay times after the attack the envelope is down to e^-6, about 0.0025, so little
        // is cut off.
        var samples = new float[Dsp.Samples(Attack + Decay * 6)];
        for (var i = 0; i < samples.Length; i++)
        {
            var envelope = Math.Exp(-Math.Max(0, Dsp.Seconds(i) - Attack) / Decay);
            samples[i] = (float)(soften.Next(band.Next(random.Bipolar())) * envelope * note.Velocity);
        }

        return samples.Fade(Attack, Decay);
    }
}
