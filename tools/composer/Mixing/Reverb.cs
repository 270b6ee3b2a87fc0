namespace PebbleCat.Composer.Mixing;

/// <summary>A small warm room: diffusers in front of eight delay lines that feed one another.</summary>
static class Reverb
{
    const double Diffusion = 0.6;
    const double Brightness = 0.62;

    // Prime lengths, so that the echoes never line up into a ring.
    static readonly int[] DiffuserLengths = [113, 241, 379, 557];
    static readonly int[] LineLengths = [887, 1109, 1321, 1559, 1801, 2063, 2357, 2693];

    /// <summary>The room's answer alone, about as loud as its input; it falls by 60 dB in <paramref name="seconds"/>.</summary>
    public static Stereo Apply(float[] dry, double seconds)
    {
        var input = DiffuserLengths.Aggregate(Biquad.HighPass(220, 0.7).Apply(dry), Diffuse);
        var lines = Array.ConvertAll(LineLengths, length => new double[length]);
        var feedback = Array.ConvertAll(LineLengths, length => Dsp.Gain(-60 * Dsp.Seconds(length) / seconds));
        var scale = Math.Sqrt(1 - Math.Pow(feedback.Average(), 2)) / lines.Length * 2;
        var echoes = new double[lines.Length];
        var wet = new Stereo(dry.Length);

        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][i % lines[n].Length] * feedback[n] - echoes[n]);
                sum += echoes[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % lines[n].Length] = input[i] + echoes[n] - sum * 2 / lines.Length;
                (n % 2 == 0 ? wet.Left : wet.Right)[i] += (float)(echoes[n] * (n % 4 < 2 ? scale : -scale));
            }
        }

        return wet;
    }

    static float[] Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = i < delay ? 0 : input[i - delay] + Diffusion * output[i - delay];
            output[i] = (float)(delayed - Diffusion * input[i]);
        }

        return output;
    }
}
