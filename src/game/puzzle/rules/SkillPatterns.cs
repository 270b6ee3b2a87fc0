/*
 * Maps a cat's id to the function that picks the cells its skill takes. Of looks the id up in a
 * table built once, but the pattern it returns reads the board and rolls the dice only when it is
 * called. The patterns with a random part all draw through Shuffled, while Plus and Cross are
 * fixed lists.
 */
namespace PebbleCat.Game;

/// <summary>The cells that a skill takes, in the order in which it takes them.</summary>
public delegate int[] SkillPattern(PuzzleBoard board, Dice dice);

public static class SkillPatterns
{
    static readonly Dictionary<string, SkillPattern> ByCat = CatTable.Of<SkillPattern>(
        ("n001 n004 n007 n010 n013 r001 r004 r007 r010", Plus),
        ("n002 n005 n008 n011 n014 r002 r005 r008 r011", RandomCells(12)),
        ("n003 n006 n009 n012 n015 r003 r006 r009 r012", TwoRandomRows),
        ("sr001 ur002 ur010 ur017 ur025 ur033", Every(BlockKind.Fish)),
        ("sr004 ur003 ur011 ur019 ur027", Every(BlockKind.Milk)),
        ("sr007 ur004 ur007 ur013 ur021 ur031", Every(BlockKind.Cheese)),
        ("sr010 ur005 ur008 ur015 ur023 ur029", Every(BlockKind.Yarn)),
        ("sr002 sr005 sr008 sr011 sr013 ur006", RandomCells(18)),
        ("ur035 ur036 ur037 ur038", RandomCells(24)),
        ("sr003 sr006 sr009 sr012 ur001 ur009 ur012 ur014 ur016 ur018 ur020 ur022 ur024 ur026 ur028 ur030 ur032 ur034", Cross));

    public static SkillPattern Of(string catId) => ByCat.GetValueOrDefault(catId, Nothing);

    public static int[] Nothing(PuzzleBoard board, Dice dice) => [];

    /// <summary>
    /// The indices assume seven cells a side: steps of 7 make one arm and steps of 1 the other. The
    /// centre, 24, is listed once, which leaves 13 cells.
    /// </summary>
    static int[] Plus(PuzzleBoard board, Dice dice) => [3, 10, 17, 24, 31, 38, 45, 27, 26, 25, 23, 22, 21];

    static int[] Cross(PuzzleBoard board, Dice dice) => [6, 12, 18, 24, 30, 36, 42, 48, 40, 32, 16, 8, 0];

    /// <summary>
    /// Rows count from 1, and slicing a shuffled list guarantees two different ones.
    /// </summary>
    static int[] TwoRandomRows(PuzzleBoard board, Dice dice) =>
    [
        .. from row in Shuffled(Enumerable.Range(1, PuzzleBoard.Side), dice)[..2]
           from cell in PuzzleBoard.Cells
           where PuzzleBoard.getRowByBlockIndex(cell) == row
           select cell,
    ];

    /// <summary>
    /// The slice throws if count exceeds the number of cells.
    /// </summary>
    static SkillPattern RandomCells(int count) => (_, dice) => Shuffled(PuzzleBoard.Cells, dice)[..count];

    static SkillPattern Every(BlockKind kind) =>
        (board, dice) => Shuffled(PuzzleBoard.Cells.Where(cell => board[cell] == kind), dice);

    /// <summary>
    /// OrderBy computes one key per number before sorting, so random keys cannot upset the
    /// comparison.
    /// </summary>
    static int[] Shuffled(IEnumerable<int> numbers, Dice dice) => [.. numbers.OrderBy(_ => dice(0, int.MaxValue))];
}
