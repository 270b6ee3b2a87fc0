using System.Globalization;

namespace PebbleCat.Game;

public static class VersionText
{
    /// <summary>Dotted numbers compare part by part, so "1.10" follows "1.9". Anything else compares as text.</summary>
    public static int Compare(string a, string b)
    {
        if (Numbers(a) is not { } left || Numbers(b) is not { } right)
            return string.CompareOrdinal(a, b);

        return Enumerable.Range(0, Math.Max(left.Count, right.Count))
            .Select(i => left.ElementAtOrDefault(i).CompareTo(right.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);
    }

    static List<long>? Numbers(string version)
    {
        List<long> numbers = [];
        foreach (string part in version.Split('.'))
        {
            if (!long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out long number))
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}
