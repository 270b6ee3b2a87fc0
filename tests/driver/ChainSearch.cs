namespace PebbleCat.Driver;

/// <summary>Finds good chains on a board, as a player with more or less patience would.</summary>
public static class ChainSearch
{
    static readonly int[][] Neighbours =
    [
        .. PuzzleBoard.Cells.Select(cell =>
            PuzzleBoard.Cells.Where(other => other != cell && PuzzleBoard.blockConnectedCheck(cell, other)).ToArray()),
    ];

    /// <summary>The most valuable chain found, or none on a board without one.</summary>
    /// <param name="patience">How many blocks are tried from each starting cell.</param>
    /// <param name="longest">The length at which a chain is good enough.</param>
    public static int[] Best(PuzzlePlay play, int patience = 200, int longest = PuzzleBoard.CellCount) => PuzzleBoard.Cells
        .Select(start => LongestFrom(play.Board, start, patience, longest))
        .Where(cells => cells.Length >= Chain.Shortest)
        .MaxBy(cells => (play.ValueOf(cells), cells.Length)) ?? [];

    static int[] LongestFrom(PuzzleBoard board, int start, int patience, int longest)
    {
        var chain = new Chain(board);
        int[] best = [];
        Visit(start);
        return best;

        void Visit(int cell)
        {
            if (patience <= 0 || best.Length == longest || !chain.TryAdd(cell))
                return;
            patience--;
            if (chain.Count > best.Length)
                best = [.. chain.Cells];
            foreach (int next in Neighbours[cell])
                Visit(next);
            chain.RemoveLast();
        }
    }
}
