/*
 * Tests the player's data: the rules that change it in memory, its repair on loading and what
 * happens when it cannot be read. The field creates the driver and the constructor then logs in,
 * so a test begins with a loaded account. Loading tests put raw text into the backend with Store,
 * or edit the login answer, and log in again.
 */
namespace PebbleCat.Tests;

public sealed class PlayerDataTests : IDisposable
{
    readonly GameDriver game = new();

    public PlayerDataTests() => game.LogIn();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A gain of 30 pays 29 for two levels and leaves 1. At the cap the surplus is dropped, so
    /// 10,000 at level 39 ends at 40 with 0 left.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 9, 1, 9)]
    [InlineData(1, 40, 30, 3, 1)]
    [InlineData(39, 40, 10_000, 40, 0)]
    [InlineData(60, 60, 5, 60, 0)]
    public void ExperienceLevelsACatUpToItsCap(int level, int cap, int gain, int newLevel, int left)
    {
        var cat = new PlayerData.UserCatData { catId = "n001", level = level, levelLimit = cap };
        PlayerData.userCatDataList.Add(cat);
        PlayerData.gainExperiencePointsUserCat("n001", gain);
        Assert.Equal((newLevel, left), (cat.level, cat.experiencePoints));
    }

    [Fact]
    public void OnlyGachaLegendsStartWithTheHigherCap()
    {
        // ur009 is added twice: that raises its count to 2 but does not add a second entry.
        foreach (string catId in (string[])["ur007", "ur008", "ur009", "ur009"])
            PlayerData.AddUserCat(catId, 1);
        Assert.Equal([(1, 40, 0), (1, 40, 0), (2, 50, 1)],
            PlayerData.userCatDataList.Select(cat => (cat.count, cat.levelLimit, cat.gachaCatFlag)));
    }

    [Fact]
    public void GemsAreSpentOldestFirstAndOnlyFreeLotsMerge()
    {
        PlayerData.AddGem("free", 20, 0);
        PlayerData.AddGem("free", 30, 0);
        PlayerData.AddGem("gem01", 60, 120);
        PlayerData.AddGem("gem02", 0, 500);
        PlayerData.AddGem("free", 5, 0);
        // Spending 100 takes 20 and 30 from the free lots, then 50 of the 60 in gem01. The first
        // two lots merge to 50; the last free lot stays apart.
        PlayerData.UseGem(100);
        PlayerData.CompressionGemHistoryDataList();
        Assert.Equal([(50, 50), (60, 50), (0, 0), (5, 0)], PlayerData.gemHistoryDataList.Select(lot => (lot.amount, lot.use)));
        // gem01 cost 120 for 60 gems and has 10 unused: 120 × 10 / 60 = 20. The gem02 lot holds no
        // gems and adds nothing.
        Assert.Equal(20, PlayerData.CalkJpy());
    }

    [Fact]
    public void WornStonesAreNeverRemoved()
    {
        for (int i = 0; i < 6; i++)
            PlayerData.AddUserMagicStone("02", 3);
        // Of the five free stones the first one remains, so removal works from the end of the list
        // and passes over the worn stone at index 4.
        var (first, worn) = (PlayerData.userMagicStoneDataList[0], PlayerData.userMagicStoneDataList[4]);
        worn.wearingCatId = "n004";
        PlayerData.RemoveUserMagicStone("02", 3, 4);
        Assert.Equal([first, worn], PlayerData.userMagicStoneDataList);
    }

    [Fact]
    public void AnOlderBuildsDataIsRepairedAsItLoads()
    {
        // The entry without an ID is dropped. ur023 counts as a gacha cat, so its cap rises from
        // 45 to 55, while ur011 keeps 45.
        Store("userCatDataListJson", """[{"catId":""},{"catId":"ur023","levelLimit":45},{"catId":"ur011","levelLimit":45}]""");
        // The empty party place becomes n001, the filled one is kept, the unknown field is ignored
        // and the missing rate becomes 1000.
        Store("userOtherDataJson", """{"party3CatId2":"","party2CatId1":"r001","gone":1}""");
        Store("collection01Flag", "true");
        // The stored flag does not survive the login: it is expected to be false afterwards.
        game.LogIn();

        var player = PlayerData.userOtherData;
        Assert.Equal([(55, 1), (45, 0)], PlayerData.userCatDataList.Select(cat => (cat.levelLimit, cat.gachaCatFlag)));
        Assert.Equal(("n001", "r001", 1000, false),
            (player.party3CatId2, player.party2CatId1, player.rate, PlayerData.collection01Flag));
    }

