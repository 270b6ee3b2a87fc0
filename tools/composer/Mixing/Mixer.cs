/*
 * Renders a score to finished stereo. Mix plays each voice into a stem, levels and pans it, and
 * feeds a shared reverb; Render then cuts an effect to length or wraps a loop's tail, sets the
 * loudness, limits the peaks and puts the lead-in silence in front. Each voice's generator is
 * seeded by its index, so the same score draws the same numbers each time.
 */
using PebbleCat.Composer.Measurement;
using PebbleCat.Composer.Notation;

namespace PebbleCat.Composer.Mixing;

static class Mixer
{
    const double TailSeconds = 6;

    public static Stereo Render(Score score)
    {
        var mix = Mix(score).Map(channel => Biquad.HighPass(35, 0.7).Apply(channel));
        var sound = mix.Map(channel => score.Length is { } seconds
            ? channel[..Dsp.Samples(seconds)].Fade(0.0005, seconds * 0.3)
            : WrapTail(channel, Dsp.Samples(score.WrittenSeconds)));

        // Dividing by Volume makes the sound meet its target once Volume has turned it down: for a
        // target of -24, a measured -20 and a volume of 0.5, the gain is 0.63 / 0.5 = 1.26.
        var gain = Dsp.Gain(score.Loudness - Loudness.Of(score, sound.Channels)) / score.Volume;
        var silence = new float[Dsp.Samples(score.LeadIn)];
        return Limiter.Apply(sound.Scaled(gain)).Map(channel => [.. silence, .. channel]);
    }

    static Stereo Mix(Score score)
    {
        var length = Dsp.Samples((score.Length ?? score.WrittenSeconds) + TailSeconds);
        var mix = new Stereo(length);
        var send = new float[length];
        foreach (var (seed, voice) in score.Voices.Index())
        {
            var stem = Play(score, voice, length, new Random(seed));

            // Levels are set by measured loudness, so a voice keeps its place in the mix on any instrument.
            var gain = Dsp.Gain(voice.Level - Loudness.Of(score, [stem]));
            // Equal power, as the two squares add up to 1: pan -1 is left alone, 0 gives each side
            // 0.71, and 1 is right alone.
            var (right, left) = Math.SinCos((voice.Pan + 1) * Math.PI / 4);
            Add(stem, mix.Left, gain * left);
            Add(stem, mix.Right, gain * right);
            Add(stem, send, gain * voice.Send);
        }

        var room = Reverb.Apply(send, score.Echo);
        Add(room.Left, mix.Left, score.Room);
        Add(room.Right, mix.Right, score.Room);
        return mix;
    }

    static float[] Play(Score score, Voice voice, int length, Random random)
    {
        var stem = new float[length];
        foreach (var note in new Performer(score, voice, random).Perform())
        {
            Add(voice.Instrument.Play(note, random), stem.AsSpan(Math.Min(length, Dsp.Samples(note.Start))), 1);
        }

        return stem;
    }

    /// <summary>Lays what still rings after the last bar over the first, as it would sound on a second time through.</summary>
    static float[] WrapTail(float[] channel, int loopLength)
    {
        var loop = channel[..loopLength];
        Add(channel.AsSpan(loopLength), loop, 1);
        return loop;
    }

    static void Add(ReadOnlySpan<float> source, Span<float> target, double gain)
    {
        for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
        {
            target[i] += (float)(source[i] * gain);
        }
    }
}
