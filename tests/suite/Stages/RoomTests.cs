/*
 * Plays the four attribute rooms, whose level decides which stage is loaded and rises with a
 * clear. Each test signs in to its own mid-game account, enters a room from the list or from Home,
 * and then reads the static state of Puzzle and PlayerData. That state outlives a scene, so the
 * tests also check that it is reset on the way out.
 */
namespace PebbleCat.Tests;

public class RoomTests
{
    /// <summary>
    /// Level 7 has a stage of its own. Level 10,000 lies beyond the table, so the room falls back
    /// to the stage with the highest id while still showing its real level.
    /// </summary>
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

    [Fact]
    public void AClearFromTheHubRaisesThatRoomAloneAndLeadsBackToTheList()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.Open("Home");
        game.Tap("Stages");
        game.Tap("OpenFourRoomModal");
        game.Tap("Cheese Room\nLv.1");
        game.Tap("Start");
        game.PlayToEnd();

        game.WaitForScene("PuzzleResult");
        Assert.All(PuzzleResult.rescuedCatList.Keys, catId => Assert.Equal(3, PlayerData.GetCatDataByCatId(catId)!.type));
        game.Tap("CloseModal");
        game.WaitForText("Tap to close");
        game.Tap("CloseRewardModal");
        game.Tap("CloseModal");
        Assert.True(game.CanTap("Cheese Room\nLv.2"));
        game.Tap("CloseModal");
        game.Tap("CloseModal");
        Assert.Equal(("Home", 0), (game.Scene, Puzzle.roomNo));

        game.RestartAndLogIn();
        // The third room alone goes from 1 to 2, and the clear adds 5 gems to the account's 1200.
        // Reading both after a new login shows that they were stored.
        Assert.Equal([1, 1, 2, 1], AttributeRoom.All.Select(room => room.Level));
        Assert.Equal(1_205, PlayerData.gem);
    }

    [Fact]
    public void TheBonusOfARoomThatWasGivenUpDoesNotFollowThePlayerToTheSea()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        PlayerData.userOtherData.room01Level = 151;
        game.Open("FourRoomSelect");
        game.Tap("OpenRoom01Preparation");
        game.Tap("Start");
        game.PlayBadly();
        game.Tap("Exit");
        game.WaitForScene("FourRoomSelect");

        game.Tap("CloseModal");
        game.Tap("OpenSecretOfTheSeaModal");
        game.Tap("Start");
        // Three of one kind are worth as much as three of another only if neither is favoured, so
        // a bonus carried over from the abandoned room would show as a difference.
        var scoring = game.Field.Play.Rules.Scoring;
        Assert.Equal(scoring.ValueOf(Boards.Kinds("YYY")), scoring.ValueOf(Boards.Kinds("FFF")));
    }
}
