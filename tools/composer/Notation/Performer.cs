/*
 * Reads a voice's steps through the form, bar by bar, and gives each a start and length in seconds
 * and the chord under it. Perform walks them in order: a "-" lengthens what sounds, a "." rests,
 * and anything else goes to Strike, which asks Pitches for the tones. Mixer passes the same Random
 * to the instruments afterwards, so an extra draw here changes their sound too.
 */
using PebbleCat.Composer.Instruments;

namespace PebbleCat.Composer.Notation;

/// <summary>Turns the written steps of one voice into notes, with a player's small unevenness.</summary>
sealed class Performer(Score score, Voice voice, Random random)
{
    const double GreatestLateness = 0.007;
    const double VelocitySpread = 0.08;

    public List<Note> Perform()
    {
        List<Note> notes = [];
        var firstSounding = 0;
        foreach (var step in Steps())
        {
            // The last strike's notes begin at firstSounding, so a tie lengthens the whole chord;
            // after a rest it equals notes.Count, and the tie does nothing.
            if (step.Text == "-")
            {
                for (var i = firstSounding; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Length = notes[i].Length + step.Length };
                }

                continue;
            }

            firstSounding = notes.Count;
            if (step.Text != ".")
            {
                notes.AddRange(Strike(step));
            }
        }

        return notes;
    }

    IEnumerable<Step> Steps()
    {
        var bars = score.Form.SelectMany(section => Enumerable.Range(0, section.Bars).Select(bar =>
            (Steps: section.Steps(voice.Name, bar), Chords: section.Steps(Section.Harmony, bar))));

        foreach (var (number, (steps, chords)) in bars.Index())
        {
            foreach (var (index, step) in steps.Index())
            {
                var parts = step.Split(',');
                // In bar 2, step 1 of 4, split in two by a comma, has its second part at 2 + (1 +
                // 1/2) / 4 = 2.375 bars.
                double TimeOf(double part) => score.SecondsAt(number + (index + part / parts.Length) / steps.Length);

                foreach (var (part, text) in parts.Index())
                {
                    // Integer division spreads the chords over the bar: with 8 steps and 2 chords,
                    // steps 0 to 3 take the first and 4 to 7 the second.
                    var chord = chords[index * chords.Length / steps.Length];
                    yield return new Step(text, TimeOf(part), TimeOf(part + 1) - TimeOf(part), chord);
                }
            }
        }
    }

    IEnumerable<Note> Strike(Step step)
    {
        var velocity = step.Text[^1] switch { '!' => 1, '?' => 0.45, _ => 0.75 };
        var start = step.Start;

        // Effects stay exact: their timing is tied to the start offsets and the animations.
        if (score.Loops)
        {
            // Drawn once per step, so the notes of a chord are late together.
            start += random.NextDouble() * GreatestLateness;
            velocity *= 1 + random.Bipolar() * VelocitySpread;
        }

        var shift = 12 * voice.Octave;
        return Pitches(step.Text.TrimEnd('!', '?'), step.Chord).Select((pitch, order) =>
            new Note(start + order * voice.Strum, step.Length, pitch.From + shift, pitch.To + shift, velocity));
    }

    IEnumerable<(int From, int To)> Pitches(string text, string chord)
    {
        if (text == "x")
        {
            return [(Pitch.MiddleC, Pitch.MiddleC)];
        }

        if (text.All(char.IsAsciiDigit))
        {
            return text.Select(digit => ChordNote(chord, digit - '0')).Select(pitch => (pitch, pitch));
        }

        // Without a ">" both ends are the same element: "C4>E4+G4" gives (60, 64) and (67, 67).
        return text.Split('+').Select(note => note.Split('>')).Select(ends => (Pitch.Parse(ends[0]), Pitch.Parse(ends[^1])));
    }

    int ChordNote(string chord, int number) =>
        score.Chords.TryGetValue(chord, out var pitches) && number >= 1 && number <= pitches.Length
            ? pitches[number - 1]
            : throw new FormatException($"{score.Name}.score, {voice.Name}: chord '{chord}' has no note {number}.");

    sealed record Step(string Text, double Start, double Length, string Chord);
}
