namespace PebbleCat.Tests;

/// <summary>Fixtures for the puzzle's tests.</summary>
static class Boards
{
    /// <summary>The left column, from the bottom up.</summary>
    public static int[] Column(int length) => [.. Enumerable.Range(0, length)];

    /// <summary>One letter a cell, in cell order: Fish, Milk, Cheese, Yarn, or * for a cat block.</summary>
    public static BlockKind[] Kinds(string letters) => [.. letters.Select(letter => (BlockKind)".FMCY*".IndexOf(letter))];

    /// <summary>Dice that give these numbers in turn.</summary>
    public static Dice Rolls(params int[] numbers)
    {
        var left = new Queue<int>(numbers);
        return (_, _) => left.Dequeue();
    }

    public static Dice Seeded(int seed)
    {
        var random = new SeededRandom(seed);
        return (min, max) => random.Next(min, max);
    }

    /// <summary>Replaces the open puzzle's board; the cells after the given ones hold yarn.</summary>
    public static void Lay(this GameDriver game, string letters)
    {
        game.Field.Blocks.Lay(Kinds(letters.PadRight(PuzzleBoard.CellCount, 'Y')).Index());
        game.Step();
    }

    /// <summary>Erases fish from the left column and waits for the turn to end.</summary>
    public static void EraseFish(this GameDriver game, int length)
    {
        game.Lay(new('F', length));
        game.Trace(Column(length));
        game.WaitForMove();
    }

    /// <summary>Opens a stage of the plain theme with a goal of the test's choosing.</summary>
    public static void OpenStage(this GameDriver game, string stageId, int powerPerCat, int cats)
    {
        var stage = PlayerData.GetStageDataByStageId(stageId)!;
        (stage.themeId, stage.requiredNekoPower, stage.requiredCatCount) = ("theme01", powerPerCat, cats);
        game.OpenStage(stageId);
    }

    public static int[] CellsWhere(this GameDriver game, Func<Block, bool> test) =>
        [.. PuzzleBoard.Cells.Where(cell => game.Field.Blocks[cell] is { } block && test(block))];
}
