using System.Globalization;

namespace PebbleCat.Tests;

public sealed class GachaOddsTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.Beginner);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 19, "Elf（★5）：2.05 %", "Fairy（★4）：1.00 %", "Drake（★4）：0.25 %")]
    [InlineData(3, 19, "Dragon（★5）：2.05 %", "Unicorn（★4）：1.00 %", "Fairy（★4）：0.25 %")]
    [InlineData(7, 20, "Pumpkin（★5）：1.00 %", "Apple（★2）：4.16 %", "Clown（★3）：3.66 %")]
    [InlineData(8, 18, "Thunder god（★5）：1.05 %", "Shaman（★4）：0.50 %", "Owl（★5）：0.05 %")]
    [InlineData(10, 20, "Daruma（★5）：1.00 %", "Lucky cat（★5）：1.00 %", "Elf（★5）：0.05 %")]
    [InlineData(18, 20, "Mermaid（★5）：2.00 %", "Carrot（★2）：4.16 %", "Pilot（★3）：3.66 %")]
    public void ManyDrawsMatchThePublishedOdds(int eventNo, int otherLegends, params string[] someLines)
    {
        const int Draws = 400_000;
        var table = new DrawTable(eventNo);
        var sections = OddsSection.Of(table);
        var lines = sections.SelectMany(section => section.Lines).ToDictionary();
        Assert.Equal([12, 12, 6, otherLegends], sections[..4].Select(section => section.Lines.Count));
        Assert.Subset(lines.Values.ToHashSet(), someLines.ToHashSet());

        var drawn = table.Draw(Draws, isGuaranteed: false, Calculation.Random).CountBy(catId => catId).ToDictionary();

        Assert.Equal(lines.Keys.Order(), drawn.Keys.Order());
        Assert.All(lines, line =>
        {
            double expected = Draws * double.Parse(line.Value.Split('：')[1][..^2], CultureInfo.InvariantCulture) / 100;
            double spread = 4 * Math.Sqrt(expected);
            Assert.InRange(drawn[line.Key], expected - spread, expected + spread);
        });
    }

    [Theory]
    [InlineData(true, 0, 0.536)]
    [InlineData(false, 0.506, 0.030)]
    public void TheGuaranteeTurnsOnlyALucklessLastCatIntoAnUltraRare(bool isGuaranteed, double luckless, double lastIsUltraRare)
    {
        // Eleven cats have no prize with a chance of 0.94 ^ 11 = 0.506, which the guarantee adds to the last cat's own 0.03.
        var table = new DrawTable(EventNo.Gacha1);
        var bundles = Enumerable.Range(0, 20_000)
            .Select(_ => table.Draw(11, isGuaranteed, Calculation.Random).ConvertAll(id => new DrawnCat(id, false)))
            .ToList();
        double ShareOf(Func<List<DrawnCat>, bool> test) => bundles.Count(test) / (double)bundles.Count;

        Assert.Equal(luckless, ShareOf(cats => !cats.Exists(cat => cat.IsPrize)), isGuaranteed ? 0 : 0.012);
        Assert.Equal(lastIsUltraRare, ShareOf(cats => cats[10].Data.rarity == Rarity.UltraRare), 0.012);
        Assert.Equal(0.03, ShareOf(cats => cats[10].Data.rarity == Rarity.Legend), 0.005);
        Assert.Equal(0.03, ShareOf(cats => cats[9].Data.rarity == Rarity.UltraRare), 0.005);
    }
}
