namespace PebbleCat.Playtest;

static class ServiceShots
{
    [Shots]
    static void Transfer(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("DataTransfer");
        studio.Shoot();
        game.Tap("SettingButton");
        studio.Shoot("form");
        game.Tap("CopyButton");
        game.Type("Password", "pebble42");
        game.Type("PasswordAgain", "pebble42");
        studio.Shoot("filled");
        game.Tap("SubmitPassword");
        studio.Shoot("pending");
        // The backend is cut off only after the password was submitted, so the transfer is pending
        // and cancelling it is what fails.
        game.Backend.IsReachable = false;
        game.Tap("ResetPassword");
        studio.Shoot("cancel-failed");
    }

    [Shots]
    static void StoreAndAd(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        Main.backendController.Buy(Products.GemPack(6));
        studio.Shoot("store-gems");
        game.Tap("CancelPurchase");
        // The first purchase was cancelled above, so this one opens on a free screen.
        Main.backendController.Buy(Products.RemoveAds);
        studio.Shoot("store-no-ads");
        game.Tap("CancelPurchase");

        Main.adController.ShowRewardedAd();
        studio.Shoot("ad-start", afterSeconds: 1);
        studio.Shoot("ad", afterSeconds: 2.5);
    }
}
