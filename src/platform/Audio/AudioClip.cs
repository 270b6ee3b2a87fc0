using NVorbis;

namespace PebbleCat.Platform;

/// <summary>A stereo Ogg Vorbis file at the mixer's rate. It is decoded on the audio thread, never in a frame.</summary>
public sealed class AudioClip
{
    /// <summary>Clips up to this long are kept decoded; longer ones are streamed.</summary>
    static readonly TimeSpan LongestKept = TimeSpan.FromSeconds(10);

    readonly string file;
    float[]? samples;

    /// <summary>"Audio/se01" is Audio/se01.ogg in the assets folder.</summary>
    public AudioClip(string path)
    {
        Path = path;
        file = Assets.FullPath(path + ".ogg");
        if (!File.Exists(file))
            Assets.ReportMissing(path);
    }

    public string Path { get; }

    internal IClipReader Open()
    {
        if (samples is not null)
            return new KeptReader(samples);

        var decoder = new VorbisReader(file);
        if (decoder.TotalTime > LongestKept)
            return new StreamingReader(decoder);
        using (decoder)
        {
            samples = new float[decoder.TotalSamples * Mixer.Channels];
            decoder.ReadSamples(samples);
        }
        return new KeptReader(samples);
    }

    sealed class KeptReader(float[] samples) : IClipReader
    {
        int position;

        public void Seek(int frame) => position = Math.Min(frame * Mixer.Channels, samples.Length);

        public int Read(Span<float> buffer)
        {
            int count = Math.Min(buffer.Length, samples.Length - position);
            samples.AsSpan(position, count).CopyTo(buffer);
            position += count;
            return count;
        }

        public void Dispose() { }
    }

    sealed class StreamingReader(VorbisReader decoder) : IClipReader
    {
        public void Seek(int frame)
        {
            if (decoder.SamplePosition != frame)
                decoder.SeekTo(frame);
        }

        public int Read(Span<float> buffer) => decoder.ReadSamples(buffer);

        public void Dispose() => decoder.Dispose();
    }
}

interface IClipReader : IDisposable
{
    void Seek(int frame);

    /// <summary>Reads interleaved samples and says how many; 0 at the end.</summary>
    int Read(Span<float> buffer);
}
