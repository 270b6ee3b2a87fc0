namespace PebbleCat.Game;

/// <summary>The blocks being traced: neighbours of one kind, with any cat blocks between.</summary>
public sealed class Chain(PuzzleBoard board)
{
    /// <summary>The fewest blocks that can be erased.</summary>
    public const int Shortest = 2;

    readonly List<int> selectedBlockIndexList = [];

    /// <summary>In tracing order.</summary>
    public IReadOnlyList<int> Cells => selectedBlockIndexList;

    public int Count => selectedBlockIndexList.Count;

    /// <summary>The kind of its first block that is not a cat block; until there is one, <see cref="BlockKind.Cat"/>.</summary>
    public BlockKind Kind
    {
        get
        {
            foreach (int cell in selectedBlockIndexList)
            {
                if (board[cell] != BlockKind.Cat)
                    return board[cell];
            }
            return BlockKind.Cat;
        }
    }

    /// <summary>Whether a cell's block is of a kind that this chain takes, however far away it is.</summary>
    public bool Suits(int cell) =>
        board[cell] != BlockKind.None && (board[cell] == BlockKind.Cat || Kind == BlockKind.Cat || Kind == board[cell]);

    public bool CanAdd(int cell) =>
        (Count == 0 || PuzzleBoard.blockConnectedCheck(cell, Cells[^1])) && Suits(cell) && !selectedBlockIndexList.Contains(cell);

    public bool TryAdd(int cell)
    {
        if (!CanAdd(cell))
            return false;
        selectedBlockIndexList.Add(cell);
        return true;
    }

    /// <summary>Whether a finger on this cell has gone one step back.</summary>
    public bool IsStepBack(int cell) => Count >= 2 && Cells[^2] == cell;

    /// <summary>Gives up the last cell and returns it.</summary>
    public int RemoveLast()
    {
        int last = Cells[^1];
        selectedBlockIndexList.RemoveAt(Count - 1);
        return last;
    }

    public void Clear() => selectedBlockIndexList.Clear();
}
