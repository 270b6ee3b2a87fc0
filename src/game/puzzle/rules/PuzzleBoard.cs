namespace PebbleCat.Game;

/// <summary>The 7 by 7 cells, numbered up each column from the bottom left corner.</summary>
public sealed class PuzzleBoard(BlockRates rates, Dice dice)
{
    public const int Side = 7;
    public const int CellCount = Side * Side;

    readonly BlockKind[] kinds = new BlockKind[CellCount];

    public static IEnumerable<int> Cells => Enumerable.Range(0, CellCount);

    public BlockKind this[int cell]
    {
        get => kinds[cell];
        set => kinds[cell] = value;
    }

    /// <summary>From 1 at the bottom.</summary>
    public static int getRowByBlockIndex(int blockIndex) => blockIndex % Side + 1;

    /// <summary>From 1 at the left.</summary>
    public static int getColumnByBlockIndex(int blockIndex) => blockIndex / Side + 1;

    /// <summary>Whether two cells touch, at a side or at a corner.</summary>
    public static bool blockConnectedCheck(int blockIndex1, int blockIndex2) =>
        Math.Abs(getRowByBlockIndex(blockIndex1) - getRowByBlockIndex(blockIndex2)) <= 1
        && Math.Abs(getColumnByBlockIndex(blockIndex1) - getColumnByBlockIndex(blockIndex2)) <= 1;

    /// <summary>Lets each column's blocks fall to its bottom, and tells which ones fell, lowest first.</summary>
    public List<(int From, int To)> FallBlock()
    {
        List<(int From, int To)> falls = [];
        for (int bottom = 0; bottom < CellCount; bottom += Side)
        {
            int free = bottom;
            for (int cell = bottom; cell < bottom + Side; cell++)
            {
                if (kinds[cell] == BlockKind.None)
                    continue;
                if (cell != free)
                {
                    (kinds[free], kinds[cell]) = (kinds[cell], BlockKind.None);
                    falls.Add((cell, free));
                }
                free++;
            }
        }
        return falls;
    }

    /// <summary>Draws a block for every empty cell.</summary>
    public void Refill()
    {
        for (int cell = 0; cell < CellCount; cell++)
        {
            if (kinds[cell] == BlockKind.None)
                kinds[cell] = rates.Draw(dice);
        }
    }

    /// <summary>Empties the board but for the given blocks.</summary>
    public void Lay(IEnumerable<(int Cell, BlockKind Kind)> blocks)
    {
        Array.Clear(kinds);
        foreach (var (cell, kind) in blocks)
            kinds[cell] = kind;
    }
}
