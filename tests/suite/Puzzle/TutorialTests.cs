namespace PebbleCat.Tests;

public class TutorialTests
{
    [Fact]
    public void TheLessonsLeadToAClearWithTwoNewCats()
    {
        using var game = GameDriver.SignedIn(Accounts.Pupil);
        game.OpenStage("stage0050");
        game.Trace(11, 18, 25, 32);
        game.Trace(0, 1, 2, 3, 4);
        Assert.Contains("10", game.Texts);
        Assert.Single(game.Shown.OfType<PointingHand>());

        Learn("diagonally", 11, 18, 25, 32, 39);
        Learn("Cat Blocks", 40, 32, 25, 18, 10);
        Assert.Equal(5, game.Shown.OfType<Block>().Count());
        Learn("lit up yellow", 10, 17, 25, 33, 40);

        game.TraceBestChain();
        Assert.True(game.CanMove);
        game.Tap("Skill1");
        game.WaitForText("operate freely");
        Assert.Empty(game.Shown.OfType<PointingHand>());

        game.PlayToEnd();
        Assert.Equal(("PuzzleResult", "stage0001"), (game.Scene, PuzzleResult.stageId));
        Assert.Equal(["n001", "n002"], PuzzleResult.rescuedCatList.Keys);

        void Learn(string nextLesson, params int[] cells)
        {
            game.Trace(cells);
            game.WaitForText(nextLesson);
        }
    }

    [Fact]
    public void AFailureOrARestartBeginsItAgain()
    {
        using var game = GameDriver.SignedIn(Accounts.Pupil);
        game.OpenStage("stage0001", powerPerCat: 90_000, cats: 1);
        game.PlayToEnd();
        Assert.Equal([11, 18, 25, 32, 39], game.CellsWhere(_ => true));

        game.RestartAndLogIn();
        Assert.Equal(2, PlayerData.userOtherData.gameProgress);
    }
}
