/*
 * Drives the mode select and stage list screens and checks which stage is offered, what is marked
 * new and where closing a list leads. Each test signs in through Reached, which sets the progress
 * and opens the scene, then taps elements by name. Results are read from the shown nodes and from
 * static state such as PuzzlePreparation.newStageFlag.
 */
namespace PebbleCat.Tests;

public class StageSelectTests
{
    static GameDriver Reached(string stageId, string scene)
    {
        var game = GameDriver.SignedIn(Accounts.Beginner);
        // The progress goes in after signing in and before the scene opens that is to show it.
        PlayerData.userOtherData.highestStageId = stageId;
        game.Open(scene);
        return game;
    }

    static string TopItem(GameDriver game) => game.Find<ScrollGrid>()[0].Find<Label>()!.Text;

    /// <summary>
    /// A group holds six stages: after stage0075 comes number 76 = 12 * 6 + 4, hence Stage13-4.
    /// Ordinary stages end at 180 = 30 * 6 and challenges at 360, so there the last cleared stage
    /// stays on top and nothing is new.
    /// </summary>
    [Theory]
    [InlineData("", false, "Stage1", "Stage1-1", true, 4)]
    [InlineData("stage0006", false, "Stage2", "Stage2-1", true, 4)]
    [InlineData("stage0075", false, "Stage13", "Stage13-4", true, 5)]
    [InlineData("stage0180", false, "Stage30", "Stage30-6", false, 5)]
    [InlineData("stage0180", true, "Challenge1", "Challenge1-1", true, 5)]
    [InlineData("stage0360", true, "Challenge30", "Challenge30-6", false, 5)]
    public void TheListsEndWithTheFirstUnclearedStage(
        string cleared, bool isChallenge, string group, string stage, bool isNew, int cats)
    {
        using var game = Reached(cleared, "ModeSelect");
        game.Tap(isChallenge ? "OpenChallengeModal" : "OpenStageSelectModal");
        game.Step();
        Assert.Equal((group, isNew), (TopItem(game), game.Shows("NEW")));
        Assert.Equal(cats, game.Find<ScrollGrid>()[0].Tree().OfType<CatIcon>().Count());

        game.Tap(group);
        game.Step();
        Assert.Equal((stage, isNew), (TopItem(game), game.Shows("NEW")));
        game.Tap(stage);
        Assert.Equal(("PuzzlePreparation", isNew), (game.Scene, PuzzlePreparation.newStageFlag));
    }

    [Fact]
    public void LockedModesAreSilentAndEachUnlockIsAnnouncedOnce()
    {
        using var game = Reached("stage0059", "ModeSelect");
        game.WaitForText("Four rooms have been unlocked.");
        game.Tap("OpenChallengeModal");
        game.Tap("OpenSecretOfTheSeaModal");
        Assert.Equal(("ModeSelect", null), (game.Scene, game.LastSound));

        // The first entry repeats the progress announced above, so its silence shows that a
        // message is not given twice.
        foreach (var (cleared, isAnnounced) in
            ((string, bool)[])[("stage0059", false), ("stage0060", true), ("stage0061", false)])
        {
            PlayerData.userOtherData.highestStageId = cleared;
            game.Open("ModeSelect");
            game.Step();
            Assert.Equal(isAnnounced, game.Shows("been unlocked"));
        }
        game.Tap("OpenSecretOfTheSeaModal");
        Assert.Equal("SecretOfTheSea", game.Scene);
    }

    [Theory]
    [InlineData("stage0041", "Home")]
    [InlineData("stage0042", "ModeSelect")]
    public void TheGroupListClosesToTheModesOnceThereAreAny(string cleared, string scene)
    {
        using var game = Reached(cleared, "StageSelect1");
        game.Tap("CloseModal");
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void GoingBackKeepsThePlaceAndStartingAStageRewindsItsList()
    {
        using var game = Reached("stage0093", "StageSelect1");
        foreach (string oldest in (string[])["Stage1", "Stage1-1"])
        {
            game.Step();
            // The oldest entries lie at the far end of both lists, so each must be scrolled before
            // the tap.
            game.Engine.Input.Wheel(default, -100);
            game.Wait(1.5);
            game.Tap(oldest);
        }
        game.Tap("CatListButton");
        game.Tap("CloseModal");
        Assert.Equal(("PuzzlePreparation", true), (game.Scene, game.Shows("Stage1-1")));

        game.Tap("CloseModal");
        // The short timeout is the check: the stage is in reach without scrolling only if the list
        // kept its place.
        game.Tap("Stage1-1", timeoutSeconds: 0.1);
        game.Tap("PuzzleButton");
        Assert.Equal(("Puzzle", "stage0001", false), (game.Scene, Puzzle.stageId, Puzzle.newStageFlag));

        game.Open("StageSelect2");
        game.Step();
        // The stage list is back at its newest entry, while the group list behind it still stands
        // at Stage1.
        Assert.True(game.CanTap("Stage1-6"));
        game.Tap("CloseModal");
        game.Step();
        Assert.True(game.CanTap("Stage1"));
    }
}
