/*
 * Checks the daily sea stage: how progress raises its two rarity rates and its number of plays,
 * and how plays are spent and renewed. SeaConditions works the values out from stage, room level,
 * draws and owned cats; opening the scene shows them and hands the rates to Puzzle. Each test has
 * its own beginner account, whose records it overwrites before the scene is opened, because the
 * values are read from there.
 */
namespace PebbleCat.Tests;

public sealed class SeaTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.Beginner);

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row stays just under the first thresholds and keeps the base values 3, 1 and 1. In
    /// the second, one more stage, room level, draw and cat meet them, giving 5, 2 and 2.
    /// </summary>
    [Theory]
    [InlineData("stage0089", 50, 9, 2, 3, 1, 1)]
    [InlineData("stage0090", 51, 10, 3, 5, 2, 2)]
    [InlineData("stage0269", 101, 49, 9, 7, 3, 3)]
    [InlineData("stage0360", 151, 100, 10, 10, 5, 4)]
    public void EachConditionThatIsMetRaisesItsValueByOne(
        string highestStageId, int roomLevel, int draws, int topCats, int superRare, int ultraRare, int plays)
    {
        (Player.highestStageId, Player.room03Level) = (highestStageId, roomLevel);
        PlayerData.purchaseHistory = string.Concat(Enumerable.Repeat("normal(1),", draws));
        Accounts.Own(level: 1, [.. Enumerable.Range(1, topCats).Select(no => $"ur{no:D3}")]);

        game.Open("SecretOfTheSea");
        Assert.Superset(
            new HashSet<string>
            {
                $"★3 Cat appearance rate：{superRare}%", $"★4 Cat appearance rate：{ultraRare}%",
                $"Number of playable times today（{plays}/{plays}）",
            },
            game.Texts.ToHashSet());
        Assert.Equal((superRare, ultraRare), (Puzzle.seaSuperRarePercent, Puzzle.seaUltraRarePercent));
        game.Tap("ConditionButton");
        // Each met condition is marked OK and adds one, so the marks equal the rises above the
        // base values. The second row gives 2 + 1 + 1 = 4.
        Assert.Equal(superRare - 3 + (ultraRare - 1) + (plays - 1), game.Texts.Count("OK".Equals));
    }

    [Fact]
    public void PaidAndFreeDrawsCountAndSoDoesTheGemPack()
    {
        // The numbers in brackets are draws: 11, 1 and 10 make 22, so two of the expected 24 come
        // from records without such a number.
        PlayerData.purchaseHistory = "event18(11),event18(1),legend,gem07,normal(10),";
        PlayerData.gachaDataList.Add(new() { freeTicket = 0 });
        PlayerData.gachaDataList.Add(new() { freeTicket = 1 });
        Player.gem07PurchaseStatus = 1;
        var conditions = new SeaConditions();
        Assert.Equal((24, 3), (conditions.DrawCount, conditions.UltraRarePercent.Value));
    }

    [Fact]
    public void APlayIsSpentAsItStartsAndComesBackWithTheNextDaysLogin()
    {
        game.Open("SecretOfTheSea");
        game.Tap("PuzzleButton");
        Assert.Equal(("Puzzle", "sea"), (game.Scene, Puzzle.stageId));
        // Lets the save land while the stage is still being played. The play must already be spent
        // after the restart, so quitting a bad game does not give it back.
        game.Settle();

        game.RestartAndLogIn();
        game.Open("SecretOfTheSea");
        game.Tap("PuzzleButton");
        Assert.True(game.Shows("Number of playable times today（0/1）"));

        game.SetClock(Clock.Now.AddDays(1));
        game.RestartAndLogIn();
        game.Open("SecretOfTheSea");
        game.Tap("PuzzleButton");
        // The count holds the plays used today: the new day cleared it, and this start raised it
        // to 1 again.
        Assert.Equal(("Puzzle", 1), (game.Scene, Player.secretOfTheSeaCount));
    }

    [Fact]
    public void APlayFromTheHubRescuesARarerCatAndLeadsBackWithNoPlayLeft()
    {
        game.Edit(Accounts.MidGame);
        game.Open("Home");
        game.Tap("Stages");
        game.Tap("OpenSecretOfTheSeaModal");
        game.Tap("Start");
        game.PlayToEnd();

        game.WaitForScene("PuzzleResult");
        string catId = PuzzleResult.rescuedCatList.Keys.Single();
        Assert.NotEqual(Rarity.Normal, PlayerData.GetCatDataByCatId(catId)!.rarity);
        game.Tap("CloseModal");
        game.Tap("CloseModal");
        Assert.True(game.Shows("Number of playable times today（0/1）"));
        game.Tap("CloseModal");
        game.Tap("CloseModal");
        Assert.Equal("Home", game.Scene);
    }
}
