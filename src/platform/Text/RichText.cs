/*
 * Turns text into a flat list of runes, each carrying its own look, which TextLayout groups into
 * letters. Parse walks the tags in order and adds the text between them under the current look,
 * while a stack keeps the looks to return to.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace PebbleCat.Platform;

/// <summary>One character with the look that the tags around it give it. Without a colour it takes the label's.</summary>
readonly record struct StyledRune(Rune Rune, float Size, bool Bold, Color? Color);

/// <summary>Reads <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=N&gt;</c>. Anything else is text.</summary>
static partial class RichText
{
    public static List<StyledRune> Parse(string text, TextStyle style)
    {
        List<StyledRune> runes = new(text.Length);
        Stack<StyledRune> outer = [];
        var look = new StyledRune(default, style.Size, style.Bold, null);
        int position = 0;

        foreach (var tag in style.Rich ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            // Leaves position at the tag's start, so adding the tag's length skips its markup.
            AddText(tag.Index);
            position += tag.Length;
            if (tag.Groups["end"].Success)
            {
                // A closing tag undoes the latest open one whatever its name: in
                // "<b><size=50>x</b>y" the y stays bold at the style's size.
                look = outer.TryPop(out var restored) ? restored : look;
                continue;
            }
            outer.Push(look);
            look = Restyled(look, tag);
        }
        AddText(text.Length);
        return runes;

        void AddText(int end)
        {
            foreach (var rune in text.AsSpan(position..end).EnumerateRunes())
            {
                // Tabs and carriage returns are dropped, so "\r\n" gives one line break.
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    runes.Add(look with { Rune = rune });
            }
            position = end;
        }
    }

    static StyledRune Restyled(StyledRune look, Match tag)
    {
        if (tag.Groups["rgb"] is { Success: true } rgb)
            return look with { Color = Color.Hex(Convert.ToInt32(rgb.Value, 16)) };
        // The pattern admits one to three digits, so this cannot overflow.
        if (tag.Groups["size"] is { Success: true } size)
            return look with { Size = int.Parse(size.Value, CultureInfo.InvariantCulture) };
        return look with { Bold = true };
    }

    [GeneratedRegex("<(b|color=#(?<rgb>[0-9a-fA-F]{6})|size=(?<size>[0-9]{1,3})|(?<end>/(b|color|size)))>")]
    private static partial Regex Tag();
}
