using System.Diagnostics;
using NVorbis;

namespace PebbleCat.Composer;

/// <summary>Ogg Vorbis files: written by oggenc, with 16-bit little-endian stereo in its pipe, and read back by NVorbis.</summary>
static class Vorbis
{
    public static void Encode(Stereo sound, string path)
    {
        // The fixed serial keeps the file of an unchanged score the same, byte for byte.
        using var encoder = Process.Start(new ProcessStartInfo(
            "oggenc", ["--quiet", "--raw", $"--raw-rate={Dsp.Rate}", "--quality=4", "--serial=1", "-o", path, "-"])
        {
            RedirectStandardInput = true,
        })!;

        using (var writer = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length; i++)
            {
                writer.Write(Quantise(sound.Left[i]));
                writer.Write(Quantise(sound.Right[i]));
            }
        }

        Finish(encoder, path);
    }

    /// <summary>Decodes in process, with the decoder that the game itself plays the files through.</summary>
    public static Stereo Decode(string path)
    {
        using var decoder = new VorbisReader(path);
        if (decoder.Channels != 2 || decoder.SampleRate != Dsp.Rate)
        {
            throw new IOException($"{path} has {decoder.Channels} channels at {decoder.SampleRate} Hz, not stereo at {Dsp.Rate} Hz.");
        }

        var frames = new List<float>();
        var buffer = new float[4096 * 2];
        int read;
        while ((read = decoder.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            frames.AddRange(buffer.AsSpan(0, read));
        }

        var sound = new Stereo(frames.Count / 2);
        for (var i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = frames[2 * i];
            sound.Right[i] = frames[2 * i + 1];
        }

        return sound;
    }

    static short Quantise(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    static void Finish(Process tool, string path)
    {
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new IOException($"{tool.StartInfo.FileName} failed on {path}.");
        }
    }
}
