namespace PebbleCat.Platform;

/// <summary>Sums the voices for the sound device, which pulls from its own thread. Without a device nothing is decoded.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Replaced, never changed, so that the audio thread needs no lock.</summary>
    volatile AudioVoice[] voices = [];
    float[] scratch = [];

    public bool IsPaused { get; set; }

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;
        if (scratch.Length < output.Length)
            scratch = new float[output.Length];
        foreach (var voice in voices)
            voice.MixInto(output, scratch.AsSpan(0, output.Length));
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(AudioVoice voice) => voices = [.. voices, voice];

    internal void Remove(AudioVoice voice) => voices = [.. voices.Where(other => other != voice)];
}
