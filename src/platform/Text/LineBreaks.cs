using System.Text;

namespace PebbleCat.Platform;

/// <summary>Where a line may end: after a blank or a hyphen in Latin text, and nearly anywhere in Japanese.</summary>
static class LineBreaks
{
    const string NeverFirst =
        "、。，．・：；？！ー～〜…‥）」』】〕〉》］｝" +
        "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞヽヾ％♪,.:;!?)]}%";
    const string NeverLast = "（「『【〔〈《［｛([{￥¥★※";

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    static bool IsWide(Rune rune) => rune.Value >= 0x2E80;

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
