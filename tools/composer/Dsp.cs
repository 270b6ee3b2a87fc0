namespace PebbleCat.Composer;

/// <summary>Units and curves that every stage shares.</summary>
static class Dsp
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int samples) => (double)samples / Rate;

    public static double Hertz(double midiPitch) => 440 * Math.Pow(2, (midiPitch - 69) / 12);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-6));

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and is flat outside that range.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);

    public static double Bipolar(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>Fades both ends of a buffer, so that it neither starts nor stops with a click.</summary>
    public static float[] Fade(this float[] samples, double fadeIn, double fadeOut)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)(Ease(Seconds(i + 1) / fadeIn) * Ease(Seconds(samples.Length - 1 - i) / fadeOut));
        }

        return samples;
    }
}
