/*
 * Checks the VIP stages from list to reward: when a stage may be played by hand or automatically,
 * what it costs and what it pays. Most tests start from AtTheList, which fixes tickets, crystal
 * and VIP progress before opening the list. They then walk through the card's window and its
 * dialogs by button name and compare PlayerData with the values expected.
 */
namespace PebbleCat.Tests;

public class VipStageTests
{
    static GameDriver AtTheList(int tickets, string cleared, bool hasCrystal = true)
    {
        var game = GameDriver.SignedIn(Accounts.MidGame);
        (PlayerData.vipTicket, PlayerData.collection06Flag) = (tickets, hasCrystal);
        PlayerData.userOtherData.highestVipStageId = cleared;
        game.Open("VipStageSelect");
        game.Step();
        return game;
    }

    /// <summary>
    /// Each row breaks one condition and meets the others. With stage1001 cleared, stage1002 can be
    /// opened but not played automatically; a missing ticket stops both buttons.
    /// </summary>
    [Theory]
    [InlineData(false, "stage1001", 1, "AutoModal", "No crystal")]
    [InlineData(true, "stage1002", 1, "AutoModal", "Unclear stage")]
    [InlineData(true, "stage1001", 0, "AutoModal", "No VIP ticket")]
    [InlineData(true, "stage1001", 0, "GameStart", "No VIP ticket")]
    public void AButtonThatRefusesSaysWhy(bool hasCrystal, string stageId, int tickets, string button, string reason)
    {
        using var game = AtTheList(tickets, "stage1001", hasCrystal);
        game.Tap(stageId);
        game.Tap(button);
        // GameStart can still be tapped, so the refusal has put no dialog over the card's window.
        Assert.Equal((Sound.Refused, true, true), (game.LastSound, game.Shows(reason), game.CanTap("GameStart")));
    }

    [Fact]
    public void AWeakPartyIsWarnedButMayPlayAndOnlyAClearCostsTheTicket()
    {
        using var game = AtTheList(tickets: 1, "stage1004");
        Assert.False(game.Shows("Lv.MAX"));
        game.Tap("stage1005");
        game.Tap("GameStart");
        // Pass only dismisses the warning, so GameStart must raise it again before Challenge can
        // accept it.
        game.Tap("Pass");
        game.Tap("GameStart");
        game.Tap("Challenge");
        game.Tap("CatListButton");
        game.Tap("CloseModal");
        game.Tap("PuzzleButton");
        // The puzzle is already running and the ticket is still there.
        Assert.Equal(("stage1005", true, true, 1), (Puzzle.stageId, Puzzle.vipFlag, Puzzle.newStageFlag, PlayerData.vipTicket));

        game.SkipToResult("stage1005", Puzzle.GetCatIdForVip(0, autoFlag: false));
        game.Settle();
        // Checking after a new login shows that the ticket and the VIP progress were stored, and
        // not just changed in memory. The ordinary progress must not move with them.
        game.RestartAndLogIn();
        var player = PlayerData.userOtherData;
        Assert.Equal((0, "stage1005", "stage0093"), (PlayerData.vipTicket, player.highestVipStageId, player.highestStageId));
        Assert.False(LocalStore.HasKey("vipCatId"));
    }

    [Fact]
    public void AStagePlaysFromTheHubAndBackAndTheNextOrdinaryStageIsFree()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.Open("Home");
        Play("OpenVipStageSelectModal", "stage1001", "GameStart");
        Assert.Equal(("VipStageSelect", 2, 12_950), (game.Scene, PlayerData.vipTicket, PlayerData.coin));

        game.Tap("CloseModal");
        (PlayerData.userOtherData.highestStageId, PlayerData.coin) = ("stage0002", 0);
        Play("OpenStageSelectModal", "Group1", "stage0001");
        // Coins were set to 0, so 50 is this stage's own pay. The tickets stay at 2, which shows
        // that the VIP play before it leaves no charge behind.
        Assert.Equal(("StageSelect2", 2, 50), (game.Scene, PlayerData.vipTicket, PlayerData.coin));

