namespace PebbleCat.Playtest;

/// <summary>Prints figures beside their targets and remembers whether all were met.</summary>
sealed class Scorecard
{
    int misses;

    public int ExitCode => misses == 0 ? 0 : 1;

    public static void Note(string what, string figure) => Console.WriteLine($"      {what,-58} {figure}");

    public void Check(string what, string figure, bool isMet)
    {
        misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok" : "SHORT"),-5} {what,-58} {figure}");
    }

    public void AtMost(string what, double value, double limit, string unit) =>
        Check(what, $"{value,8:0.0#} {unit} (at most {limit:0.##})", value <= limit);

    public void AtLeast(string what, double value, double limit, string unit) =>
        Check(what, $"{value,8:0.0#} {unit} (at least {limit:0.##})", value >= limit);

    public void Between(string what, double value, double least, double most, string unit) =>
        Check(what, $"{value,8:0.0#} {unit} ({least:0.##} to {most:0.##})", value >= least && value <= most);
}

static class Statistics
{
    /// <summary>The value that this share of all the values does not exceed; 0.5 is the median.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }
}
