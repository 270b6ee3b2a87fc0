using System.Globalization;
using System.Text;

namespace PebbleCat.Platform;

/// <summary>Text as a reader sees it: characters that are a base with all that joins it.</summary>
public static class Characters
{
    /// <summary>Marks that one character keeps; more only pile up into a tower that covers the lines around it.</summary>
    public const int MostMarks = 4;

    /// <summary>The characters of a text, each a base with its marks, joiners and selectors, in their order.</summary>
    public static IEnumerable<string> Split(string text)
    {
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext();)
            yield return elements.GetTextElement();
    }

    /// <summary>
    /// What a player may type: no control or layout characters and no direction overrides, while joiners and tags
    /// stay inside the character that they join; a character keeps at most <see cref="MostMarks"/> marks.
    /// </summary>
    public static IEnumerable<string> Typeable(string text)
    {
        foreach (string character in Split(text))
        {
            var kept = new StringBuilder(character.Length);
            int marks = 0;
            foreach (var rune in character.EnumerateRunes())
            {
                bool isMark = IsMark(rune);
                if (isMark && ++marks > MostMarks)
                    continue;
                if (isMark || IsShown(rune) || (kept.Length > 0 && IsJoining(rune)))
                    kept.Append(rune.ToString());
            }
            if (kept.Length > 0)
                yield return kept.ToString();
        }
    }

    /// <summary>The joiners, selectors and tags that shape the character before them and draw nothing of their own.</summary>
    public static bool IsJoining(Rune rune) => rune.Value is 0x200C or 0x200D
        or >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF or >= 0xE0020 and <= 0xE007F;

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>A character that takes its own place on a line, a blank among them.</summary>
    static bool IsShown(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
