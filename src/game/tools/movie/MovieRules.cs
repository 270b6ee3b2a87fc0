namespace PebbleCat.Game;

/// <summary>How the filmed play differs from a real one: more yarn, skills nearly ready, and no magic stones.</summary>
public static class MovieRules
{
    const int StartCount = 80;

    public static PlayRules For(PlayerData.StageData stage, Loadout loadout) =>
        new(loadout, Scoring.ForStage(loadout with { Stones = [] }, stage.themeId))
        {
            BaseRates = new(80, 130, 230, 230),
            RateShiftOf = RateShiftOf,
            SkillOf = catId => IsInCast(catId) ? SkillPatterns.Of(catId) : SkillPatterns.Nothing,
            StartCounts = [StartCount, StartCount, StartCount],
            AllowsStepBack = false,
        };

    static BlockRates RateShiftOf(string catId) => catId switch
    {
        "sr006" => BlockRates.ShiftOf(catId) with { Milk = 100 },
        "sr009" => BlockRates.ShiftOf(catId) with { Cheese = 100 },
        _ => IsInCast(catId) ? BlockRates.ShiftOf(catId) : default,
    };

    /// <summary>The videos show none of the later cats.</summary>
    static bool IsInCast(string catId) => catId != "sr013" && string.CompareOrdinal(catId, "ur007") <= 0;
}
