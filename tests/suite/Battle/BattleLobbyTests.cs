/*
 * Checks the texts of the battle lobby and the rules behind them: ordinals, the next promotion
 * reward and the rates at which ranks begin. The tests that need the screen sign in, set the
 * player's data and then open BattlePreparation, whose texts must include the expected ones.
 */
namespace PebbleCat.Tests;

public class BattleLobbyTests
{
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(22, "22nd")]
    [InlineData(103, "103rd")]
    [InlineData(11, "11th")]
    [InlineData(113, "113th")]
    [InlineData(1021, "1,021st")]
    public void PlacesAreSpokenAsOrdinals(int number, string ordinal) =>
        Assert.Equal(ordinal, BattlePreparation.ConvertToOrdinal(number));

    /// <summary>
    /// Only the highest rank varies; the current one stays Silver in all three cases. Positions
    /// count from zero, so 10 reads as 11th.
    /// </summary>
    [Theory]
    [InlineData(Rank.Silver, "Promoted to Gold(Rating1,500):")]
    [InlineData(Rank.Gold, "Promoted to Platinum(Rating2,000):")]
    [InlineData(Rank.Master, "You have obtained all the rewards.")]
    public void TheNextRewardFollowsTheHighestRankEverReached(string maxRank, string reward)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        (PlayerData.userOtherData.maxRank, PlayerData.leaderboardPosition) = (maxRank, 10);
        game.Open("BattlePreparation");
        Assert.Superset(new HashSet<string> { "Rank : Silver", "Rate : 1,340", "Ranking : 11th", reward },
            game.Texts.ToHashSet());
    }

    /// <summary>Cultures that group thousands with a dot, a narrow space and an apostrophe.</summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("de-CH")]
    public void TheStandingReadsTheSameInEveryCulture(string culture)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        using var _ = Culture.Use(culture);
        PlayerData.leaderboardPosition = 1020;
        game.Open("BattlePreparation");
        Assert.Superset(new HashSet<string> { "Rate : 1,340", "Ranking : 1,021st", "Promoted to Gold(Rating1,500):" },
            game.Texts.ToHashSet());
    }

    /// <summary>
    /// Tests both sides of each boundary: the least rate gives the rank and one point less does
    /// not. The first entry is left out.
    /// </summary>
    [Fact]
    public void TheRankListStartsEachRankWhereTheRulesDo() => Assert.All(RankLook.All.Skip(1), rank =>
    {
        Assert.Equal(rank.Id, DataTables.RateToRank(rank.LeastRate));
        Assert.NotEqual(rank.Id, DataTables.RateToRank(rank.LeastRate - 1));
    });
}
