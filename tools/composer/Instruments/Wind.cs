namespace PebbleCat.Composer.Instruments;

/// <summary>A held tone with the given harmonic strengths. It can slide, and its vibrato grows as the note goes on.</summary>
sealed record Wind(params double[] Harmonics) : IInstrument
{
    public double Attack { get; init; } = 0.035;
    public double Release { get; init; } = 0.07;
    public double Breath { get; init; }

    /// <summary>In semitones.</summary>
    public double Vibrato { get; init; } = 0.12;

    /// <summary>The tuning of each player, in semitones off the pitch; several make a chorus.</summary>
    public double[] Players { get; init; } = [0];

    public float[] Play(Note note, Random random)
    {
        var samples = new float[Dsp.Samples(note.Length + Release / 2)];
        foreach (var (player, detune) in Players.Index())
        {
            Blow(samples, note, detune, note.Velocity / (1 + player), random);
        }

        return samples.Fade(Attack, Release);
    }

    void Blow(float[] samples, Note note, double detune, double strength, Random random)
    {
        var air = Biquad.BandPass(Dsp.Hertz(note.Pitch) * 2, 2.5);
        var vibratoHertz = 5.2 + 0.4 * random.Bipolar();
        var phase = random.NextDouble() * Math.Tau;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Dsp.Seconds(i);
            var waver = Math.Sin(Math.Tau * vibratoHertz * time) * Dsp.Ease((time - 0.1) / 0.4);
            var pitch = double.Lerp(note.Pitch, note.EndPitch, Dsp.Ease(time / note.Length)) + detune + Vibrato * waver;
            phase += Math.Tau * Dsp.Hertz(pitch) / Dsp.Rate;

            var tone = Breath * air.Next(random.Bipolar());
            for (var n = 0; n < Harmonics.Length; n++)
            {
                tone += Harmonics[n] * Math.Sin((n + 1) * phase);
            }

            samples[i] += (float)(tone * strength * (0.7 + 0.3 * Math.Exp(-2 * time)) * (1 + 0.06 * waver));
        }
    }
}
