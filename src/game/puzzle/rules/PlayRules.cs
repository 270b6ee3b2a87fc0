namespace PebbleCat.Game;

/// <summary>All that decides how a board plays for a party. The defaults are the game's; vary them with <c>with</c>.</summary>
public sealed record PlayRules(Loadout Loadout, Scoring Scoring)
{
    public BlockRates BaseRates { get; init; } = BlockRates.Standard;

    public Func<string, BlockRates> RateShiftOf { get; init; } = BlockRates.ShiftOf;

    public Func<string, SkillPattern> SkillOf { get; init; } = SkillPatterns.Of;

    /// <summary>How full each slot's gauge starts.</summary>
    public IReadOnlyList<int> StartCounts { get; init; } = Loadout.HasHeadStart ? [60, 40, 20] : [40, 20, 0];

    /// <summary>Whether sliding back along a chain shortens it.</summary>
    public bool AllowsStepBack { get; init; } = true;

    public BlockRates Rates => BaseRates.CalculateBrockRate(Loadout.CatIds.Select(RateShiftOf));
}
