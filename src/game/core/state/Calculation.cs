using System.Globalization;

namespace PebbleCat.Game;

/// <summary>
/// The game's one random draw, and the texts that dates are stored in. Those are Gregorian whatever the machine's
/// culture, and two of one form compare as text in time order.
/// </summary>
public static class Calculation
{
    const string DateForm = "yyyy/MM/dd";
    const string DateTimeForm = "yyyy/MM/dd HH:mm:ss";

    static readonly string[] Forms = [DateTimeForm, DateForm];

    /// <summary>The draw counter. It may wrap round.</summary>
    static int i;

    /// <summary>An integer from <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static int Random(int start, int end)
    {
        i = unchecked(i + 1000);
        return new SeededRandom(unchecked(Clock.Now.Millisecond + i)).Next(start, end);
    }

    public static T[] Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Random(0, int.MaxValue))];

    public static string FormatDate(DateTime moment) => moment.ToString(DateForm, CultureInfo.InvariantCulture);

    public static string FormatDateTime(DateTime moment) => moment.ToString(DateTimeForm, CultureInfo.InvariantCulture);

    public static DateTime ParseDate(string text) => ParseDateTime(text).Date;

    /// <summary>Reads a moment, or a day as its midnight.</summary>
    public static DateTime ParseDateTime(string text) => DateTime.ParseExact(text, Forms, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, Forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>The back end reports UTC, and the game reckons its times in Japan's zone.</summary>
    public static DateTime ToJapanTime(DateTime utc) => utc.AddHours(9);

    public static string GetStringDateTime() => FormatDateTime(Clock.Now);

    /// <summary>Whole seconds from the first moment to the second.</summary>
    public static long GetDiffByStringDateTime(string stringDateTime1, string stringDateTime2) =>
        (long)(ParseDateTime(stringDateTime2) - ParseDateTime(stringDateTime1)).TotalSeconds;

    /// <summary>Whole seconds from a stored moment to now. One that cannot be read counts as long ago.</summary>
    public static long SecondsSince(string? stringDateTime) =>
        (long)(Clock.Now - (TryParseDateTime(stringDateTime, out var moment) ? moment : DateTime.MinValue)).TotalSeconds;

    /// <summary>Whole seconds since 1970 on the local wall clock.</summary>
    public static long GetUnixTime() => (long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;
}
