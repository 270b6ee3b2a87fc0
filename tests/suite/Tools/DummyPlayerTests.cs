/*
 * Checks the generated dummy players: that they come out the same every time, follow the strengths
 * of their bands and reach the leaderboard intact. Dummies and Plays are built once and share
 * their order, so index i means account i + 1 in both. The later tests fill a back end, either by
 * its default seeding or through the MakeDammyData scene, and compare Board with Row for each
 * dummy.
 */
using System.Globalization;

namespace PebbleCat.Tests;

public class DummyPlayerTests
{
    static readonly SeedPlayer[] Dummies = [.. DummyPlayers.All];
    /// <summary>
    /// A dummy carries its recorded play, party and points per second, in its AvatarUrl.
    /// </summary>
    static readonly RecordedPlay[] Plays = [.. Dummies.Select(dummy => RecordedPlay.Parse(dummy.AvatarUrl)!)];

    /// <summary>
    /// A pattern lists second:points pairs. Accounts 1 and 13 open neighbouring bands of twelve and
    /// score at the same seconds, 31 points against 38 at second 6.
    /// </summary>
    [Theory]
    [InlineData(1, 890, "n004,001,n004,n001,n002",
        "6:31 10:22 14:31 21:152 25:72 29:22 33:84 37:31 40:31 43:22 49:152 53:31 56:14 59:31")]
    [InlineData(12, 1000, "r001,007,n004,n001,r001",
        "5:96 11:185 14:50 20:152 24:72 29:124 34:124 40:152 45:109 51:185 55:50 60:152")]
    [InlineData(13, 1006, "n004,001,n004,n001,n002",
        "6:38 10:27 14:38 21:190 25:89 29:27 33:104 37:38 40:38 43:27 49:190 53:38 56:17 59:38")]
    [InlineData(252, 2800, "ur006,006,ur006,ur004,ur002",
        "4:959 10:1850 13:499 19:1520 23:710 28:1230 33:1230 39:1520 44:1090 50:1850 54:499 59:1520")]
    public void AnAccountIsTheSameEveryTime(int accountNo, int rate, string cats, string pattern)
    {
        string record = cats + "," + string.Join(',', ScorePattern.PerSecond(ScorePattern.Parse(pattern))
            .Select(points => points.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(new($"{accountNo}".PadLeft(32, '0'), $"pebble_cat_{accountNo}", "rate", rate, record),
            Dummies[accountNo - 1]);
    }

    [Fact]
    public void EachBandPlaysTheFirstBandsPatternsAtItsOwnStrength()
    {
        int[][] patterns = [.. Plays.Take(DummyBand.Size).Select(Gains)];
        Assert.Equal([14, 8, 8, 20, 13, 9, 11, 14, 13, 12, 14, 12], patterns.Select(gains => gains.Length));

        foreach (var (band, plays) in DummyBand.All.Zip(Plays.Chunk(DummyBand.Size)))
        {
            int[] totals = [.. plays.Select(play => play.Points.Sum())];
            // A tie would shorten the expected list and a wrong order would differ from it, so the
            // totals rise strictly. Only then are the first and last of them the lowest and
            // highest.
            Assert.Equal(totals.Distinct().Order(), totals);
            Assert.Equal((band.LowestTotal, band.HighestTotal, band.Peak),
                (totals[0], totals[^1], plays.SelectMany(Gains).Max()));
            // Gains are paired by position, not by second: account 12 starts with 96 at second 5,
            // account 252 with 959 at second 4. The 5 % leaves room for rounding.
            Assert.All(plays.SelectMany(Gains).Zip(patterns.SelectMany(gains => gains)),
                gain => Assert.InRange(gain.First / (gain.Second * band.Factor), 0.95m, 1.05m));

            // Cutting the last three characters leaves the rarity, so ur006 gives ur. Whole
            // prefixes are compared, which keeps sr out of the count for r.
            string[] rarities = [.. plays.SelectMany(play => play.CatIds).Select(catId => catId[..^3])];
            Assert.Equal(band.Cats, ((string[])["n", "r", "sr", "ur"]).Select(prefix => rarities.Count(prefix.Equals)));
        }

        static int[] Gains(RecordedPlay play) => [.. play.Points.Where(points => points > 0)];
    }

    [Fact]
    public void EveryDummyIsADifferentPlayerWithAPartyOfRealCats()
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        Assert.Equal(252, Dummies.DistinctBy(dummy => dummy.AvatarUrl).Count());
        Assert.Equal(Dummies.Select(dummy => dummy.Value).Distinct().Order(), Dummies.Select(dummy => dummy.Value));
        Assert.All(Plays, play =>
            Assert.Equal(3, play.CatIds.Distinct().Count(id => PlayerData.GetCatDataByCatId(id) is not null)));
        // These account numbers, counted from 1, show an icon cat that is not in their party.
        Assert.Equal([17, 18, 49, 61, 62, 63, 64],
            Enumerable.Range(1, Plays.Length).Where(no => !Plays[no - 1].CatIds.Contains(Plays[no - 1].IconCatId)));
    }

    [Fact]
    public void ANewBackEndHoldsThemAll()
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        Assert.Equal(Dummies.Select(Row), Board(game));
    }

