namespace PebbleCat.Game;

/// <summary>The board's frame and blocks. It shows a <see cref="PuzzleBoard"/>, and is told when that has changed.</summary>
public sealed class BoardView : Node
{
    public const float CellPitch = 140;

    public static readonly Vector2 Middle = getCanvasPositionByBlockIndex(PuzzleBoard.CellCount / 2);

    const float FrameSide = 1012;
    const string BananaLover = "ur007";

    readonly PuzzleBoard board;
    readonly bool hasBanana;
    readonly Block?[] blockObjectList = new Block?[PuzzleBoard.CellCount];

    public BoardView(PuzzlePlay play, Color color)
    {
        (board, hasBanana) = (play.Board, play.Rules.Loadout.CatIds.Contains(BananaLover));
        Add(boardObject = Ui.Box(FrameSide, FrameSide, color, 52, Ui.LineWidth).At(Middle));
    }

    public Node boardObject { get; }

    /// <summary>Null for an empty cell.</summary>
    public Block? this[int cell] => blockObjectList[cell];

    public static Vector2 getCanvasPositionByBlockIndex(int blockIndex) => new(
        CellPitch * (PuzzleBoard.getColumnByBlockIndex(blockIndex) - 4),
        CellPitch * (PuzzleBoard.getRowByBlockIndex(blockIndex) - PuzzleBoard.Side));

    /// <summary>The cell whose middle is within a reach of a canvas point.</summary>
    public int? CellAt(Vector2 point, float reach)
    {
        var local = ToLocal(point);
        for (int cell = 0; cell < PuzzleBoard.CellCount; cell++)
        {
            if (Vector2.Distance(local, getCanvasPositionByBlockIndex(cell)) <= reach)
                return cell;
        }
        return null;
    }

    /// <summary>Lights the blocks that a chain could take and dims the rest.</summary>
    public void ActivateFor(Chain chain, bool wiggle)
    {
        for (int cell = 0; cell < PuzzleBoard.CellCount; cell++)
        {
            if (chain.Suits(cell))
                this[cell]?.Activate(wiggle);
            else
                this[cell]?.Deactivate();
        }
    }

    public void DeactivateAll() => Array.ForEach(blockObjectList, block => block?.Deactivate());

    public void Erase(int cell)
    {
        blockObjectList[cell]?.Erase();
        blockObjectList[cell] = null;
    }

    /// <summary>Lets the blocks fall into the holes, and lights them all again.</summary>
    public void FallBlock()
    {
        foreach (var (from, to) in board.FallBlock())
        {
            (blockObjectList[to], blockObjectList[from]) = (blockObjectList[from], null);
            blockObjectList[to]!.FallTo(getCanvasPositionByBlockIndex(to));
        }
        Array.ForEach(blockObjectList, block => block?.Activate(moveFlag: false));
    }

    public void Refill()
    {
        board.Refill();
        MakeMissingBlocks();
    }

    /// <summary>Replaces every block with the given few.</summary>
    public void Lay(IEnumerable<(int Cell, BlockKind Kind)> blocks)
    {
        Array.ForEach(blockObjectList, block => block?.Destroy());
        Array.Clear(blockObjectList);
        board.Lay(blocks);
        MakeMissingBlocks();
    }

    void MakeMissingBlocks()
    {
        foreach (int cell in PuzzleBoard.Cells.Where(cell => board[cell] != BlockKind.None))
            blockObjectList[cell] ??= MakeBlock(cell);
    }

    Block MakeBlock(int blockIndex)
    {
        var block = new Block(board[blockIndex], hasBanana).At(getCanvasPositionByBlockIndex(blockIndex));
        Add(block);
        return block;
    }
}
