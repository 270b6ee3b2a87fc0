/*
 * Checks the scenes made for filming: the timed MovieTwitter script, and the PuzzleForMovie demo
 * with its endings, tutorial and block rates. The demo tests begin with InDemo, which opens the
 * scene and then sets how much power a cat needs and how many cats clear the stage.
 */
namespace PebbleCat.Tests;

public class MovieTests
{
    const string ClosingWords = "Play it now!";

    [Fact]
    public void TheTwitterScriptRunsAsTheFirstSceneOfANewDevice()
    {
        using var game = new GameDriver(new() { FirstScene = "MovieTwitter" });
        game.Wait(30.5);
        Assert.Equal(["n007", "sr012", "n004", "r007", "sr010", "sr004", "sr005", "ur006"],
            game.Shown.OfType<Cat>().Select(cat => cat.CatId));
        Assert.False(game.Shows(ClosingWords));
        // The closing words must appear between 30.5 and 31 seconds.
        game.Wait(0.5);
        Assert.True(game.Shows(ClosingWords));
        Assert.Empty(game.Shown.OfType<Block>());
    }

    [Fact]
    public void TheDemoEndsAfterAChainAndASkill()
    {
        using var game = InDemo(Accounts.MidGame, powerPerCat: 10, cats: 3);
        game.Lay("");
        // The path returns to 1, which adds nothing to the combo of three.
        game.Hold(0, 1, 2, 1);
        Assert.True(game.Shows("3 Combo"));
        game.Release();
        game.WaitForMove();
        Assert.Contains("1/3", game.Texts);
        Assert.Equal("sr010", game.Find<Cat>().CatId);
        Assert.Equal(3, game.Shown.OfType<SkillIcon>().Count(icon => icon.IsGlowing));

        game.Tap("Skill1");
        game.WaitForText(ClosingWords);
    }

    [Fact]
    public void AClearLeadsToTheResultWithoutAnyCat()
    {
        using var game = InDemo(Accounts.Beginner, powerPerCat: 1, cats: 1);
        game.PlayToEnd();
        game.Wait(5);
        Assert.Equal("PuzzleResult", game.Scene);
        // The clear must not add the demo's cat to the player's own.
        Assert.Null(PlayerData.GetUserCatDataByCatId("sr010"));
    }

    [Fact]
    public void APlayerWithoutAPartyFailsAndCanLeaveAfterTryingTheAd()
    {
        using var game = InDemo(Accounts.New, powerPerCat: 10, cats: 1);
        game.PlayToEnd();
        game.Tap("Reward");
        game.Tap("CloseResultPopup");
        game.Tap("Exit");
        game.WaitForScene("StageSelect2");
    }

    [Fact]
    public void ItsTutorialIsJapaneseAndGoesOnEvenIfTheSkillIsSpentEarly()
    {
        using var game = InDemo(Accounts.Pupil, powerPerCat: 0, cats: 0);
        game.TraceBestChain();
        game.WaitForText("ナナメ");
        // The skill is used before the tutorial asks for it, and the next text must still come.
        game.Tap("Skill1");
        game.WaitForText("ネコブロック");
        Assert.Equal(5, game.Shown.OfType<Block>().Count());
        game.TraceBestChain();
        game.WaitForText("アイコンが黄色く");
        game.TraceBestChain();
        game.WaitForText("自由に");
    }

    /// <summary>
    /// The cat in the party decides the rates: sr006 and sr012 differ only in milk, while ur009 and
    /// sr013 share one set.
    /// </summary>
    [Theory]
    [InlineData("sr006", 79, 107, 330, 207)]
    [InlineData("sr012", 79, 107, 207, 207)]
    [InlineData("ur009", 80, 130, 230, 230)]
    [InlineData("sr013", 80, 130, 230, 230)]
    public void ItHasRatesOfItsOwn(string catId, int cat, int fish, int milk, int cheese) =>
        Assert.Equal(new(cat, fish, milk, cheese), MovieRules.For(new(), new([catId], 0)).Rates);

    static GameDriver InDemo(Action account, int powerPerCat, int cats)
    {
        var game = GameDriver.SignedIn(account);
        game.Open("PuzzleForMovie");
        game.Settle();
        // The requirements are written into the stage's data once the scene has settled and before
        // the first move, so that they apply to the whole play.
        var stage = PlayerData.GetStageDataByStageId("stage0007")!;
        (stage.requiredNekoPower, stage.requiredCatCount) = (powerPerCat, cats);
        game.WaitUntil(() => game.CanMove);
        return game;
    }
}