    [Fact]
    public void TheSceneWritesEachToItsOwnAccountEvenWhenTheNextHasLoggedIn()
    {
        // Without seed players the board starts empty, so what it holds at the end was written by
        // the scene.
        using var game = new GameDriver(new() { FirstScene = "MakeDammyData", SeedPlayers = [] });
        game.Backend.Delay(BackendCall.UpdateStatistic, seconds: 12);
        game.Wait(4.9);
        Assert.Equal(0, game.Backend.Count(BackendCall.Login));
        // Logins come about five seconds apart, so the last is due near 252 * 5 = 1260. This wait
        // passes that and outlasts the 12 second delay, during which later accounts log in before
        // an earlier score is answered.
        game.Wait(1256 + 15);
        Assert.Equal(252, game.Backend.Count(BackendCall.Login));
        Assert.False(LocalStore.HasKey("CustomId"));

        game.LogIn();
        Assert.Equal(Dummies.Select(Row), Board(game));
    }

    [Theory]
    [InlineData(BackendCall.Login, "ログイン失敗")]
    [InlineData(BackendCall.UpdateStatistic, "スコア(統計情報)反映失敗")]
    [InlineData(BackendCall.UpdateAvatarUrl, "アバターURL反映失敗")]
    public void AFailureEndsThatAccountAlone(BackendCall call, string logLine)
    {
        using var game = new GameDriver(new() { FirstScene = "MakeDammyData", SeedPlayers = [] });
        game.Backend.Fail(call, times: 1);
        game.Wait(11);
        Assert.Contains(logLine, game.LogLines);
        // Two accounts log in within 11 seconds. Whichever call fails, the first never gets as far
        // as its display name, so the one name set is the second's.
        Assert.Equal((2, 1), (game.Backend.Count(BackendCall.Login), game.Backend.Count(BackendCall.UpdateDisplayName)));
    }

    static (string?, int, string?) Row(SeedPlayer dummy) => (dummy.DisplayName, dummy.Value, dummy.AvatarUrl);

    /// <summary>The whole leaderboard, weakest first.</summary>
    static IEnumerable<(string?, int, string?)> Board(GameDriver game)
    {
        // The range is wide enough to take in all 252 players around the one signed in.
        PlayerData.otherData.matchingRange = 1000;
        Main.backendController.getLeaderboard();
        game.Settle();
        // The leaderboard comes strongest first; reversed, it matches the rising order of Dummies.
        return PlayerData.leaderboard.Reverse().Select(entry => (entry.DisplayName, entry.StatValue, entry.AvatarUrl));
    }
}
