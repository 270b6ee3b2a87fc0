/*
 * Plays the story scenes by reading their dialogue to the end, and checks the scripts themselves
 * for length, ending and fit. Tests that need a certain chapter or talk set Story.scenarioNo or
 * gameProgress before opening the scene, which picks its script from them.
 */
namespace PebbleCat.Tests;

public class StoryTests
{
    [Fact]
    public void SkippingTheOpeningStartsThePrologueWhichGivesOneStarterCat()
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        game.Open("Story");
        game.Wait(9.2);
        game.Tap("Skip");
        game.WaitForText("Yuna");
        game.Wait(3);
        Assert.Equal((Music.Menu, 0.3f), (game.Music, Main.musicPlayer.audioSource.Volume));

        game.Restart();
        game.Tap("OnClick");
        game.WaitForScene("Story");
        Assert.DoesNotContain(game.Shown, node => node is StoryOpening);
        // The prologue was left unfinished, so it is read from its start again. One entry with a
        // count of 1 shows that starting it twice gave no second cat.
        Assert.Equal(10, game.ReadDialogue().Count);
        Assert.Equal("Puzzle", game.Scene);
        Assert.Equal(1, Assert.Single(PlayerData.userCatDataList).count);
    }

    [Theory]
    [InlineData("jp", 203)]
    [InlineData("en", 204)]
    public void EveryChapterFitsItsBubblesAndEndsAtHome(string language, int lineCount)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner, new() { Language = language });
        var chapters = Enumerable.Range(1, Story.ChapterCount).Select(n => StoryScript.Load($"chapter{n:D2}")).ToList();
        Assert.All(chapters, chapter => Assert.Equal(StoryCommand.ChangeToHomeScene, chapter[^1].Command));
        // Entries without a command are the spoken lines; the others direct the scene and are not
        // counted.
        Assert.Equal(lineCount, chapters.Sum(chapter => chapter.Count(entry => entry.Command is null)));

        string[] others = ["prologue", "second_scene", .. Enumerable.Range(1, 6).Select(n => $"talk{n}")];
        var entries = chapters.Concat(others.Select(StoryScript.Load)).SelectMany(script => script);
        Assert.All(entries.Where(entry => entry.Command is null), line =>
        {
            // Each line is laid out in a real bubble, so text that shrinks below 34 or lacks a
            // glyph fails, with the line as the message.
            var label = new StoryBubble(line).Typewriter.Find<Label>()!;
            Assert.True(label is { FittedSize: >= 34, MissingGlyphs: "" }, line.Text);
        });
    }

    [Fact]
    public void TappingThroughADarkChangeAndAnExitSkipsAndRepeatsNothing()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Story.scenarioNo = 1;
        game.Open("Story");
        var lines = game.ReadDialogue();

        // Comparing the whole sequence catches a line lost or repeated by a tap during a change.
        Assert.Equal(StoryScript.Load("chapter01").Select(entry => entry.Text).Where(text => text != ""), lines);
        Assert.Contains("The number of discovered types of pebble cats is 3", lines);
        Assert.Single(game.LogLines, "Scene: Home");
    }

    /// <summary>
    /// Progress 5 rises only in Japanese, 7 rises with nothing to read, and 9 stays although a talk
    /// is read.
    /// </summary>
    [Theory]
    [InlineData("en", 4, 13, 5)]
    [InlineData("en", 5, 6, 5)]
    [InlineData("jp", 5, 6, 6)]
    [InlineData("en", 7, 0, 8)]
    [InlineData("jp", 9, 5, 9)]
    public void YunasTalksFollowTheProgress(string language, int progress, int lineCount, int progressAfter)
    {
        using var game = GameDriver.SignedIn(Accounts.EndGame, new() { Language = language });
        PlayerData.userOtherData.gameProgress = progress;
        game.Open("YunaRoomStory");
        Assert.Equal(lineCount, game.ReadDialogue().Count);
        Assert.Equal("YunaRoom", game.Scene);

        game.RestartAndLogIn();
        Assert.Equal(progressAfter, PlayerData.userOtherData.gameProgress);
    }
}
