using PebbleCat.Composer.Instruments;

namespace PebbleCat.Composer.Notation;

/// <summary>One track or effect, as written. The settings are explained in assets/Audio/README.md.</summary>
sealed class Score(string name)
{
    public string Name => name;
    public double Tempo { get; set; } = 60;
    public double Beats { get; set; } = 1;
    public double Swing { get; set; } = 0.5;
    public double Room { get; set; } = 0.3;
    public double Echo { get; set; } = 1.2;
    public double Volume { get; set; } = 1;
    public double Loudness { get; set; } = -24;
    public double LeadIn { get; set; }
    public double? Length { get; set; }
    public List<Voice> Voices { get; } = [];
    public Dictionary<string, int[]> Chords { get; } = [];
    public List<Section> Form { get; } = [];

    public bool Loops => Length is null;

    public double WrittenSeconds => SecondsAt(Form.Sum(section => section.Bars));

    /// <summary>The time of a position given in bars; swing lengthens the first half of every beat.</summary>
    public double SecondsAt(double bars)
    {
        var beat = Math.Floor(bars * Beats);
        var part = bars * Beats - beat;
        var swung = part < 0.5 ? part * 2 * Swing : 1 - (1 - part) * 2 * (1 - Swing);
        return (beat + swung) * 60 / Tempo;
    }
}

sealed record Voice(string Name, IInstrument Instrument)
{
    public double Level { get; init; }
    public double Pan { get; init; }
    public double Send { get; init; } = 1;
    public double Octave { get; init; }
    public double Strum { get; init; }
}

/// <summary>A passage: the bars of each voice, and of the harmony, by name.</summary>
sealed record Section(Dictionary<string, string[]> Lines)
{
    public const string Harmony = "chords";

    public int Bars => Lines.Values.Max(bars => bars.Length);

    /// <summary>The steps of one bar. A line shorter than the section repeats, and a missing one rests.</summary>
    public string[] Steps(string line, int bar) =>
        Lines.TryGetValue(line, out var bars) ? bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries) : ["."];
}
