namespace PebbleCat.Game;

/// <summary>How a battle changes the player's rate and rank.</summary>
public static class BattleRating
{
    /// <summary>Taken when a battle opens, so that leaving it is no better than losing it.</summary>
    public const int Forfeit = 20;

    const int WorstChange = -8;

    /// <summary>Lowest rank first. The higher the rank, the slower the rate follows the score.</summary>
    static readonly (string Rank, int Divisor, int BestChange)[] Tiers =
        [(Rank.Bronze, 6, 48), (Rank.Silver, 9, 38), (Rank.Gold, 12, 28), (Rank.Platinum, 15, 18), (Rank.Master, 18, 8)];

    public static IReadOnlyList<int> PlacingBonuses { get; } = [12, 6, -6, -12];

    public static int AfterForfeit(int rate) => Math.Max(0, rate - Forfeit);

    public static int CalculationRate(int rateBefore, string rankBefore, int score, int ranking)
    {
        var tier = Tiers.FirstOrDefault(tier => tier.Rank == rankBefore, Tiers[^1]);
        int performance = 1000 + (score - 1000) / 5;
        int change = Math.Clamp((performance - rateBefore) / tier.Divisor, WorstChange, tier.BestChange);
        return rateBefore + change + PlacingBonuses[ranking - 1];
    }

    /// <summary>The rank of a rate, and the highest rank reached once that one counts too.</summary>
    public static (string Rank, string MaxRank) CalculationRank(int rate, string maxRankBefore)
    {
        string rank = DataTables.RateToRank(rate);
        return (rank, Height(rank) > Height(maxRankBefore) ? rank : maxRankBefore);

        static int Height(string rank) => Array.FindIndex(Tiers, tier => tier.Rank == rank);
    }
}
