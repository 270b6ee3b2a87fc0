using System.Diagnostics;

namespace PebbleCat.Composer;

/// <summary>Ogg Vorbis files by way of oggenc and oggdec, with 16-bit little-endian stereo in the pipes.</summary>
static class Vorbis
{
    const int FrameBytes = 4;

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

    public static Stereo Decode(string path)
    {
        using var decoder = Process.Start(new ProcessStartInfo("oggdec", ["--quiet", "--raw", "-o", "-", path])
        {
            RedirectStandardOutput = true,
        })!;

        using var bytes = new MemoryStream();
        decoder.StandardOutput.BaseStream.CopyTo(bytes);
        Finish(decoder, path);

        bytes.Position = 0;
        using var reader = new BinaryReader(bytes);
        var sound = new Stereo((int)bytes.Length / FrameBytes);
        for (var i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = (float)reader.ReadInt16() / short.MaxValue;
            sound.Right[i] = (float)reader.ReadInt16() / short.MaxValue;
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