    [Fact]
    public void TheInventoryRaisesFlagsAndGrantsRecoveryItemsOnce()
    {
        DateTime bought = new(2026, 6, 1, 20, 0, 0);
        InventoryItem[] inventory =
        [
            new("silver_for_error"), new("event19"), new("collection04"),
            new(Products.RemoveAds, bought), new(Products.RemoveAds, bought.AddDays(-7)),
        ];
        game.Backend.EditLogin = login => login with { Inventory = inventory };
        game.LogIn();
        // The second login brings the same inventory again, and the counts must stay at 1.
        game.LogIn();

        var player = PlayerData.userOtherData;
        Assert.Equal([1, 1], PlayerData.userCatDataList.Select(cat => cat.count));
        Assert.Equal((1, 1, 1), (player.silverPurchaseStatus, player.background10Status, player.event19TicketCount));
        // Of the two purchases the later one counts, stored nine hours after the 20:00 given.
        Assert.Equal((false, true, "2026/06/02 05:00:00"),
            (PlayerData.collection03Flag, PlayerData.collection04Flag, PlayerData.removeAdsPurchaseDate));
    }

    /// <summary>
    /// The rows hold a word for a number, JSON that breaks off, a list with a null entry and a bare
    /// null.
    /// </summary>
    [Theory]
    [InlineData("coin", "lots")]
    [InlineData("userOtherDataJson", "{\"rate\":")]
    [InlineData("userCatDataListJson", "[null]")]
    [InlineData("gemHistoryDataJson", "null")]
    public void UnreadableDataIsReportedAndNeverOverwritten(string key, string text)
    {
        Store(key, text);
        game.Restart();
        game.Tap("OnClick");
        game.WaitUntil(() => game.ShowsUnbroken($"{Path.GetFullPath(game.BackendFile)}holds a record that cannot be read."));
        Assert.Equal("Title2", game.Scene);
        // " at " would betray a stack trace in the message.
        Assert.DoesNotContain(game.Texts, shown => shown.Contains(" at "));
        // Even a direct request to save must write nothing after a failed load. The check reads
        // the database itself, without the game's loader.
        Main.backendController.savePrivateData(null);
        game.Wait(5);
        Assert.Equal(text, ServiceRig.Sql(game.BackendFile, $"SELECT value FROM user_data WHERE key = '{key}'"));
    }

    [Theory]
    [InlineData(2, 28)]
    [InlineData(3, 35)]
    [InlineData(4, 66)]
    [InlineData(5, 90)]
    [InlineData(6, 120)]
    [InlineData(7, 140)]
    public void AGemPackHoldsTheBonusOnItsLabel(int packNo, int percent)
    {
        // Compares packs by gems per yen, with pack 1 as the base: a label of 28 needs 1.28 times
        // its value. A pack missing from the catalogue counts as 0, which fails the test, for pack
        // 1 through a division by zero.
        static decimal GemsPerYen(int packNo) => Main.backendController.FindCatalogItem(Products.GemPack(packNo)) is { } pack
            ? (decimal)pack.Contents[Currency.Gems] / pack.Prices[Currency.RealMoney]
            : 0;
        Assert.Equal(1 + percent / 100m, GemsPerYen(packNo) / GemsPerYen(1));
    }

    void Store(string key, string text)
    {
        // Writes to the backend directly, past PlayerData, so the text can be malformed. An error
        // fails the test, and the step gives the request a frame to finish.
        game.Backend.UpdateUserData(
            new(new Dictionary<string, string> { [key] = text }), () => { }, error => Assert.Fail($"{error}"));
        game.Step();
    }
}
