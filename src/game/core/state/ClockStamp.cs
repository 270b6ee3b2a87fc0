using System.Diagnostics.CodeAnalysis;

namespace PebbleCat.Game;

/// <summary>
/// How a stored day stamp or start time is read against the clock. Offline there is no truer clock to check it by, so
/// a stamp that lies ahead of now was written while the clock ran ahead: it counts as now, and is stored as now, so that
/// a clock put right never locks the player out for years, and no countdown from it runs longer than its own length.
/// </summary>
public static class ClockStamp
{
    const int DateLength = 10;

    /// <summary>When a thing was last done: the stamp, or now if it lies ahead.</summary>
    public static DateTime Settle(DateTime stamp, DateTime now) => stamp > now ? now : stamp;

    /// <summary>
    /// The start of a period that the player is owed, such as a week of an event: one from before the game's first
    /// week was written by a clock set far back, and counts as now too, so that the period is not spent years ago.
    /// </summary>
    public static DateTime SettleStart(DateTime start, DateTime now) => start < Main.FirstWeek ? now : Settle(start, now);

    /// <summary>A stored stamp, "yyyy/MM/dd" or with its time, settled and written back in its own form.</summary>
    /// <remarks>Text that does not read as a moment is kept as it is: each reader gives that its own meaning.</remarks>
    [return: NotNullIfNotNull(nameof(stamp))]
    public static string? Settle(string? stamp, DateTime now) => Rewrite(stamp, now, Settle);

    [return: NotNullIfNotNull(nameof(start))]
    public static string? SettleStart(string? start, DateTime now) => Rewrite(start, now, SettleStart);

    /// <summary>A day stamp compared with the login's day ("yyyy/MM/dd"), which counts as that day if it is later.</summary>
    [return: NotNullIfNotNull(nameof(day))]
    public static string? SettleDay(string? day, string today) =>
        Calculation.TryParseDateTime(today, out var midnight) ? Settle(day, midnight) : day;

    static string? Rewrite(string? stamp, DateTime now, Func<DateTime, DateTime, DateTime> rule)
    {
        if (!Calculation.TryParseDateTime(stamp, out var moment))
            return stamp;
        var settled = rule(moment, now);
        if (settled == moment)
            return stamp;
        return stamp!.Length == DateLength ? Calculation.FormatDate(settled) : Calculation.FormatDateTime(settled);
    }
}
