/*
 * Tests the CatList scene: sort orders, the scrolling grid, the pointer that guides a new player,
 * and the stored parties. Each test signs in with a prepared account, taps cards and buttons by
 * name and reads the grid or PlayerData. Party and collection changes are settled, then checked
 * after a restart, which shows what was really saved.
 */
namespace PebbleCat.Tests;

public class CatListTests
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    [Fact]
    public void TheOrdersCycleFromTheTopAndACatThatTheCatalogueLacksIsKeptButNotShown()
    {
        using var game = GameDriver.SignedIn(() =>
        {
            Accounts.Beginner();
            Accounts.Own(level: 50, "retired", "ur001");
            Accounts.Own(level: 1, "ur009");
        });
        game.Open("CatList");
        // The level 50 cat leads here. The equally high "retired" cat has no card, as the
        // catalogue lacks it, and undiscovered cats follow the owned ones.
        Assert.Equal(["ur001", "n001", "n002", "n004", "ur009", "undiscovered"], FirstCards(game));

        game.Tap("ChangeSort");
        Assert.Equal(["ur009", "ur001", "n001", "n002", "n004", "undiscovered"], FirstCards(game));

        // Moves the grid slightly off the top, so the check below can tell that a new order
        // scrolls back to 1.
        game.Find<ScrollGrid>().NormalizedPosition = 0.995f;
        game.Tap("ChangeSort");
        // This order leaves gaps in place: n003 is not owned, so an undiscovered card stands
        // between n002 and n004.
        Assert.Equal(["n001", "n002", "undiscovered", "n004", "undiscovered", "undiscovered"], FirstCards(game));
        Assert.Equal(1, game.Find<ScrollGrid>().NormalizedPosition);

        // The third tap comes back to the level order, so the cycle has three steps.
        game.Tap("ChangeSort");
        Assert.True(game.Shows("Order by Level"));
        game.Tap("SwapButton1");
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal(50, PlayerData.GetUserCatDataByCatId("retired")?.level);
    }

    [Fact]
    public void AFullCollectionShowsOnlyTheRowsInViewAndReopensWhereItWasLeft()
    {
        using var game = GameDriver.SignedIn(Accounts.EndGame);
        game.Open("CatList");
        // The grid builds frames for the rows near the view, not for the whole collection; more
        // than 16 would mean that this no longer works.
        Assert.InRange(game.Find<ScrollGrid>().Tree().OfType<CatFrame>().Count(), 8, 16);

        game.Engine.Input.Wheel(new(0, -300), -100);
        game.Wait(2);
        Assert.InRange(game.Shown.OfType<CatFrame>().Count(), 8, 16);

        // After the scroll the last cat must be in view to be tapped. Being able to tap it again
        // after closing its page shows that the position was kept.
        string last = PlayerData.userCatDataList[^1].catId;
        game.Tap(last);
        game.Tap("CloseModal");
        Assert.True(game.CanTap(last));
    }

    /// <summary>
    /// The starter's level changes its place in the level order, and the pointer has to find its
    /// way in both cases.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void ThePointerLeadsToAFullPartyWhereverTheStarterIsSorted(int starterLevel)
    {
        using var game = GameDriver.SignedIn(() =>
        {
            Accounts.Beginner();
            Accounts.Own(starterLevel, "n004");
            Accounts.Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
        });
        game.Open("CatList");
        // Assert.Single also checks the guidance itself: before each of the four taps exactly one
        // control may be usable.
        for (int taps = 0; taps < 4; taps++)
            game.Tap(Assert.Single(game.Controls));

        Assert.True(game.CanTap("CloseModal"));
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal(["n004", "n001", "n002"], Player.GetSelectedCats());
    }

    [Fact]
    public void WithNoCatToAddThePointerDoesNotTrapThePlayer()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        // With n004 alone and already in the party, two slots stay empty and nothing can fill
        // them. The other slots and the close button must then still work.
        PlayerData.userCatDataList.RemoveAll(cat => cat.catId != "n004");
        Accounts.Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
        game.Open("CatList");
        game.Tap("Slot2");
        game.Tap("Slot1");
        game.Tap("CloseModal");
        Assert.Equal("CatList", game.Scene);
    }

    [Fact]
    public void EachStoredPartyKeepsItsOwnSwapsAndReplacements()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.Open("CatList");
        // The first Select is closed without choosing a slot; the second goes on to SelectButton1,
        // which puts ur001 first in party 3. Party 1 must come through unchanged.
        foreach (string button in (string[])["Party3", "SwapButton2", "ur001", "Select", "CloseModal", "Select", "SelectButton1"])
            game.Tap(button);
        game.Settle();

        game.RestartAndLogIn();
        Assert.Equal(3, Player.selectedPartyNo);
        Assert.Equal(["ur001", "n002", "n001"], Player.GetSelectedCats());
        Assert.Equal(Player.GetSelectedCats(), Player.GetParty(3));
        Assert.Equal(["ur001", "sr001", "r001"], Player.GetParty(1));
    }

    static IEnumerable<string> FirstCards(GameDriver game) => Enumerable.Range(0, 6).Select(i => game.Find<ScrollGrid>()[i].Name);
}
