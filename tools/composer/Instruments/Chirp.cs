namespace PebbleCat.Composer.Instruments;

/// <summary>A tone that starts some semitones off and settles on its pitch: a bubble from below, a drum from above.</summary>
sealed record Chirp(double Bend, double Settle, double Decay, double Overtone) : IInstrument
{
    public float[] Play(Note note, Random random)
    {
        var samples = new float[Dsp.Samples(Decay * 7)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Dsp.Seconds(i);
            var envelope = Math.Exp(-time / Decay);
            phase += Math.Tau * Dsp.Hertz(note.Pitch + Bend * Math.Exp(-time / Settle)) / Dsp.Rate;
            samples[i] = (float)((Math.Sin(phase) + Overtone * envelope * Math.Sin(2 * phase)) * envelope * note.Velocity);
        }

        return samples.Fade(0.002, Decay);
    }
}
