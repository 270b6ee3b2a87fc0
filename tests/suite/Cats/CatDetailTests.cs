/*
 * Tests the CatDetail page: raising a cat's level cap and wearing magic stones in its slots.
 * OpenPage prepares an account with one chosen cat and opens the page, the tests tap buttons by
 * name, and results are read from the screen and from PlayerData. Where saving matters, the game
 * is restarted and logged in first, so that the values come from storage and not from memory.
 */
namespace PebbleCat.Tests;

public class CatDetailTests
{
    /// <summary>
    /// The second row lacks both coins and protections and is told about protections, so that check
    /// comes first. The cap of 42 lies between the usual steps of five and must still have a price.
    /// </summary>
    [Theory]
    [InlineData("n001", 40, 2, 4_999, "Not enough coins")]
    [InlineData("n001", 40, 1, 0, "Not enough protections")]
    [InlineData("ur008", 50, 4, 19_999, "Not enough coins")]
    [InlineData("ur009", 40, 9, 0, "Not enough coins")]
    [InlineData("n001", 42, 9, 0, "Not enough coins")]
    public void ARaiseThatCannotBePaidIsRefusedAndNoneIsFree(string catId, int cap, int protections, int coins, string reason)
    {
        using var game = OpenPage(catId, cap, protections, coins);
        game.Tap("LevelLimitUp");

        Assert.True(game.Shows(reason));
        Assert.Equal((Sound.Refused, cap, coins),
            (game.LastSound, PlayerData.GetUserCatDataByCatId(catId)!.levelLimit, PlayerData.coin));
    }

    /// <summary>
    /// Coins start at the exact price and end at 0, while the protections stay as they were. The
    /// cap goes from 55 to 60, after which the raise button is gone.
    /// </summary>
    [Theory]
    [InlineData("n001", 5, 40_000)]
    [InlineData("ur009", 3, 10_000)]
    public void TheLastRaiseSpendsOnlyCoinsAndClosesOnceSaved(string catId, int protections, int coins)
    {
        using var game = OpenPage(catId, cap: 55, protections, coins);
        // The save outlasts the two-second wait below, so the page must offer no controls while it
        // is pending.
        game.Backend.Delay(BackendCall.UpdateUserData, 3);
        game.Tap("LevelLimitUp");
        game.Wait(2);
        Assert.Empty(game.Controls);

        game.Tap("CloseLevelLimitUpModal");
        game.Wait(0.5);
        Assert.False(game.CanTap("LevelLimitUp"));
        game.RestartAndLogIn();
        var cat = PlayerData.GetUserCatDataByCatId(catId)!;
        Assert.Equal((60, protections, 0), (cat.levelLimit, cat.count, PlayerData.coin));
    }

    /// <summary>
    /// Slots open at stage0180, one for n001 and five for ur009; a stage earlier even ur009 has
    /// none.
    /// </summary>
    [Theory]
    [InlineData("stage0179", "ur009", 0)]
    [InlineData("stage0180", "n001", 1)]
    [InlineData("stage0180", "ur009", 5)]
    public void SlotsFollowProgressAndRarity(string highestStage, string catId, int slots)
    {
        using var game = OpenPage(catId, cap: 50, protections: 1, coins: 0, highestStage);
        // The button is tapped only if present, so a page without it is counted as it stands.
        if (game.CanTap("RightButton"))
            game.Tap("RightButton");
        Assert.Equal(slots, game.Controls.Count(control => control.Name.StartsWith("Equip", StringComparison.Ordinal)));
    }

    [Fact]
    public void WearingReplacesOnlyThatSlotAndOffersOnlyFreeStones()
    {
        using var game = OpenPage("ur009", cap: 50, protections: 1, coins: 0, "stage0180");
        foreach (string kind in (string[])["01", "01", "02"])
            PlayerData.AddUserMagicStone(kind, 3);
        // A stone's button is its kind followed by its stars: "023" is kind 02 with three stars.
        // After these taps slots 1 to 3 wear all three stones, so reopening slot 1 lists none.
        foreach (string button in (string[])["RightButton", "Equip1", "023", "Equip2", "013", "Equip3", "013", "Equip1"])
            game.Tap(button);
        Assert.Empty(game.Shown.OfType<MagicStoneItem>());

        // Taking 02 off slot 1 frees it for slot 2, where it pushes out one 01. The other 01 stays
        // in slot 3.
        foreach (string button in (string[])["none", "Equip2", "023"])
            game.Tap(button);
        Assert.True(game.Shows("milk\n+20%"));
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal([("01", 0), ("01", 3), ("02", 2)],
            PlayerData.userMagicStoneDataList.Select(stone => (stone.magicStoneId, stone.wearingSlotNo)).Order());
    }

    static GameDriver OpenPage(string catId, int cap, int protections, int coins, string highestStage = "stage0002")
    {
        var game = GameDriver.SignedIn(() =>
        {
            // The order counts: Beginner lays down the account, Own adds the cat, and the
            // assignment then overrides what both have set.
            Accounts.Beginner();
            Accounts.Own(level: 1, catId);
            var cat = PlayerData.GetUserCatDataByCatId(catId)!;
            (cat.levelLimit, cat.count, PlayerData.coin, PlayerData.userOtherData.highestStageId) =
                (cap, protections, coins, highestStage);
        });
        // The page learns from this static which cat to show, so it is set before the scene opens.
        CatDetail.catId = catId;
        game.Open("CatDetail");
        return game;
    }
}
