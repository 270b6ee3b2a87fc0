/*
 * Checks how a finger's path over the board becomes a chain, and what the board shows and accepts
 * meanwhile. Each test gets its own game on an open stage, lays a known board, and sends pointer
 * events directly or through the driver. Selected and Lit read the state back from the blocks on
 * show, and other checks compare the texts, the rules' board and the skill gauges.
 */
namespace PebbleCat.Tests;

public sealed class TracingTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.MidGame);

    /// <summary>
    /// One cat that needs 90,000 power keeps the stage from ending during a test.
    /// </summary>
    public TracingTests() => game.OpenStage("stage0007", powerPerCat: 90_000, cats: 1);

    /// <summary>
    /// Listed in cell order, not in the order of tracing.
    /// </summary>
    int[] Selected => game.CellsWhere(block => block.selectedFlag);

    int[] Lit => game.CellsWhere(block => block.activeFlag);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneFastStrokeTakesAWholeDiagonalAtOnceAndNothingBesideIt()
    {
        game.Lay("");
        // Moves both ends off the centres of their cells, as an unsteady finger would.
        var wobble = new Vector2(25, -25);
        game.Engine.Input.PointerDown(game.PointOnCell(0) + wobble);
        // One move event crosses the board, so the cells in between must come from the line
        // itself. No frame runs before the check.
        game.Engine.Input.PointerMove(game.PointOnCell(48) + wobble);
        Assert.Equal([0, 8, 16, 24, 32, 40, 48], Selected);
        Assert.True(game.Shows("7 Combo"));

        // Leaving the board before letting go must not lose the chain.
        game.Engine.Input.PointerMove(new(4000, 4000));
        game.Release();
        Assert.True(game.WaitForMove());
        // Seven blocks are worth 10 + 11 + ... + 16 = 91, scaled by the party's power in percent.
        Assert.True(game.Shows($"{90_000 - 91 * PlayerData.GetTotalNekoPower() / 100}"));
        Assert.Contains("9", game.Texts);
        Assert.Equal((49, 49), (Lit.Length, game.Shown.OfType<Block>().Count()));
    }

    [Fact]
    public void TheFirstBlockThatIsNoCatDecidesTheKindUntilTheFingerStepsBack()
    {
        game.Lay("*F*MF");
        game.Hold(0);
        Assert.Equal(49, Lit.Length);

        // The fish in cell 1 decides the kind, so the milk in cell 3 is refused. Cell 4 is a fish
        // and stays lit, but does not touch cell 2 and cannot join.
        Slide(1, 2, 3, 4);
        Assert.Equal([0, 1, 2], Selected);
        Assert.Equal([0, 1, 2, 4], Lit);

        // Round the side, so as to touch the first block without passing the second.
        Slide(11, 7, 0);
        // Touching the first block is no step back unless the finger passes the block before the
        // last.
        Assert.Equal([0, 1, 2], Selected);
        Slide(1, 0);
        Assert.Equal([0], Selected);
        // With only the cat block left, the kind is open again and the whole board lights up.
        Assert.Equal(49, Lit.Length);
        Assert.DoesNotContain(game.Shown, node => node.Name == "Joint");

        game.Release();
        // A single block is no chain, so releasing it costs no move.
        Assert.True(game.CanMove);
        Assert.Contains("10", game.Texts);
        Assert.False(game.Shows("Combo"));
    }

    [Fact]
    public void BlocksThatCannotJoinAreDimmedYetStillDrawnAsBlocks()
    {
        game.Lay("FF*M");
        game.Hold(0);
        Assert.Equal([0, 1, 2], Lit);
        AssertDimmedButVisible(game.CellsWhere(block => !block.activeFlag), expected: PuzzleBoard.CellCount - 3);

        // After a release the whole board waits dimmed for the refill.
        game.Hold(0, 1);
        game.Release();
        game.Step();
        // The two erased blocks are gone, and the other 47 are dimmed, including the cat block
        // that was lit before.
        AssertDimmedButVisible(game.CellsWhere(block => !block.activeFlag), expected: PuzzleBoard.CellCount - 2);

        void AssertDimmedButVisible(int[] cells, int expected)
        {
            Assert.Equal(expected, cells.Length);
            Assert.All(cells, cell =>
            {
                var block = game.Field.Blocks[cell]!;
                var picture = block.Find<Image>()!;
                Assert.Equal(Block.Dimmed, block.Shade);
                // Limits how dark and how transparent the dimming may be, so that a block cannot
                // fade out of sight and still pass.
                Assert.True(picture.Tint.A >= 200 && picture.Tint.R >= 100, $"cell {cell} is drawn as {picture.Tint}");
            });
        }
    }

    [Fact]
    public void ATurnTakesNoInputUntilTheBoardIsFullAgain()
    {
        game.Lay("FF");
        game.Trace(0, 1);
        // This chain and the tap below fall within the first turn and must be ignored: one move is
        // used and the speed stays x1.
        game.Trace(7, 8);
        game.Tap("TwoTimesSpeedButton");
        game.WaitForText("Good\n");
        game.WaitForMove();
        Assert.Contains("9", game.Texts);
        Assert.Contains("x1", game.Texts);

        game.Wait(0.1);
        // Compares the rules with the picture: each cell must show the right kind at its resting
        // place.
        Assert.All(PuzzleBoard.Cells, cell => Assert.Equal(
            (game.Field.Play.Board[cell], BoardView.getCanvasPositionByBlockIndex(cell)),
            (game.Field.Blocks[cell]!.Kind, game.Field.Blocks[cell]!.Position)));
    }

    [Fact]
    public void ThreeChainsChargeTheFirstSkillWhichCostsNoMove()
    {
        for (int chain = 0; chain < 3; chain++)
        {
            // Tapping the skill before it is charged must do nothing and leave the board ready.
            game.Tap("Skill1");
            Assert.True(game.CanMove);
            game.EraseFish(2);
        }
        Assert.Single(game.Shown.OfType<SkillIcon>(), icon => icon.IsGlowing);

        game.Tap("Skill1");
        game.WaitForText("13 Combo");
        // Thirteen blocks are worth 10 + 11 + ... + 22 = 208.
        game.WaitForText($"Great\n{208 * PlayerData.GetTotalNekoPower() / 100}");
        game.WaitForMove();
        // Three chains took the moves from 10 to 7, and the skill took none.
        Assert.Contains("7", game.Texts);
        Assert.Equal([0, 80, 60], game.Field.Play.Gauges.Select(gauge => gauge.Count));
        Assert.DoesNotContain(game.Shown.OfType<SkillIcon>(), icon => icon.IsGlowing);
    }

    [Fact]
    public void WaitingForTheNextMoveMakesNoGarbage()
    {
        for (int chain = 0; chain < 3; chain++)
            game.EraseFish(2);
        // Lets work that allocates only once finish before the counting starts.
        game.Wait(2);

        long garbage = 0;
        // Subtracting at the start of a frame and adding at its end sums what the frames allocate,
        // and leaves out the test's own code between them. The count is per thread, so both
        // handlers must run on the same one.
        game.FrameStarting += () => garbage -= GC.GetAllocatedBytesForCurrentThread();
        game.FrameEnded += () => garbage += GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);
        Assert.Equal(0, garbage);
    }

    /// <summary>
    /// Needs the pointer to be down already. The moves all arrive before the one frame that
    /// follows.
    /// </summary>
    void Slide(params int[] cells)
    {
        foreach (int cell in cells)
            game.Engine.Input.PointerMove(game.PointOnCell(cell));
        game.Step();
    }
}
