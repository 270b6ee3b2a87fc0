using System.Globalization;

namespace PebbleCat.Game;

/// <summary>A part of the published odds: a heading, and a line for each cat under it.</summary>
public sealed record OddsSection(string Heading, RarityLook Look, IReadOnlyList<(string CatId, string Text)> Lines)
{
    public static OddsSection[] Of(DrawTable table)
    {
        return
        [
            Section(Tr("【レア】", "【Rare】"), Rarity.Rare),
            Section(Tr("【スーパーレア】", "【Super Rare】"), Rarity.SuperRare),
            Section(Tr("【ウルトラレア】", "【Ultra Rare】"), Rarity.UltraRare),
            Section(Tr("【レジェンド（通常確率）】", "【Legend】"), Rarity.Legend),
            List(Tr("【レジェンド（ピックアップ）】", "【Legend（pick up）】"), Rarity.Legend, table.PickUpIds, table.PercentOf),
        ];

        OddsSection Section(string heading, string rarity) =>
            List(heading, rarity, table.CatsOf(rarity).Except(table.PickUpIds), table.PercentOf);
    }

    public static OddsSection OfLegendOffer() => Even(Rarity.Legend, DataTables.LegendCatIds);

    /// <summary>Cats of one rarity, each as likely as the next.</summary>
    public static OddsSection Even(string rarity, IReadOnlyList<string> catIds) =>
        List($"【{RarityLook.Of(rarity).Name}】", rarity, catIds, _ => 100m / catIds.Count);

    /// <summary>Rounded down, so that no chance is ever promised higher than it is.</summary>
    public static string PercentText(decimal percent) =>
        Math.Round(percent, 2, MidpointRounding.ToZero).ToString("0.00", CultureInfo.InvariantCulture) + " %";

    static OddsSection List(string heading, string rarity, IEnumerable<string> catIds, Func<string, decimal> percentOf)
    {
        var look = RarityLook.Of(rarity);
        return new(heading, look, [.. catIds.Select(catId =>
            (catId, $"{PlayerData.GetCatDataByCatId(catId)!.catName}（★{look.Stars}）：{PercentText(percentOf(catId))}"))]);
    }
}
