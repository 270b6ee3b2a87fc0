/*
 * Pictures the shop's shelves, its packs with their odds, and the reward screen before and after
 * ads are removed. Purchases are really carried out, so the shelves and balances seen later in a
 * method depend on what was bought earlier. A result popup is closed before the next item is
 * tapped, and ScrollTo brings distant items into view first.
 */
namespace PebbleCat.Playtest;

static class ShopShots
{
    [Shots]
    static void Shelves(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Shop");
        studio.Shoot();
        game.Tap("limited02");
        studio.Shoot("recruit");
        game.Tap("OpenCatDetailPopup");
        studio.Shoot("cat-detail", afterSeconds: 3.4);
        game.Tap("CloseModal");
        game.Tap("OnClickBuyButton");
        studio.Shoot("recruited", afterSeconds: 1.5);
        game.Tap("CloseResultPopup");
        game.ScrollTo("gem05");
        studio.Shoot("gems");
        game.ScrollTo("collection01");
        game.Tap("collection01");
        studio.Shoot("confirm");
        game.Tap("OnClickBuyButton");
        studio.Shoot("bought");
        game.Tap("CloseResultPopup");
        studio.Shoot("room-items");
        game.Tap("vipTicket04");
        // The earlier purchases have used up gems, so this ticket can no longer be paid and the
        // popup says so.
        studio.Shoot("too-few-gems");
        game.Tap("CloseModal");

        // Other screens open these two.
        foreach (var (state, popup) in new[] { ("gem-shortage", ShortagePopup.Gems()), ("coin-shortage", ShortagePopup.Coins()) })
        {
            // Added to the open Shop by hand and closed again, so that the second popup does not
            // lie on the first.
            game.Find<Shop>().Add(popup.ShownIf(true));
            studio.Shoot(state);
            game.Tap("CloseShopPopup");
        }
    }

    [Shots]
    static void Packs(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        game.Open("Shop");
        studio.Shoot("all-offers");
        game.Tap("silverOdds");
        studio.Shoot("ultra-rare-odds");
        game.Tap("CloseProbabilityPopup");
        game.ScrollTo("master");
        game.Tap("masterOdds");
        studio.Shoot("legend-odds");
        game.Tap("CloseProbabilityPopup");
        // This buys the pack itself, while masterOdds above only showed its odds. The new cat is
        // pictured after 4.5 seconds, and closing it leads to the rank packs.
        game.Tap("master");
        game.Tap("ConfirmPurchase");
        studio.Shoot("pack-cat", afterSeconds: 4.5);
        game.Tap("CloseResultPopup");
        studio.Shoot("rank-packs");
    }

    [Shots]
    static void Reward(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Reward");
        studio.Shoot();
        game.Tap("Reward");
        // Leaving the ad early gives no reward. Once ads are removed below, RewardResult grants it
        // without showing one.
        game.Tap("CloseAd");
        studio.Shoot("cancelled");
        game.Tap("CloseResultPopup");
        game.Tap("OpenRemoveAdsPopup");
        studio.Shoot("remove-ads");
        game.Tap("RemoveAds");
        game.Tap("ConfirmPurchase");
        studio.Shoot("without-ads");
        game.Tap("RewardResult");
        studio.Shoot("granted");
        game.Tap("CloseResultPopup");
        studio.Shoot("waiting", afterSeconds: 2);
    }
}
