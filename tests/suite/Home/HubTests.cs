/*
 * Tests the home screen: where its buttons lead, and which popups, pointers, offers and badges
 * appear on a visit. Each test prepares player data and LocalStore flags and then opens Home,
 * since what is shown depends on the state at that moment. HubOffer.Pick is also called directly,
 * to check the order in which offers give way to one another once they are bought.
 */
namespace PebbleCat.Tests;

public class HubTests
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    [Fact]
    public void EveryButtonLeadsToItsScreen()
    {
        using var game = GameDriver.SignedIn(Accounts.EndGame, new() { Language = "jp" });
        (string Button, string Scene)[] doors =
        [
            ("ステージ", "ModeSelect"), ("VIP", "VipStageSelect"), ("バトル", "BattlePreparation"), ("イベント", "Event"),
            ("ネコ", "CatList"), ("ユナの部屋", "YunaRoom"), ("リワード", "Reward"), ("ショップ", "Shop"), ("メニュー", "Menu"),
            ("お知らせ", "Mail"), ("模様替え", "Redecorate"),
        ];
        foreach (var (button, scene) in doors)
        {
            // A tap leaves the hub, so it has to be opened again for the next button.
            game.Open("Home");
            game.Tap(button);
            Assert.Equal(scene, game.Scene);
        }
    }

    [Fact]
    public void ABeginnerHasOnlyTheFirstButtonsAndIsThankedOnce()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        // This state brings up the thank-you popup; Tips is switched off so that its return to On
        // can be seen.
        Player.acceptStatus = 0;
        LocalStore.SetString("Tips", "Off");
        game.Open("Home");
        game.Tap("CloseThankYouPopup");
        Assert.DoesNotContain((string[])["Events", "Decorate", "Yuna", "News"], game.CanTap);
        Assert.Equal("On", LocalStore.GetString("Tips"));

        game.Tap("VIP");
        game.Tap("CloseVipNgPopup");
        game.Tap("Stages");
        Assert.Equal("StageSelect1", game.Scene);

        game.Settle();
        // Home is opened after a new login to show that the popup does not come back and cover the
        // buttons.
        game.RestartAndLogIn();
        game.Open("Home");
        Assert.True(game.CanTap("Stages"));
    }

    [Fact]
    public void PointersComeOneAVisitAndKeepTheVisitorAway()
    {
        // An empty third seat is a reason of its own for a pointer to the cat list, shown beside
        // the one to the VIP stages. Filling the seat below leaves just one pointer a visit.
        using var game = GameDriver.SignedIn(Accounts.EndGame);
        (Player.highestVipStageId, Player.surpriseCount, Player.selectedCatId3) = ("", 0, PlayerData.NotSelected);
        foreach (string feature in (string[])["Vip", "Event", "Redecorate", "YunaRoom"])
            LocalStore.DeleteKey($"Induced{feature}Flag");

        game.Open("Home");
        Assert.Equal(["OpenCatListModal", "OpenVipStageSelectModal"], game.Controls.Select(control => control.Name));
        Player.selectedCatId3 = "n001";

        foreach (string button in (string[])["VIP", "Events", "Decorate", "Yuna"])
        {
            game.Open("Home");
            // A minute in the background must neither end the pointer nor let other controls in.
            game.Minimise(TimeSpan.FromMinutes(1));
            Assert.Single(game.Controls);
            game.Tap(button);
        }
        // Visits with a pointer do not count towards the surprise. Only the fifth visit of this
        // sequence, with no pointer left to show, raises the count from 0 to 1.
        Assert.Equal(0, Player.surpriseCount);
        game.Open("Home");
        Assert.Equal(1, Player.surpriseCount);
    }

    [Fact]
    public void TheOfferComesOnceARunAndHoldsThePointerBack()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        LocalStore.SetString("EventPopupFlag", "false");
        // One stage short of the offer, this visit shows nothing and must not use up the one
        // showing of the run.
        Player.highestStageId = "stage0035";
        game.Open("Home");
        Assert.False(game.CanTap("CloseEventPopup"));

        Player.highestStageId = "stage0036";
        // With this flag gone a pointer is due on the same visit, so the test can see it wait
        // until the offer is closed.
        LocalStore.DeleteKey("InducedRedecorateFlag");
        game.Open("Home");
        Assert.False(game.Shows("unlocked"));
        game.Tap("CloseEventPopup");
        Assert.True(game.Shows("unlocked"));

        game.Open("Home");
        Assert.False(game.CanTap("CloseEventPopup"));
    }

    [Fact]
    public void NothingThatWasBoughtIsOfferedAgain()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        DateTime early = new(2026, 2, 15), late = new(2026, 2, 16);
        Assert.Equal(new HubOffer.Gems(GemPack.Beginner), HubOffer.Pick(1, early));
        Assert.Equal(new HubOffer.Draw(EventNo.LegendOffer), HubOffer.Pick(2, early));

        // Once both first choices are bought, the pick falls through to a draw that depends on the
        // date: 15 on 15 February and 19 a day later.
        Player.gem07PurchaseStatus = Player.legendPurchaseStatus = 1;
        Assert.Equal(new HubOffer.Draw(15), HubOffer.Pick(1, early));
        Assert.Equal(new HubOffer.Draw(19), HubOffer.Pick(2, late));

        // At stage0180 a gem pack comes ahead of the draw; after that pack is bought, draw 15
        // returns.
        Player.highestStageId = "stage0180";
        Assert.Equal(new HubOffer.Gems(GemPack.Celebration), HubOffer.Pick(1, early));
        Player.gem08PurchaseStatus = 1;
        Assert.Equal(new HubOffer.Draw(15), HubOffer.Pick(1, early));
    }

    [Theory]
    [InlineData(15, "Monthly", "Little bird")]
    [InlineData(16, "Event19", "Discover the Milky Way!")]
    public void TheMonthsOfferOpensTheEventThatItShows(int day, string scene, string title)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, new() { Now = new(2026, 6, day, 12, 0, 0) });
        // Both purchases are marked as made because those offers would otherwise be picked before
        // the one of the month.
        Player.gem07PurchaseStatus = Player.legendPurchaseStatus = 1;
        LocalStore.SetString("EventPopupFlag", "false");
        game.Open("Home");
        Assert.True(game.Shows(title));
        game.Tap("Go to Event");
        Assert.Equal(scene, game.Scene);
        Assert.True(game.Shows(title));
    }

    [Fact]
    public void BadgesShowWhatIsWaiting()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, new() { Language = "jp" });
        LocalStore.SetString("NewCatFlag", "true");
        // A reward earned 3,600 seconds ago earns a badge, while one from 3,590 seconds ago does
        // not.
        Player.rewardEarnedDateTime = Calculation.FormatDateTime(Clock.Now.AddSeconds(-3600));
        Assert.Equal(["OpenMailModal", "OpenCatListModal", "OpenRewardModal"], Badged());

        // The cat badge is cleared by visiting the list, not by resetting its flag here.
        game.Open("CatList");
        PlayerData.mailDataList.ForEach(mail => LocalStore.SetString(mail.mailId, "true"));
        Player.rewardEarnedDateTime = Calculation.FormatDateTime(Clock.Now.AddSeconds(-3590));
        Assert.Empty(Badged());

        IEnumerable<string> Badged()
        {
            game.Open("Home");
            return game.Shown.OfType<HubIcon>().Where(icon => icon.HasBadge).Select(icon => icon.Name);
        }
    }
}
