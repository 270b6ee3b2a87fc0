namespace PebbleCat.Tests;

/// <summary>Two copies of the game on one database, with the same key in their data folders.</summary>
public class OneCopyTests
{
    const string OpenElsewhere = "This account is open elsewhere.";

    static BackendController Client => Main.backendController;

    [Fact]
    public void ALaterLoginElsewhereEndsThePlayHereBeforeItCanBuy()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        // This copy's own logins, the light one among them, keep its turn.
        Client.SimpleLogin();
        game.Settle();
        game.Edit(() => PlayerData.coin = 12_000);

        game.Open("Shop");
        var elsewhere = game.LogInFromAnotherCopy();
        game.ScrollTo("limited02");
        game.Tap("limited02");
        game.Tap("OnClickBuyButton");
        game.WaitForScene("Title2");
        game.Settle();
        Assert.True(game.Shows(OpenElsewhere));
        Assert.False(game.Shows("Your data could not be read or saved."));

        // The cat and its price went nowhere: what the other copy loaded is still what is stored.
        game.RestartAndLogIn();
        Assert.Equal((elsewhere.Currencies[Currency.Gems], 12_000, ""), (PlayerData.gem, PlayerData.coin, PlayerData.purchaseHistory));
        Assert.Null(PlayerData.GetUserCatDataByCatId("ur007"));
    }

    [Fact]
    public void ARefusedTurnIsNoFailedSaveToRetry()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("Settings");
        int sent = game.Backend.Count(BackendCall.UpdateUserData);
        game.Backend.Fail(BackendCall.UpdateUserData, times: 1);
        PlayerData.coin = 1;
        Client.savePrivateData(null);
        Client.savePublicData();
        game.Step();
        game.LogInFromAnotherCopy();
        game.WaitForScene("Title2");
        game.Wait(15);

        Assert.Equal((1, 2), (Client.saveErrorCount, game.Backend.Count(BackendCall.UpdateUserData) - sent));
        Assert.True(!Client.HasPendingWork && game.Shows(OpenElsewhere));
        game.Tap("CloseOpenElsewherePopup");

        // Starting again here takes the turn back.
        game.Tap("OnClick");
        game.WaitForScene("Home");
        game.Edit(() => PlayerData.coin = 2);
        game.RestartAndLogIn();
        Assert.Equal(2, PlayerData.coin);
    }
}
