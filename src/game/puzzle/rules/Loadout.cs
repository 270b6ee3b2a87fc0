namespace PebbleCat.Game;

/// <summary>What a player brings to a puzzle.</summary>
/// <param name="CatIds">The three party slots; an empty one holds <see cref="PlayerData.NotSelected"/>.</param>
public sealed record Loadout(IReadOnlyList<string> CatIds, int TotalNekoPower)
{
    /// <summary>The magic stones that the party wears.</summary>
    public IReadOnlyList<PlayerData.UserMagicStoneData> Stones { get; init; } = [];

    /// <summary>The first collection item: a tenth more power in stages.</summary>
    public bool HasStageBonus { get; init; }

    /// <summary>The second: a tenth more points in battles.</summary>
    public bool HasBattleBonus { get; init; }

    /// <summary>The third: skill gauges that start fuller.</summary>
    public bool HasHeadStart { get; init; }

    public static Loadout OfPlayer()
    {
        string[] catIds = PlayerData.userOtherData.GetSelectedCats();
        return new(catIds, PlayerData.GetTotalNekoPower())
        {
            Stones = PlayerData.userMagicStoneDataList.FindAll(stone => catIds.Contains(stone.wearingCatId)),
            HasStageBonus = PlayerData.collection01Flag,
            HasBattleBonus = PlayerData.collection02Flag,
            HasHeadStart = PlayerData.collection03Flag,
        };
    }
}
