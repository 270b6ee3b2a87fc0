/*
 * Drives the hourly reward screen: the draw, the ad before it, the hour's wait and the purchase
 * that removes ads. xUnit makes a new instance for each test, so each starts from a freshly
 * signed-in mid-game account and Dispose ends it. The tests tap controls by name, move the clock,
 * then compare the screen with PlayerData and the backend's call counts.
 */
namespace PebbleCat.Tests;

public sealed class RewardTests : IDisposable
{
    readonly GameDriver game = GameDriver.SignedIn(Accounts.MidGame);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rolls sit on both sides of each change: 10 gives 5 gems but 11 gives 10, and 80 alone
    /// gives 100. From 81 on the reward has no gem part, hence null.
    /// </summary>
    [Fact]
    public void TheDrawChangesAtItsBounds() => Assert.Equal(
        [5, 5, 10, 10, 100, null, null],
        ((int[])[1, 10, 11, 79, 80, 81, 100]).Select(roll => HourlyReward.Of(roll).Gems?.Gems));

    [Fact]
    public void AnAdClosedEarlyCostsNothingAndAWatchedOneStartsTheHour()
    {
        // An old record that used to make a ticket wait for a report.
        PlayerData.userOtherData.lastRewardNo = 2;
        game.Open("Reward");
        game.Tap("Reward");
        game.Tap("CloseAd");
        Assert.Equal((true, Music.Menu, 1200), (game.Shows("has been canceled."), game.Music, PlayerData.gem));
        game.Tap("CloseResultPopup");

        // The test sets no roll, so it keeps drawing until a reward changes the account's 3
        // tickets. Every round also checks the hour, one second before its end and at it.
        while (PlayerData.vipTicket == 3)
        {
            game.Tap("Reward");
            game.WaitForText("Got a reward");
            Assert.Equal(Music.Menu, game.Music);
            game.Tap("CloseResultPopup");

            game.SetClock(Calculation.ParseDateTime(PlayerData.userOtherData.rewardEarnedDateTime).AddSeconds(3599));
            game.Step();
            Assert.Equal((true, false), (game.Shows("0:00:01\nuntil next acquisition"), game.CanTap("Reward")));
            game.Wait(1);
            Assert.True(game.Shows("You can earn rewards"));
        }
    }

    [Fact]
    public void ARemovalThatArrivesDuringAnAdOpensNoWayToASecondReward()
    {
        // The failed validation leaves the purchase pending. Opening the screen again retries it,
        // two seconds late, so that the removal lands while the ad is under way.
        game.Backend.Fail(BackendCall.ValidatePurchase, times: 1);
        game.Open("Reward");
        foreach (string button in (string[])["OpenRemoveAdsPopup", "RemoveAds", "ConfirmPurchase"])
            game.Tap(button);
        game.Reach("Reward");

        game.Backend.Delay(BackendCall.ValidatePurchase, 2);
        game.Open("Reward");
        game.Tap("Reward");
        game.WaitUntil(() => game.Shows("Got a reward") || game.CanTap("Get Reward"));
        Assert.Equal((true, false), (PlayerData.removeAdsFlag, game.CanTap("Get Reward")));
    }

    [Fact]
    public void TheRemovalSkipsAdsForSevenDays()
    {
        // Read before the purchase, so the seven days start slightly later than this; the extra
        // minute in the expired case covers the gap.
        var bought = Clock.Now;
        game.Open("Reward");
        game.Tap("OpenRemoveAdsPopup");
        Assert.True(game.Shows("¥160"));
        game.Tap("RemoveAds");
        game.Tap("ConfirmPurchase");
        game.Tap("Get Reward");
        game.Wait(0.8);
        Assert.True(game.Shows("Got a reward"));
        Assert.Equal(0, game.Backend.Count(BackendCall.UpdateStatistic));

        foreach (var (age, inForce) in new[] { (new TimeSpan(6, 23, 0, 0), true), (new TimeSpan(7, 0, 1, 0), false) })
        {
            game.SetClock(bought + age);
            game.RestartAndLogIn();
            game.Open("Reward");
            Assert.Equal((inForce, !inForce, !inForce),
                (game.CanTap("Get Reward"), game.CanTap("Reward"), game.CanTap("OpenRemoveAdsPopup")));
        }
    }
}
