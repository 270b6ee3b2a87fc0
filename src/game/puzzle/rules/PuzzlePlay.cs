namespace PebbleCat.Game;

/// <summary>What a chain or a skill came to.</summary>
public readonly record struct Erasure(int Score, int BlockCount, bool CostsMove);

/// <summary>
/// A board and a party's skills, in any mode. The board starts empty. A turn is <see cref="EraseChain"/>, or
/// <see cref="FireSkill"/> and <see cref="EraseSweep"/>; after it the board's blocks fall and it is refilled.
/// </summary>
public sealed class PuzzlePlay(PlayRules rules, Dice dice)
{
    public PlayRules Rules => rules;

    public PuzzleBoard Board { get; } = new(rules.Rates, dice);

    /// <summary>One for each filled party slot.</summary>
    public IReadOnlyList<SkillGauge> Gauges { get; } =
    [
        .. from cat in rules.Loadout.CatIds.Index()
           where cat.Item != PlayerData.NotSelected
           select new SkillGauge(cat.Index, cat.Item, rules.SkillOf(cat.Item), rules.StartCounts[cat.Index]),
    ];

    public int ValueOf(IEnumerable<int> cells) => rules.Scoring.ValueOf(cells.Select(cell => Board[cell]));

    public Erasure EraseChain(IReadOnlyList<int> cells)
    {
        foreach (var gauge in Gauges)
            gauge.AddSkillCount();
        return Erase(cells, costsMove: true);
    }

    /// <summary>Spends a gauge and returns the cells that its skill takes.</summary>
    public int[] FireSkill(SkillGauge gauge)
    {
        gauge.Empty();
        return gauge.Pattern(Board, dice);
    }

    public Erasure EraseSweep(IReadOnlyList<int> cells) => Erase(cells, costsMove: false);

    Erasure Erase(IReadOnlyList<int> cells, bool costsMove)
    {
        var erasure = new Erasure(ValueOf(cells), cells.Count, costsMove);
        foreach (int cell in cells)
            Board[cell] = BlockKind.None;
        return erasure;
    }
}
