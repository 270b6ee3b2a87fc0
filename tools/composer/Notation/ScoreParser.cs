/*
 * Reads a score line by line into a Score. A line with one colon gives bars to a voice or the
 * harmony in the current section; other lines are statements that define voices, chords, sections,
 * the form or a setting. Lines take effect in order, so a voice must come before its bars, and a
 * section before the form or the copy that names it. Parse adds the score's name and line number
 * to format and lookup errors.
 */
using PebbleCat.Composer.Instruments;

namespace PebbleCat.Composer.Notation;

sealed class ScoreParser(Score score)
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Names given bars since the section began; ReadBars uses it to tell replacing from appending.
    /// </summary>
    readonly HashSet<string> writtenInSection = [];
    Section current = new([]);

    public static Score Parse(string name, string[] lines)
    {
        var score = new Score(name);
        var parser = new ScoreParser(score);
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                parser.Read(line);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException)
            {
                throw new FormatException($"{name}.score, line {index + 1}: {error.Message}", error);
            }
        }

        if (score.Form.Count == 0)
        {
            // Without a form line, the last section begun is played once, or the unnamed one that
            // current starts with.
            score.Form.Add(parser.current);
        }

        return score;
    }

    void Read(string line)
    {
        if (line.Length == 0 || line.StartsWith('#'))
        {
            return;
        }

        if (line.Split(':', Tidy) is [var voice, var bars])
        {
            ReadBars(voice, bars);
        }
        else
        {
            ReadStatement(line.Split(' ', Tidy));
        }
    }

    void ReadStatement(string[] words)
    {
        switch (words)
        {
            case ["voice", var name, var instrument, .. var options]:
                score.Voices.Add(options.Aggregate(new Voice(name, Band.Find(instrument)), WithOption));
                break;
            case ["chord", var name, .. var pitches]:
                score.Chords[name] = Array.ConvertAll(pitches, Pitch.Parse);
                break;
            case ["section", var name]:
                BeginSection(name, []);
                break;
            case ["section", var name, "from", var model]:
                // The copy constructor gives the new section its own dictionary, so changing its
                // lines leaves the model as it was.
                BeginSection(name, new(sections[model].Lines));
                break;
            case ["form", .. var names]:
                // The form holds the Section objects themselves, so bars added to the current
                // section later still count.
                score.Form.AddRange(names.Select(name => sections[name]));
                break;
            case [var setting, var value]:
                Set(setting, double.Parse(value));
                break;
            default:
                throw new FormatException($"Cannot read '{string.Join(' ', words)}'.");
        }
    }

    void BeginSection(string name, Dictionary<string, string[]> lines)
    {
        sections[name] = current = new Section(lines);
        writtenInSection.Clear();
    }

    void ReadBars(string name, string text)
    {
        if (name != Section.Harmony && !score.Voices.Exists(voice => voice.Name == name))
        {
            throw new FormatException($"There is no voice '{name}'.");
        }

        var bars = text.StartsWith('=') ? current.Lines[text[1..]] : text.Split('|', Tidy);
        // The first line for a name replaces what a model section brought, and further ones
        // append: "bass: 1 | 5" and then "bass: 3" make three bars.
        current.Lines[name] = writtenInSection.Add(name) ? bars : [.. current.Lines[name], .. bars];
    }

    /// <summary>
    /// Setting a length turns the score into an effect, since Score.Loops is true only while Length
    /// is null.
    /// </summary>
    void Set(string setting, double value) => _ = setting switch
    {
        "tempo" => score.Tempo = value,
        "beats" => score.Beats = value,
        "swing" => score.Swing = value,
        "room" => score.Room = value,
        "echo" => score.Echo = value,
        "volume" => score.Volume = value,
        "loudness" => score.Loudness = value,
        "lead-in" => score.LeadIn = value,
        "length" => score.Length = value,
        _ => throw new FormatException($"There is no setting '{setting}'."),
    };

    /// <summary>
    /// Options apply from left to right, so a repeated one keeps its last value.
    /// </summary>
    static Voice WithOption(Voice voice, string option) => option.Split('=') switch
    {
        ["level", var value] => voice with { Level = double.Parse(value) },
        ["pan", var value] => voice with { Pan = double.Parse(value) },
        ["send", var value] => voice with { Send = double.Parse(value) },
        ["octave", var value] => voice with { Octave = double.Parse(value) },
        ["strum", var value] => voice with { Strum = double.Parse(value) },
        _ => throw new FormatException($"There is no voice option '{option}'."),
    };
}