        // Asserts each result scene before closing it, so a scene that is left out or shown twice
        // fails here. The last close leads back to a stage list, which the caller checks.
        void Play(params string[] wayToTheCard)
        {
            foreach (string button in (string[])[.. wayToTheCard, "PuzzleButton"])
                game.Tap(button);
            game.Step();
            game.PlayToEnd();
            foreach (string scene in (string[])["PuzzleResult", "ExperiencePoints", "Tips"])
            {
                Assert.Equal(scene, game.Scene);
                game.Tap("CloseModal");
            }
        }
    }

    [Fact]
    public void TheLastStageWarnsOnItsCardOnly()
    {
        using var game = AtTheList(tickets: 1, "stage1005");
        Assert.Contains(game.Find<VipStageSelectItem>("stage1006").Tree(), node => node is { Name: "Alert", Visible: true });
        game.Tap("stage1006");
        // No Pass or Challenge is needed here, unlike the weak party's start: the alert stays on
        // the card.
        game.Tap("GameStart");
        Assert.Equal("VipPreparation", game.Scene);
    }

    [Fact]
    public void OnlyTheStagesThatCallForPowerSpeakOfIt()
    {
        using var game = AtTheList(tickets: 1, "stage1001");
        Assert.Equal(["VIP Stage Lv.1"], Said("stage1001"));
        Assert.Contains(Said("stage1002"), text => text.StartsWith("Recommended cat power：100\n", StringComparison.Ordinal));

        // Takes the visible labels of one card, so the exact comparison for stage1001 also rules
        // out any further text on it.
        string[] Said(string stageId) =>
            [.. game.Find<VipStageSelectItem>(stageId).Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text)];
    }

    /// <summary>
    /// The limit is the number of tickets, but at most 10.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    public void TheRunCountWrapsAndTheDialogsCloseInTurn(int tickets, int most)
    {
        using var game = AtTheList(tickets, "stage1001");
        game.Tap("stage1001");
        game.Tap("AutoModal");
        Assert.Contains($"{most}", game.Texts);
        // With 3 tickets the count starts at 3, Increment wraps to 1, Decrement wraps back to 3,
        // the next gives 2 and Max returns to 3.
        foreach (var (button, count) in
            ((string, int)[])[("Increment", 1), ("Decrement", most), ("Decrement", most - 1), ("Max", most)])
        {
            game.Tap(button);
            Assert.Contains($"{count}", game.Texts);
        }

        // CloseModal acts on the topmost window, so each tap must uncover just the one below; the
        // tap after the loop leaves the list itself.
        foreach (string uncovered in (string[])["GameStart", "stage1001"])
        {
            game.Tap("CloseModal");
            Assert.True(game.CanTap(uncovered));
        }
        game.Tap("CloseModal");
        Assert.Equal("Home", game.Scene);
    }

    [Fact]
    public void AutoPlayPaysForEveryRunAndNeverMultipliesALaterStage()
    {
        using var game = AtTheList(tickets: 8, "stage1001");
        int coins = PlayerData.coin, cats = PlayerData.userCatDataList.Sum(cat => cat.count);
        game.Tap("stage1001");
        game.Tap("AutoModal");
        // Eight tickets preset eight runs; one fewer leaves a ticket for the single play below.
        game.Tap("Decrement");
        game.Tap("AutoStart");
        game.Step();
        Assert.Equal((1, coins + 7 * 500, 700), (PlayerData.vipTicket, PlayerData.coin, ExperiencePoints.experiencePoints));
        Assert.Equal(cats + 7, PlayerData.userCatDataList.Sum(cat => cat.count));

        // The screen is left while its bar is still filling.
        game.SkipToResult("stage1001", "n001");
        // The seven runs must not carry over: this play takes one ticket and adds 500 once, which
        // makes 8 * 500 in all.
        Assert.Equal((0, coins + 8 * 500), (PlayerData.vipTicket, PlayerData.coin));
    }
}
