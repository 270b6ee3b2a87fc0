namespace PebbleCat.Game;

/// <summary>The chances of one event's draws. The published odds are made from them, so the two cannot differ.</summary>
public sealed class DrawTable
{
    const int RollSize = 1000;

    /// <summary>The two standing gachas each favour two ultra rares. Elsewhere all six are alike.</summary>
    static readonly Dictionary<int, int[]> UltraRareWeights = new()
    {
        [EventNo.Gacha1] = [1, 4, 4, 1, 1, 1],
        [EventNo.Gacha2] = [4, 1, 1, 1, 4, 1],
    };

    readonly Tier ultraRare;
    readonly Tier[] tiers;

    public DrawTable(int eventNo) : this(eventNo, GachaEvent.Of(eventNo).FeaturedCatIds) { }

    /// <param name="pickUpIds">Two cats, or one that takes both places.</param>
    public DrawTable(int eventNo, params string[] pickUpIds)
    {
        PickUpIds = pickUpIds;
        var weights = UltraRareWeights.GetValueOrDefault(eventNo);
        var ultraRares = DataTables.UltraRareCatIds.SelectMany((catId, i) => Enumerable.Repeat(catId, weights?[i] ?? 1));

        // Each pick-up weighs as much as the whole legend table.
        var legends = DataTables.LegendCatIds;
        tiers =
        [
            new(Rarity.Rare, 500, Series("r")),
            new(Rarity.SuperRare, 440, Series("sr")),
            ultraRare = new(Rarity.UltraRare, 30, [.. ultraRares]),
            new(Rarity.Legend, 30, [.. legends, .. legends.Select(_ => pickUpIds[0]), .. legends.Select(_ => pickUpIds[^1])]),
        ];
    }

    public IReadOnlyList<string> PickUpIds { get; }

    /// <summary>The cats that a rarity can give, each once.</summary>
    public IEnumerable<string> CatsOf(string rarity) => tiers.Single(tier => tier.Rarity == rarity).Lots.Distinct();

    /// <summary>A cat's chance in a draw that no guarantee touches.</summary>
    public decimal PercentOf(string catId) =>
        tiers.Sum(tier => 100m * tier.Share * tier.Lots.Count(lot => lot == catId) / (RollSize * tier.Lots.Length));

    /// <param name="isGuaranteed">Whether the last cat becomes an ultra rare when none of them is one, or a legend.</param>
    public List<string> Draw(int count, bool isGuaranteed, Dice dice)
    {
        List<string> catIds = [];
        bool urFlag = false;
        for (int i = 0; i < count; i++)
        {
            var tier = TierOf(dice(1, RollSize));
            urFlag |= tier.Rarity is Rarity.UltraRare or Rarity.Legend;
            if (isGuaranteed && !urFlag && i == count - 1)
                tier = ultraRare;
            catIds.Add(tier.Lots[dice(1, tier.Lots.Length) - 1]);
        }
        return catIds;
    }

    Tier TierOf(int roll) => tiers[Weighted.IndexOf(roll, tiers.Select(tier => tier.Share))];

    static string[] Series(string prefix) => [.. Enumerable.Range(1, 12).Select(number => $"{prefix}{number:D3}")];

    /// <param name="Share">How many of the roll's numbers fall to this rarity.</param>
    /// <param name="Lots">Drawn from evenly; a cat stands in it once for each part of its weight.</param>
    sealed record Tier(string Rarity, int Share, string[] Lots);
}
