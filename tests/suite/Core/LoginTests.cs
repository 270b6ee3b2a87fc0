/*
 * Tests the way from the title through login: the device's ID, version check, date changes and the
 * return from the background. Most tests tap through the title and loading screens, while a
 * simulated backend delays, fails or edits its answers. The clock and time zone are set by the
 * tests, so midnights and long pauses can be reached at once.
 */
namespace PebbleCat.Tests;

public class LoginTests
{
    static BackendController Client => Main.backendController;

    [Fact]
    public void TheLoginIdIsKeptOnlyOnceItHasAnAccountAndIsNeverLogged()
    {
        using var game = new GameDriver();
        // The ID may be stored only after a login has succeeded, so the first one is made to fail.
        game.Backend.Fail(BackendCall.Login, times: 1);
        game.Tap("OnClick");
        game.Tap("ColseErrorPopup");
        Assert.False(LocalStore.HasKey("CustomId"));

        game.LogIn();
        string id = LocalStore.GetString("CustomId");
        Assert.Matches("^[0-9a-z]{32}$", id);
        // Looks for the first eight characters, which also finds a shortened ID in the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(id[..8]));
    }

    [Fact]
    public void AnIdThatTheDatabaseDoesNotKnowIsKeptAndReplacedOnlyWhenThePlayerSaysSo()
    {
        // As after playing once without the shared database: this one has never heard of the device's id.
        const string Forgotten = "an0id0that0the0back0end0forgot00";
        using var game = new GameDriver();
        LocalStore.SetString("CustomId", Forgotten);
        string kept = Path.Combine(game.DataFolder, "device.json.unknown1");
        // Two rounds show that keeping the ID changes nothing and that the second refusal reuses
        // the first copy instead of adding an unknown2.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Tap("OnClick");
            game.WaitUntil(() => game.ShowsUnbroken(
                $"{Path.GetFullPath(game.BackendFile)}has no account for this device's ID.The ID has been kept as{kept}"));
            game.Tap("KeepUnknownKey");
            Assert.Equal(("Title2", Forgotten), (game.Scene, LocalStore.GetString("CustomId")));
        }
        Assert.Single(Directory.GetFiles(game.DataFolder, "device.json.unknown*"));
        Assert.Contains(Forgotten, File.ReadAllText(kept));

        game.Tap("OnClick");
        game.Tap("StartAnew");
        game.WaitForScene("Story");
        // The lookahead refuses an ID that begins like the forgotten one, so it must be new. The
        // copy on disk stays.
        Assert.Matches("^(?!an0id)[0-9a-z]{32}$", LocalStore.GetString("CustomId"));
        Assert.Contains(Forgotten, File.ReadAllText(kept));
    }

    [Fact]
    public void TheLoadingScreenWaitsForItsOwnLogin()
    {
        // A login that waited for a failing save goes on after the title has opened, and succeeds there.
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Backend.Delay(BackendCall.Login, 6);
        game.Tap("OnClick");
        game.Wait(5);
        // After five seconds the six-second login is still out. A screen that took an earlier
        // success for its own would have moved on.
        Assert.Equal("Loading", game.Scene);
        game.WaitForScene("Home");
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9; a missing part counts as zero, and letters decide
    /// last. Math.Sign is used because only the sign of the result matters.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.9", "1.10", -1)]
    [InlineData("1.0", "1.0.0", 0)]
    [InlineData("1.0b", "1.0a", 1)]
    public void VersionsCompareAsNumbers(string a, string b, int order) =>
        Assert.Equal(order, Math.Sign(VersionText.Compare(a, b)));

    [Fact]
    public void AnOutdatedGameGetsNoFurtherThanTheLogin()
    {
        using var game = new GameDriver();
        // Copies the server's answer and replaces one title value, so the rest of the login stays
        // ordinary.
        game.Backend.EditLogin = login => login with
        {
            TitleData = new Dictionary<string, string>(login.TitleData) { ["androidVersion"] = "99.0" },
        };
        game.Tap("OnClick");
        game.Wait(5);
        // The login is not marked as successful and the catalogue is not even requested.
        Assert.Equal(("Loading", false, Status.NotRun), (game.Scene, Client.loginSuccessFlag, Client.getCatalogStatus));
    }

    [Fact]
    public void MidnightMovesTheLoginDateAndKeepsTheState()
    {
        // Starts twenty seconds before midnight, so the 61-second wait crosses it. The 77 coins
        // are set straight in memory, where a login that reloaded the player's data could
        // overwrite them.
        using var game = GameDriver.SignedIn(Accounts.New, new() { Now = new(2026, 6, 10, 23, 59, 40), Language = "jp" });
        PlayerData.coin = 77;
        game.Wait(61);
        Assert.Equal(("2026/06/11", 77), (PlayerData.loginDate, PlayerData.coin));
    }

    [Theory]
    // A Japanese player's light login brings Japan's date, so east of Japan its day begins at Japan's midnight.
    [InlineData("jp", 12, 0, "2026/06/10", 1, "2026/06/11")]
    [InlineData("en", 12, 1, "2026/06/11", 0, "2026/06/11")]
    [InlineData("jp", 0, 1, "2026/06/11", 0, "2026/06/10")]
    public void EachNewDayBringsOneLightLogin(
        string language, int utcOffset, int atLocalMidnight, string localDate, int atJapanMidnight, string japanDate)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(utcOffset), "Away", "Away");
        var localMidnight = new DateTime(2026, 6, 11);
        // Japan is at UTC+9. At offset 12 its midnight falls at 03:00 local time on the 11th; at
        // offset 0, at 15:00 on the 10th, which is why the two midnights are sorted before being
        // played.
        var japanMidnight = localMidnight.AddHours(utcOffset - 9);
        using var game = GameDriver.SignedIn(Accounts.New, new()
        {
            Language = language,
            Zone = zone,
            Now = new DateTime(2026, 6, 10, 12, 0, 0).AddHours(utcOffset - 9),
        });

        var seen = new Dictionary<DateTime, (int, string)>();
        foreach (var midnight in new[] { localMidnight, japanMidnight }.Order())
        {
            int before = LightLogins();
            game.SetClock(midnight.AddMinutes(-1));
            // Goes four minutes past midnight, so a repeated login would be counted too.
            game.Wait(5 * 60);
            seen[midnight] = (LightLogins() - before, PlayerData.loginDate);
        }
        Assert.Equal((atLocalMidnight, localDate), seen[localMidnight]);
        Assert.Equal((atJapanMidnight, japanDate), seen[japanMidnight]);

        // Refresh marks the light logins; full logins are left out of the count.
        int LightLogins() => game.Backend.Sent<LoginRequest>().Count(login => login.SessionUse == SessionUse.Refresh);
    }

    /// <summary>
    /// Exactly twelve hours still returns to the same scene, and one second more restarts. A clock
    /// set back thirteen hours restarts as well.
    /// </summary>
    [Theory]
    [InlineData(43_200, "Settings")]
    [InlineData(43_201, "Title2")]
    [InlineData(-46_800, "Title2")]
    public void HalfADayInTheBackgroundRestartsAtTheTitle(int seconds, string scene)
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        game.Open("Settings");
        game.Engine.SetPaused(true);
        // The clock moves while the engine is paused, so the game sees the jump when it resumes.
        game.SetClock(Clock.Now.AddSeconds(seconds));
        game.Engine.SetPaused(false);
        game.Step();
        Assert.Equal(scene, game.Scene);
    }
}
