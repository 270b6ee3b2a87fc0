/*
 * Tests the login bonus, the mail page, and the links and deletion request on the Others page. The
 * simulated host records opened addresses and the clipboard, and can lack a browser or answer
 * late, so each way a link can end is covered. When an address cannot be opened, a popup offers it
 * for copying. The bundled pages are read from disk and compared with the texts in the game.
 */
namespace PebbleCat.Tests;

public class NoticeTests
{
    [Fact]
    public void TheStampCardGrantsOnceADayAndStartsOverAfterSeven()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        int coins = PlayerData.coin;
        for (int day = 1; day <= 7; day++)
        {
            // The clock moves on from its current value, so each pass is a new day and the bonus
            // is due again.
            game.SetClock(Clock.Now.AddDays(1));
            // A plain restart is used because the test has to pass the title and the stamp card by
            // hand.
            game.Restart();
            game.Tap("OnClick");
            game.WaitForScene("LoginBonus");
            game.Tap("CloseModal");
            Assert.Equal("Home", game.Scene);
            game.Settle();
        }

        game.RestartAndLogIn();
        // These are the totals of seven grants. The login just before happens on the seventh day
        // again, so it must neither add to them nor make another bonus due.
        Assert.Equal((coins + 1200, 4, 8), (PlayerData.coin, PlayerData.vipTicket, PlayerData.userOtherData.loginBonusDays));
        Assert.False(Main.IsLoginBonusDue);
    }

    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void ANoticeIsMarkedReadAndOpensOnlyWebLinks(string link, bool opens)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        PlayerData.mailDataList = [new() { mailId = "news", title = "News", text = "Hello", box_type = "99", link = link }];
        game.Open("Mail");
        // A link that is refused may have no button to tap; in both cases the host must have
        // opened nothing.
        if (game.CanTap("LinkClick"))
            game.Tap("LinkClick");

        Assert.Equal(opens ? [link] : [], game.Host.OpenedUrls);
        Assert.Equal("true", LocalStore.GetString("news"));
    }

    [Theory]
    [InlineData("Support")]
    [InlineData("TermsOfService")]
    [InlineData("GoodButton")]
    public void WithoutABrowserALinkShowsItsAddressToCopy(string button)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Host.HasBrowser = false;
        if (button == "GoodButton")
        {
            // This button is on the result screen, not on the Others page, so a stage is finished
            // first.
            game.SkipToResult("stage0007", "n001");
            game.Tap("CloseModal");
        }
        else
            game.Open("Others");
        game.Tap(button);
        Assert.False(game.CanTap(button));

        game.Tap("CopyAddress");
        string address = game.Host.Clipboard;
        // The copied address must lead to a file that exists, or the player would be handed a dead
        // link.
        Assert.True(File.Exists(new Uri(address).LocalPath), address);
        Assert.Contains(game.Find<LinkPopup>().Tree().OfType<Label>(), label => label.Text == address);
        Assert.True(game.Shows("Copied"));

        game.Tap("CloseLinkPopup");
        // The popup is gone from the screen only after another step.
        game.Step();
        Assert.Empty(game.Shown.OfType<LinkPopup>());
        Assert.True(game.CanTap(button == "GoodButton" ? "CloseModal" : button));
    }

    [Fact]
    public void AnOpenerThatFailsLaterShowsTheAddressThen()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        // The test decides when the host answers: the task stays open until an exception is set on
        // it.
        var answer = new TaskCompletionSource();
        game.Host.Answer = answer.Task;
        game.Open("Others");
        game.Tap("Support");

        // The page goes on while the system makes up its mind, and the answer comes from another thread.
        game.Tap("Credits");
        Assert.Empty(game.Shown.OfType<LinkPopup>());
        _ = Task.Run(() => answer.SetException(new IOException("xdg-open exited with 3.")));

        game.Tap("CopyAddress");
        Assert.EndsWith("/contact/index.html", game.Host.Clipboard, StringComparison.Ordinal);
        // The log entry has to name both the address and the reason for the failure.
        Assert.Contains($"Could not open {game.Host.Clipboard}: xdg-open exited with 3.", game.LogLines);
    }

    [Theory]
    [InlineData("jp", "Support", "TermsOfService", "PrivacyPolicy", "Shikin", "Tokusyouhou")]
    [InlineData("en", "Support", "TermsOfService", "PrivacyPolicy")]
    public void EveryLinkOpensAPageThatShipsAndAgreesWithTheGame(string language, params string[] buttons)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner, new() { Language = language });
        game.Open("Others");
        foreach (string button in buttons)
            game.Tap(button);

        string[] pages = [.. game.Host.OpenedUrls.Select(url => File.ReadAllText(new Uri(url).LocalPath))];
        Assert.Equal(buttons.Length, pages.Length);
        // Pages are in the order of the taps, so the terms must stay second and the privacy policy
        // third in both rows.
        AssertOnPage(PlayerData.termsOfService, pages[1]);
        AssertOnPage(PlayerData.privacy, pages[2]);

        // The game's text is split at its line-break tags, and each trimmed piece must occur
        // somewhere in the page's source.
        static void AssertOnPage(string text, string page) =>
            Assert.All(text.Split("<br>", StringSplitOptions.TrimEntries), line => Assert.Contains(line, page));
    }

    [Fact]
    public void DeletionIsRequestedByThreePressesInOneOpening()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("Others");
        // Four presses in two openings send nothing, because closing the page starts the count
        // again. The next press is the third of the second opening and sends the request.
        string[] buttons = ["Delete", "DeleteButton", "DeleteButton", "CloseModal", "Delete", "DeleteButton", "DeleteButton"];
        foreach (string button in buttons)
            game.Tap(button);
        Assert.Equal(Status.NotRun, Main.backendController.dataDeletionRequestStatus);

        game.Tap("DeleteButton");
        game.WaitForText("Request sent");
    }
}
