namespace PebbleCat.Tests;

public class RoomTests
{
    [Theory]
    [InlineData(7, "room0007")]
    [InlineData(10_000, null)]
    public void ARoomPlaysItsLevelsStageOrBeyondTheLastOneThat(int level, string? stageId)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        PlayerData.userOtherData.room02Level = level;
        game.Open("FourRoomSelect");
        game.Tap($"Milk Room\nLv.{level}");
        game.Tap("CatListButton");
        game.Tap("CloseModal");
        Assert.True(game.Shows($"Milk Room（Lv.{level}）"));

        game.Tap("PuzzleButton");
        Assert.Equal(("Puzzle", 2), (game.Scene, Puzzle.roomNo));
        Assert.Equal(stageId ?? PlayerData.roomDataList.Max(stage => stage.stageId), Puzzle.stageId);
    }
}
