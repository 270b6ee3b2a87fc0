namespace PebbleCat.Platform;

/// <summary>Plays one clip at a time; a new one cuts the last. The main loop only leaves requests for the audio thread.</summary>
public sealed class AudioVoice : Component
{
    /// <summary>The share of a cut sound's last level that is left after each frame. Dropping it at once would click.</summary>
    const float CutDecay = 0.985f;

    volatile Request? wanted;

    // The audio thread's own.
    Request? playing;
    IClipReader? reader;
    float gain;
    Vector2 lastLevel;
    Vector2 cutLevel;

    /// <summary>The clip that plays or played last.</summary>
    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether the clip was started and not stopped since, even if it has run out.</summary>
    public bool IsPlaying => wanted is not null;

    public void Play(AudioClip clip, float startSeconds = 0)
    {
        Clip = clip;
        wanted = new Request(clip, (int)(startSeconds * Mixer.SampleRate));
    }

    public void Stop() => wanted = null;

    protected override void Awake() => Engine.Current.Mixer.Add(this);

    protected internal override void OnDestroy() => Engine.Current.Mixer.Remove(this);

    /// <summary>Adds this voice to the output. The scratch buffer, of the same length, is for working in.</summary>
    internal void MixInto(Span<float> output, Span<float> scratch)
    {
        scratch.Clear();
        try
        {
            Read(scratch);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            // A damaged file plays as silence.
            reader = null;
        }

        float gainStep = (Volume - gain) * Mixer.Channels / output.Length;
        for (int i = 0; i < output.Length; i += Mixer.Channels)
        {
            gain += gainStep;
            cutLevel = cutLevel.LengthSquared() < 1e-10f ? Vector2.Zero : cutLevel * CutDecay;
            lastLevel = new Vector2(scratch[i], scratch[i + 1]) * gain + cutLevel;
            output[i] += lastLevel.X;
            output[i + 1] += lastLevel.Y;
        }
    }

    void Read(Span<float> buffer)
    {
        if (wanted is var request && request != playing)
        {
            (playing, cutLevel, gain) = (request, lastLevel, Volume);
            reader?.Dispose();
            reader = request?.Clip.Open();
            reader?.Seek(request!.StartFrame);
        }

        bool hasRewound = false;
        while (reader is not null && !buffer.IsEmpty)
        {
            int count = reader.Read(buffer);
            buffer = buffer[count..];
            if (count > 0)
                continue;
            if (!Loops || hasRewound)
                break;
            reader.Seek(0);
            hasRewound = true;
        }
    }

    /// <summary>A class, not a record: asking for the same clip again is a new request.</summary>
    sealed class Request(AudioClip clip, int startFrame)
    {
        public AudioClip Clip => clip;

        public int StartFrame => startFrame;
    }
}
