/*
 * Checks that saves and gem payments survive failures, delays and restarts without being lost or
 * applied twice. Each test starts signed in on the Settings screen, makes the backend fail or
 * stall, and queues work through Main.backendController. Most then restart and log in, so that
 * PlayerData holds what the backend kept and not what memory still had.
 */
namespace PebbleCat.Tests;

public sealed class SaveTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.Beginner);

    public SaveTests() => game.Open("Settings");

    static BackendController Client => Main.backendController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void DoneIsNotSeenUntilEverySaveHasLanded()
    {
        game.Backend.Fail(BackendCall.UpdateUserData, times: 2);
        Client.savePrivateData(null);
        Client.savePublicData();
        Client.savePrivateData(SaveOption.MagicStone);
        // These edits follow the save calls but precede their landing, and must still be stored.
        // The helmet list must not, as no queued save names it.
        PlayerData.redecorateData.cupId2 = "cup05";
        PlayerData.AddUserMagicStone("01", 2);
        PlayerData.helmetDataList.Add(new());
        game.WaitUntil(() => Client.saveStatus == Status.Done);
        // Checked at the first sight of Done, so Done may not show between two queued saves.
        Assert.False(Client.HasPendingWork);

        game.RestartAndLogIn();
        Assert.Equal(("cup05", 1, 0),
            (PlayerData.redecorateData.cupId2, PlayerData.userMagicStoneDataList.Count, PlayerData.helmetDataList.Count));
        Assert.Equal("redecorateDataJson",
            ServiceRig.Sql(game.BackendFile, "SELECT group_concat(key) FROM user_data WHERE is_public"));
    }

    [Theory]
    [InlineData(9, "Settings", 0)]
    [InlineData(10, "Title2", 10)]
    public void TheTenthFailureInARowGivesUp(int failures, string scene, int errorCount)
    {
        game.Backend.Fail(BackendCall.UpdateUserData, failures);
        Client.savePrivateData(null);
        // Nine tries have failed by 44.9 seconds, and the tenth falls in the next 0.6. With nine
        // failures set it succeeds and the count returns to 0; with ten the game gives up, drops
        // the pending work and goes to the title.
        game.Wait(44.9);
        Assert.Equal(("Settings", 9), (game.Scene, Client.saveErrorCount));
        game.Wait(0.6);
        Assert.Equal((scene, errorCount, false), (game.Scene, Client.saveErrorCount, Client.HasPendingWork));
    }

    [Fact]
    public void GivingUpReachesTheTitleEvenIfTheScreenWasJustLeaving()
    {
        game.Backend.Fail(BackendCall.GetCatalog);
        Client.GetCatalogItems();
        // The success of this second call loads Menu at about the moment the failed catalogue call
        // leads to the title, and the title must win.
        game.Backend.UpdateStatistic("leaving", 1, () => Scenes.Load("Menu"), _ => { });
        game.Wait(0.1);
        Assert.Equal("Title2", game.Scene);
    }

    [Fact]
    public void ALoginDoesNotDiscardASaveThatStillWaits()
    {
        game.Backend.Fail(BackendCall.UpdateUserData, times: 1);
        PlayerData.coin = 4321;
        Client.savePrivateData(null);
        game.Step(2);
        // The login comes while the failed save still waits for its retry. Taking the backend's
        // older coins here would lose the 4321.
        game.LogIn();
        Assert.Equal(4321, PlayerData.coin);
    }

    [Fact]
    public void SavesThatPileUpBehindASlowFailureTakeAPaymentOnce()
    {
        game.Edit(() => PlayerData.AddGem(PlayerData.FreeGems, 100, 0));
        game.Backend.Fail(BackendCall.UpdateUserData, times: 1);
        game.Backend.Delay(BackendCall.UpdateUserData, 2);
        Wallet.SpendGems(30, "test");
        Client.savePrivateData(null);
        game.Settle();
        game.RestartAndLogIn();
        // 100 - 30 = 70; a payment sent again with the second save would leave 40.
        Assert.Equal(70, PlayerData.gem);
    }

    [Fact]
    public void APaymentThatRidesOnAnEarlierSaveBringsItsListAlong()
    {
        game.Edit(() => PlayerData.AddGem(PlayerData.FreeGems, 100, 0));
        game.Backend.Delay(BackendCall.UpdateUserData, 2);
        Client.savePrivateData(null);
        Client.savePrivateData(null);
        PlayerData.sugorokuDataList.Add(new() { progress = 4 });
        Wallet.SpendGems(30, "test", SaveOption.Sugoroku);
        // The restart follows as soon as the payment is sent, so a list left for a later save
        // would be missing.
        game.WaitUntil(() => game.Backend.Sent<GemPayment>().Count > 0);
        game.RestartAndLogIn();
        Assert.Equal((70, 1), (PlayerData.gem, PlayerData.sugorokuDataList.Count));
    }

    [Fact]
    public void ARewardThatIsStillBeingSavedCanPayForACatalogItem()
    {
        int price = Client.FindCatalogItem("collection03")!.Prices[Currency.Gems];
        // Leaves the balance short by just the reward, so the purchase succeeds only if the reward
        // still being saved is counted, and then ends at exactly 0.
        game.Edit(() => PlayerData.AddGem(PlayerData.FreeGems, price - GemReward.Room.Gems, 0));
        game.Backend.Fail(BackendCall.UpdateUserData, times: 1);
        Wallet.Earn(GemReward.Room);
        Client.savePrivateData(null);
        Client.Run(Wallet.BuyCatalogItem("collection03", price));
        game.Wait(3);
        Assert.Equal(("Settings", 0, true), (game.Scene, PlayerData.gem, PlayerData.HasInventoryItem("collection03")));
    }

    [Fact]
    public void SpendingGemsIsDoneOnlyAfterBothBalancesHaveChanged()
    {
        game.Edit(() => PlayerData.AddGem("gem01", 60, 120));
        Client.UpdateUserRealMoney();
        game.Settle();

        game.Backend.Delay(BackendCall.SubtractCurrency, 1);
        // The local gems and the backend's currency are lowered by separate calls, and both must
        // be made.
        PlayerData.UseGem(50);
        Client.SubtractUserVirtualCurrency(50);
        Client.savePrivateData(null);
        game.Wait(1.5);
        Client.UpdateUserRealMoney();
        // Still busy although one delay of a second has passed; the work is complete only by 2.1
        // seconds.
        Assert.Equal(Status.Busy, Client.updateRealMoneyStatus);
        game.Wait(0.6);
        Assert.Equal(Status.Done, Client.updateRealMoneyStatus);

        game.RestartAndLogIn();
        // 60 gems cost 120 yen, so the 10 that remain are worth 20.
        Assert.Equal((10, 20), (PlayerData.gem, PlayerData.jpy));
    }

    [Fact]
    public void RewardsAreCreditedAndAnOverdraftEndsThePlay()
    {
        Client.Reward01Activity();
        Client.Reward02Activity();
        Client.Reward03Activity();
        Client.RoomRewardAdActivity();
        Client.savePrivateData(null);
        game.Settle();
        // One more than the 120 gems that the four rewards bring. The overdraft is refused whole,
        // so the next login still finds 120.
        Client.SubtractUserVirtualCurrency(121);
        Client.savePrivateData(null);
        game.Tap("ColseErrorPopup");
        Assert.Equal(Status.Failed, Client.updateRealMoneyStatus);
        game.LogIn();
        Assert.Equal(120, PlayerData.gem);
    }

    [Fact]
    public void TheNameAndTheRecordedPlayReachTheLeaderboard()
    {
        PlayerData.displayName = "@@たま";
        Client.saveDisplayName();
        Client.savAvatarUrl("play");
        Client.saveLeaderboard(9999);
        game.RestartAndLogIn();
        Assert.Equal("@@たま", PlayerData.displayName);
        // The leaderboard entry carries two more @ signs than the name, while the player's own
        // name comes back without them.
        Assert.Equal(new(PlayerData.playerId, 0, 9999, "@@@@たま", "play"), PlayerData.leaderboard[0]);
    }
}
