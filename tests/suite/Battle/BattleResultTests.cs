/*
 * Checks what the result screen shows after a battle, including when a back end request fails.
 * xUnit builds a new instance for each case, so each has its own game, and the constructor first
 * saves and fetches the leaderboard to give later changes a place to be measured from.
 */
namespace PebbleCat.Tests;

public sealed class BattleResultTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.MidGame);

    /// <summary>The player starts at rate 1,340, below 176 of the dummy players.</summary>
    public BattleResultTests()
    {
        Main.backendController.saveLeaderboard(PlayerData.userOtherData.rate);
        Main.backendController.getLeaderboard();
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rate's change is new minus old, 1,370 - 1,340 = +30, but the place's is old minus new,
    /// 177 - 173 = +4, so a plus is an improvement in both.
    /// </summary>
    [Theory]
    [InlineData(1370, "Rating : 1,370（+30）", "Ranking：173rd（+4）", "Silver")]
    [InlineData(1340, "Rating : 1,340（±0）", "Ranking：177th（±0）", "Silver")]
    [InlineData(1191, "Rating : 1,191（-149）", "Ranking：196th（-19）", "Bronze")]
    public void TheChangesShowAndWithoutAPromotionNothingIsOffered(int rate, string rating, string ranking, string rank)
    {
        game.FinishBattle(ranking: 2, score: 2345, rate);
        game.WaitUntil(() => game.CanTap("CloseModal"));
        Assert.Superset(new HashSet<string> { "2nd", "Score : 2,345", rating, ranking, "Rank：\n" + rank, "Save complete" },
            game.Texts.ToHashSet());
    }

    [Fact]
    public void OnlyTheFirstPromotionToARankShowsItsRewardAndThenItsPack()
    {
        game.FinishBattle(ranking: 1, score: 9000, rate: 1510);
        game.Tap("CloseRewardModal");
        Assert.True(game.Shows("Promoted to Gold!"), "A tap before the reward has finished appearing leaves it up.");
        game.WaitForText("Tap to close");
        game.Tap("CloseRewardModal");
        Assert.True(game.Shows("Gold Pack") && game.Shows(Main.backendController.PriceText(Products.RankPack(Rank.Gold))));
        game.Tap("OpenShopModal");
        Assert.Equal("Shop", game.Scene);

        // The rate falls below Gold's 1,500 and climbs back, but Gold has been reached before, so
        // no reward covers CloseModal.
        game.FinishBattle(ranking: 4, score: 0, rate: 1490);
        game.FinishBattle(ranking: 1, score: 9000, rate: 1510);
        game.WaitUntil(() => game.CanTap("CloseModal"));
        Assert.True(game.Shows("Rank：\nGold"));
    }

    /// <summary>
    /// The place moves only if the rate is sent and the board fetched. The save message needs the
    /// rate and the user data, but not the board.
    /// </summary>
    [Theory]
    [InlineData(BackendCall.UpdateStatistic, "Ranking：177th（±0）", false)]
    [InlineData(BackendCall.GetLeaderboard, "Ranking：177th（±0）", true)]
    [InlineData(BackendCall.UpdateUserData, "Ranking：173rd（+4）", false)]
    public void AFailedRequestStillShowsTheResultAndClaimsNoSaveThatFailed(BackendCall failing, string ranking, bool isSaved)
    {
        // With tips on, a Tips scene can come between the result and the lobby.
        LocalStore.SetString("Tips", "Off");
        game.Backend.Fail(failing);
        game.FinishBattle(ranking: 1, score: 4000, rate: 1370);
        game.Wait(5);
        Assert.Contains(ranking, game.Texts);
        Assert.Equal(isSaved, game.Shows("Save complete"));
        game.Tap("CloseModal");
        Assert.Equal("BattlePreparation", game.Scene);
    }
}
