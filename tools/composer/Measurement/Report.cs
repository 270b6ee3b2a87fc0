using PebbleCat.Composer.Notation;

namespace PebbleCat.Composer.Measurement;

/// <summary>What a finished file measures once it is decoded, and where that falls short of its score.</summary>
sealed class Report(Score score, Stereo sound)
{
    public const string Heading = "file  length s  peak dB  file LUFS  heard LUFS  lead-in ms  seam dB";

    readonly double peak = sound.Peak;
    readonly double loudness = Loudness.Of(score, sound.Channels);

    double Heard => loudness + Dsp.Decibels(score.Volume);

    /// <summary>The time until the sound first comes within 30 dB of its peak.</summary>
    double LeadIn => Dsp.Seconds(Enumerable.Range(0, sound.Length).First(i => sound.LevelAt(i) >= peak * Dsp.Gain(-30)));

    /// <summary>The kink in the wave where the end meets the start (a loop) or silence (an effect), below full scale.</summary>
    double Seam => Dsp.Decibels(sound.Channels.Max(channel =>
        Math.Abs(score.Loops ? channel[0] - (2 * channel[^1] - channel[^2]) : channel[^1])));

    public IEnumerable<string> Faults()
    {
        (bool Found, string Name)[] checks =
        [
            (peak > Dsp.Gain(-1), "too near clipping"),
            (Math.Abs(Heard - score.Loudness) > 1, "loudness missed"),
            (Math.Abs(LeadIn - score.LeadIn) > 0.005, "attack misplaced"),
            (Seam > -45, "clicks at its end"),
        ];
        return checks.Where(check => check.Found).Select(check => check.Name);
    }

    public override string ToString() =>
        ($"{score.Name,-4}{Dsp.Seconds(sound.Length),10:F2}{Dsp.Decibels(peak),9:F1}{loudness,11:F1}{Heard,12:F1}"
            + $"{LeadIn * 1000,12:F1}{Seam,9:F0}  {string.Join(", ", Faults())}").TrimEnd();
}
