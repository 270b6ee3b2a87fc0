/*
 * Tests the shared helpers for random draws, stored time stamps and date text. Sandbox supplies
 * the surroundings, including a clock that stands at noon on 10 June 2026.
 */
namespace PebbleCat.Tests;

public class CalculationTests : Sandbox
{
    [Fact]
    public void SuccessiveDrawsAreUniformAndIndependent()
    {
        // The extra draw gives 100,000 neighbouring pairs. Spread over 16 combinations, that is
        // about 6,250 each, well inside the accepted range.
        int[] draws = [.. Enumerable.Range(0, 100_001).Select(_ => Calculation.Random(1, 4))];
        // Seven apart is a block's neighbour in the next column.
        foreach (int lag in (int[])[1, 7])
        {
            var pairs = draws.Zip(draws.Skip(lag)).CountBy(pair => pair).ToList();
            Assert.Equal(16, pairs.Count);
            Assert.All(pairs, pair => Assert.InRange(pair.Value, 5_900, 6_600));
        }
    }

    [Fact]
    public void DrawsStayInRangeWhenTheCounterWraps() =>
        Assert.DoesNotContain(Enumerable.Range(0, 2_200_000), _ => Calculation.Random(-1, 1) is < -1 or > 1);

    /// <summary>
    /// The columns are the stamp, the result of Settle and that of SettleStart. They differ for
    /// 2001, which Settle keeps and SettleStart moves to now. A stamp without a time gets a date
    /// without one, and unreadable text or null passes through.
    /// </summary>
    [Theory]
    [InlineData("2026/06/10 11:00:00", "2026/06/10 11:00:00", "2026/06/10 11:00:00")]
    [InlineData("2031/01/01 09:00:00", "2026/06/10 12:00:00", "2026/06/10 12:00:00")]
    [InlineData("2031/01/01", "2026/06/10", "2026/06/10")]
    [InlineData("2026/06/10", "2026/06/10", "2026/06/10")]
    [InlineData("2001/01/01 09:00:00", "2001/01/01 09:00:00", "2026/06/10 12:00:00")]
    [InlineData("last Tuesday", "last Tuesday", "last Tuesday")]
    [InlineData(null, null, null)]
    public void AStampAheadOfTheClockCountsAsNowAndAStartBeforeTheGameToo(string? stamp, string? settled, string? start)
    {
        var now = new DateTime(2026, 6, 10, 12, 0, 0);
        Assert.Equal((settled, start), (ClockStamp.Settle(stamp, now), ClockStamp.SettleStart(stamp, now)));
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fi-FI")]
    public void DatesAreGregorianInEveryCulture(string culture)
    {
        // Thai and Saudi cultures default to other calendars, and Finnish writes times with dots,
        // so formatting by the current culture would change the text.
        using var _ = Culture.Use(culture);
        Assert.Equal("2026/06/10 12:00:00", Calculation.GetStringDateTime());
        // The result is second minus first, and a bare date means midnight, hence minus one hour.
        Assert.Equal(-3600, Calculation.GetDiffByStringDateTime("2023/09/12 01:00:00", "2023/09/12"));
    }
}
