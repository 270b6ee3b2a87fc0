/*
 * Tests magic stones in the YunaRoom scene: synthesis, harvesting, the odds of a roll and growing
 * the tree. Stones are prepared through PlayerData, the scene is worked by button names, and most
 * results are read after a restart. The expected numbers rest on two rates: four equal stones make
 * one with a star more, and one stone ripens in six hours.
 */
namespace PebbleCat.Tests;

public class MagicStoneTests
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    [Fact]
    public void SynthesisUsesOnlyFreeStonesAndUnequippingFreesTheRest()
    {
        using var game = GameDriver.SignedIn(() =>
        {
            Accounts.Beginner();
            for (int i = 0; i < 16; i++)
                PlayerData.AddUserMagicStone("01", 1);
            PlayerData.AddUserMagicStone("02", 4);
            // One of the sixteen is worn, which leaves fifteen free: enough for three syntheses
            // with three stones left over.
            Stones.Wear("n001", 1, new("01", 1));
        });
        game.Open("YunaRoom");
        game.Tap("Synthesis");
        Assert.False(game.CanTap("024"));
        game.Tap("011");
        // The counter starts at its minimum, so Decrement is refused; after Max, Increment is
        // refused. The last two taps go one down and back up to the maximum of three.
        foreach (var (button, sound) in ((string, Sound)[])
            [("Decrement", Sound.Refused), ("Max", Sound.Tap), ("Increment", Sound.Refused),
             ("Decrement", Sound.Tap), ("Increment", Sound.Tap)])
        {
            game.Tap(button);
            Assert.Equal(sound, game.LastSound);
        }
        game.Tap("Synthesize");
        game.Tap("CloseResultPopup");
        Assert.True(game.Shows("（equip×1）"));

        // Three free stones and one worn cannot make a fourth synthesis, so this Synthesize
        // changes nothing. Unequip then frees the worn stone, giving four one-star stones beside
        // the three new ones.
        foreach (string button in (string[])
            ["Synthesis", "011", "Synthesize", "CloseSynthesisPopup", "Owned", "UnequipPopup", "Unequip", "CloseResultPopup"])
            game.Tap(button);
        game.RestartAndLogIn();
        Assert.Equal([(new("02", 4), 1), (new("01", 2), 3), (new Stone("01", 1), 4)],
            Stones.Groups(stone => stone.wearingCatId == "").Select(group => (group.Stone, group.Count)));
    }

    [Fact]
    public void TwoTapsInOneFrameSynthesiseOnce()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        for (int i = 0; i < 4; i++)
            PlayerData.AddUserMagicStone("01", 1);
        game.Open("YunaRoom");
        game.Tap("Synthesis");
        game.Tap("011");
        game.Wait(0.5);

        // The point is taken once and used for both presses, so the second lands on the same spot
        // even if the first has changed the page. No frame is stepped between them.
        var button = game.PointOn(game.Find<PillButton>("Synthesis"))!.Value;
        game.Engine.Input.PointerDown(button);
        game.Engine.Input.PointerUp();
        game.TapAt(button);
        Assert.Equal(2, Assert.Single(PlayerData.userMagicStoneDataList).rarity);
    }

    /// <summary>
    /// At noon, 03:40 is 30,000 seconds ago: one stone for 21,600 and 8,400 carried over. Eighteen
    /// hours give exactly three. Four is the limit, with nothing carried, and a missing or
    /// unreadable stamp counts as a full tree.
    /// </summary>
    [Theory]
    [InlineData(null, 4, 0)]
    [InlineData("last Tuesday", 4, 0)]
    [InlineData("2026/06/10 03:40:00", 1, 8_400)]
    [InlineData("2026/06/09 18:00:00", 3, 0)]
    [InlineData("2025/01/01 01:02:03", 4, 0)]
    public void AHarvestTakesWhatIsRipeAndCarriesOverTheRest(string? lastHarvest, int stones, int carried)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Player.magicStoneLastGotDatetime = lastHarvest;
        game.SetClock(new(2026, 6, 10, 12, 0, 0));
        game.Open("YunaRoom");
        game.Tap("GetMagicStone");
        game.Tap("CloseGotPopupObject");
        Assert.True(game.Shows("Tap to grow a magic tree"));
        game.Settle();

        game.RestartAndLogIn();
        Assert.Equal((stones, carried), (PlayerData.userMagicStoneDataList.Count, (int)Player.adjSeconds));
    }

    [Fact]
    public void AClockSetBackStoresNoNegativeRipening()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Player.magicStoneLastGotDatetime = "2026/06/10 05:00:00";
        game.Open("YunaRoom");
        // The stamp is now two hours ahead of the clock. Plain subtraction would carry over -7,200
        // seconds, but 0 is expected and the countdown shows a full six hours.
        game.SetClock(new(2026, 6, 10, 3, 0, 0));
        game.WaitForText("06:00:00");
        game.Tap("GetMagicStone");
        Assert.Equal((1, 0L), (PlayerData.userMagicStoneDataList.Count, Player.adjSeconds));
    }

    [Fact]
    public void TheRollsFollowTheOddsThatAreShown()
    {
        for (int level = 1; level <= MagicTree.TopLevel; level++)
        {
            // Each roll from 1 to 100 is taken once, so the count for a star equals its percentage
            // exactly and no chance is involved.
            int[] rarities = [.. Enumerable.Range(1, 100).Select(roll => MagicTree.RarityOf(level, roll))];
            Assert.Equal(MagicTree.Odds(level), Enumerable.Range(1, 4).Select(stars => rarities.Count(each => each == stars)));
        }
    }

    [Theory]
    [InlineData(3_199, 4, 3_199, "")]
    [InlineData(3_200, 5, 0, "tree(5),")]
    public void GrowingTakesItsPriceOrDoesNothing(int gems, int levelAfter, int gemsAfter, string history)
    {
        using var game = GameDriver.SignedIn(() =>
        {
            Accounts.Beginner();
            // Tops the account up to exactly the wanted gems, whatever Beginner gave it. The
            // harvest stamp is set to now, so nothing is ripe and tapping the tree leads to
            // growing.
            PlayerData.AddGem(PlayerData.FreeGems, gems - PlayerData.gem, 0);
            (Player.magicTreeLv, Player.magicStoneLastGotDatetime) = (4, Calculation.GetStringDateTime());
        });
        game.Open("YunaRoom");
        game.Tap("GetMagicStone");
        game.Tap("GrowTree");
        // At the top level there is nothing left to grow, so another tap on the tree must open no
        // popup.
        if (levelAfter == MagicTree.TopLevel)
        {
            game.Tap("CloseGrowResultPopup");
            game.Tap("GetMagicStone");
            Assert.Empty(game.Shown.OfType<Popup>());
        }

        game.RestartAndLogIn();
        Assert.Equal((levelAfter, gemsAfter, history), (Player.magicTreeLv, PlayerData.gem, PlayerData.purchaseHistory));
    }
}
