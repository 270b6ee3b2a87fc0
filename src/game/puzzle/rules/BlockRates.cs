/*
 * Holds block shares per thousand and turns them into random blocks. A party's rates start from
 * Standard, take on each cat's shift in CalculateBrockRate, and are then used by Draw for each
 * empty cell that the board refills. Yarn is not stored but derived, so the shares total 1000
 * whatever the shifts.
 */
namespace PebbleCat.Game;

/// <summary>How many of a thousand new blocks are of each kind, or a cat's change to that. Yarn takes what is left.</summary>
public readonly record struct BlockRates(int Cat, int Fish, int Milk, int Cheese)
{
    public static readonly BlockRates Standard = new(80, 230, 230, 230);

    /// <summary>
    /// Yarn's change is implied: the n011 row takes 20 from the other kinds, which yarn gains,
    /// while the n014 row adds a net 3, which yarn loses. A repeated id throws when the type is
    /// initialised.
    /// </summary>
    static readonly Dictionary<string, BlockRates> Shifts = CatTable.Of<BlockRates>(
        ("n014 sr013", new(12, -3, -3, -3)),
        ("n013 n015 ur006 ur008 ur010", new(20, -5, -5, -5)),
        ("ur001 ur009", new(52, -13, -13, -13)),

        ("n002 r002 sr001", new(-2, 20, -6, -6)),
        ("n001 n003 r001 r003 sr002 ur002 ur017 ur025 ur033 ur035", new(-2, 50, -16, -16)),
        ("sr003", new(-1, 70, -23, -23)),
        ("ur018 ur026 ur034", new(0, 90, -30, -30)),

        ("n005 r005 sr004", new(-2, -6, 20, -6)),
        ("n004 n006 r004 r006 sr005 ur003 ur011 ur019 ur027 ur036", new(-2, -16, 50, -16)),
        ("sr006", new(-1, -23, 70, -23)),
        ("ur012 ur020 ur028", new(0, -30, 90, -30)),

        ("n008 r008 sr007", new(-2, -6, -6, 20)),
        ("n007 n009 r007 r009 sr008 ur004 ur013 ur021 ur031 ur037", new(-2, -16, -16, 50)),
        ("sr009", new(-1, -23, -23, 70)),
        ("ur014 ur022 ur032", new(0, -30, -30, 90)),

        ("n011 r011 sr010", new(-2, -6, -6, -6)),
        ("n010 n012 r010 r012 sr011 ur005 ur015 ur023 ur029 ur038", new(-2, -16, -16, -16)),
        ("sr012", new(-1, -23, -23, -23)),
        ("ur016 ur024 ur030", new(0, -30, -30, -30)));

    /// <summary>
    /// Meaningful for whole rates only, not for a shift: Standard gives 230, and 250 once n011's
    /// shift is added.
    /// </summary>
    public int Yarn => 1000 - Cat - Fish - Milk - Cheese;

    /// <summary>What a cat in the party adds to the rates.</summary>
    public static BlockRates ShiftOf(string catId) => Shifts.GetValueOrDefault(catId);

    /// <summary>These rates with the shifts of a party's cats.</summary>
    public BlockRates CalculateBrockRate(IEnumerable<BlockRates> shifts) => shifts.Aggregate(this, (sum, shift) =>
        new(sum.Cat + shift.Cat, sum.Fish + shift.Fish, sum.Milk + shift.Milk, sum.Cheese + shift.Cheese));

    /// <summary>
    /// One roll is tested against running totals, so the order of the arms matters. Standard gives
    /// cat 1 to 80, fish to 310, milk to 540, cheese to 770 and yarn the rest.
    /// </summary>
    public BlockKind Draw(Dice dice) => dice(1, 1000) switch
    {
        var roll when roll <= Cat => BlockKind.Cat,
        var roll when roll <= Cat + Fish => BlockKind.Fish,
        var roll when roll <= Cat + Fish + Milk => BlockKind.Milk,
        var roll when roll <= Cat + Fish + Milk + Cheese => BlockKind.Cheese,
        _ => BlockKind.Yarn,
    };
}
