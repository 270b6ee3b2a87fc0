using System.Text.RegularExpressions;

namespace PebbleCat.Composer.Notation;

static partial class Pitch
{
    public const int MiddleC = 60;

    /// <summary>The MIDI number of a name such as C4, F#5 or Bb2.</summary>
    public static int Parse(string name)
    {
        if (!Pattern().IsMatch(name))
        {
            throw new FormatException($"'{name}' is not a pitch.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return MiddleC + 12 * (name[^1] - '4') + "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Pattern();
}
