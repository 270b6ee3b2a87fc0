/*
 * Builds second-order filters from a corner frequency and runs samples through them one at a time.
 * The factories turn Corner's cosine and alpha into coefficients, and Next applies these in sample
 * order.
 */
namespace PebbleCat.Composer;

/// <summary>A second-order filter. It keeps state, so each signal needs one of its own.</summary>
sealed class Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
{
    double first, second;

    public static Biquad LowPass(double hertz)
    {
        var (cos, alpha) = Corner(hertz, Math.Sqrt(0.5));
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double hertz, double q)
    {
        var (cos, alpha) = Corner(hertz, q);
        return new((1 + cos) / 2, -1 - cos, (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad BandPass(double hertz, double q)
    {
        var (cos, alpha) = Corner(hertz, q);
        return new(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighShelf(double hertz, double decibels)
    {
        var (cos, alpha) = Corner(hertz, Math.Sqrt(0.5));
        // Half the decibels, because the gain above the corner is a squared: 6 dB gives a = 1.41
        // and a gain of 2.
        var a = Dsp.Gain(decibels / 2);
        var slope = 2 * Math.Sqrt(a) * alpha;
        double top = a + 1 + (a - 1) * cos, bottom = a + 1 - (a - 1) * cos;
        return new(
            a * (top + slope), -2 * a * (a - 1 + (a + 1) * cos), a * (top - slope),
            bottom + slope, 2 * (a - 1 - (a + 1) * cos), bottom - slope);
    }

    public double Next(double input)
    {
        // Dividing by a0 here lets the factories pass unscaled coefficients. The first state must
        // be updated before the second, whose old value it takes in.
        var output = (b0 * input + first) / a0;
        first = b1 * input - a1 * output + second;
        second = b2 * input - a2 * output;
        return output;
    }

    public float[] Apply(float[] samples) => Array.ConvertAll(samples, sample => (float)Next(sample));

    static (double Cos, double Alpha) Corner(double hertz, double q)
    {
        // The corner must stay below half the rate, 22050 Hz; beyond it the sine and alpha turn
        // negative.
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Dsp.Rate);
        return (cos, sin / (2 * q));
    }
}
