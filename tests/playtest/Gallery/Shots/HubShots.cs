/*
 * Pictures the home screen with its pointers, offers and visiting cat, and the redecorating screen
 * that furnishes it. Most states are made by changing PlayerData, LocalStore or the player's own
 * record and opening Home again, which then shows the new state. Changes stay in force for the
 * rest of a method, so their order matters, and a value is put back where later shots need it.
 * Offers goes another way and adds its popups to Home directly.
 */
namespace PebbleCat.Playtest;

static class HubShots
{
    /// <summary>
    /// Looked up anew at each use, so it follows the account when a method starts a second one, as
    /// Hub does.
    /// </summary>
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    [Shots]
    static void Hub(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        LocalStore.SetString("NewCatFlag", "true");
        game.Open("Home");
        studio.Shoot();

        game = studio.Start(Accounts.EndGame);
        PlayerData.redecorateData = new()
        {
            interiorId = "interior08",
            backgroundId = "background10",
            cupId1 = "cup06",
            cupId2 = "cup12",
            cupId3 = "cup09",
        };
        PlayerData.collection01Flag = PlayerData.collection02Flag = PlayerData.collection03Flag = true;
        PlayerData.collection04Flag = PlayerData.collection05Flag = PlayerData.collection06Flag = true;
        game.Open("Home");
        studio.Shoot("furnished");
        // The middle cat is kept aside for the empty-seat shot and put back below, so that the
        // pointer shots show a full table again.
        string middleCatId = Player.selectedCatId2;
        Player.selectedCatId2 = PlayerData.NotSelected;
        game.Open("Home");
        studio.Shoot("empty-seat");
        Player.selectedCatId2 = middleCatId;
        foreach (string feature in (string[])["YunaRoom", "Redecorate", "Event"])
        {
            // The key is removed before Home opens, so that the pointer to this feature appears as
            // if it had not been shown yet.
            LocalStore.DeleteKey($"Induced{feature}Flag");
            game.Open("Home");
            studio.Shoot($"pointer-{feature}");
        }
    }

    [Shots]
    static void FirstDays(Studio studio)
    {
        var game = studio.Start(Accounts.Beginner);
        game.Open("Home");
        studio.Shoot("beginner");
        game.Tap("OpenVipStageSelectModal");
        studio.Shoot("no-ticket");
        Player.acceptStatus = 0;
        game.Open("Home");
        // The popup may not come up on every take, and then the shot is skipped instead of failing
        // the walk.
        if (game.CanTap("CloseThankYouPopup"))
            studio.Shoot("thanks");
        Accounts.Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
        game.Open("Home");
        studio.Shoot("pointer-CatList");
        PlayerData.vipTicket = 1;
        game.Open("Home");
        studio.Shoot("pointer-Vip");
    }

    [Shots]
    static void Offers(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        (string, HubOffer)[] offers =
        [
            ("gems", new HubOffer.Gems(GemPack.Beginner)),
            ("legend", new HubOffer.Draw(EventNo.LegendOffer)),
            ("pick-up", new HubOffer.Draw(8)),
            ("discover", new HubOffer.Draw(18)),
        ];
        foreach (var (name, offer) in offers)
        {
            game.Open("Home");
            // The popup is added by hand, past whatever decides when an offer is due. Home is
            // opened anew for each offer, so no earlier popup lies beneath it.
            game.Find<Home>().Add(new EventPopup(offer, closed: () => { }));
            studio.Shoot($"offer-{name}");
        }
    }

    [Shots]
    static void Visitor(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        // Set before Home opens, so that the visitor arrives at once. The three shots then follow
        // its arrival at 2.2, 3.8 and 5.3 seconds.
        Player.surpriseCount = 0;
        game.Open("Home");
        studio.Shoot("visitor-dripping", afterSeconds: 2.2);
        studio.Shoot("visitor-landed", afterSeconds: 1.6);
        studio.Shoot("visitor-news", afterSeconds: 1.5);
        game.Tap("OkButton");
        studio.Shoot("visitor-waiting");
        // One gem less makes the visitor too dear, and giving it back below allows the purchase.
        // This works only while the MidGame account holds exactly the price.
        PlayerData.gem--;
        game.Tap("OpenSurpriseModal");
        studio.Shoot("visitor-too-dear");
        game.Tap("OpenCatDetailPopup");
        studio.Shoot("visitor-details", afterSeconds: 3.3);
        game.Tap("CloseModal");
        PlayerData.gem++;
        game.Tap("Buy");
        game.Settle();
        studio.Shoot("visitor-recruited", afterSeconds: 1);
    }

    [Shots]
    static void Decorating(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Redecorate");
        studio.Shoot();
        game.Tap("interior02");
        game.Tap("ConfirmationModalButton");
        studio.Shoot("confirm");
        game.Tap("Buy");
        game.WaitUntil(() => game.CanTap("CloseResultPopup"));
        studio.Shoot("bought");
        // Closes the result first, then goes to the second tab and two pages on, where
        // background09 can be tapped.
        foreach (string button in (string[])["CloseResultPopup", "Tab2", "RightButton", "RightButton", "background09"])
            game.Tap(button);
        studio.Shoot("wallpapers");
        foreach (string button in (string[])["Tab3", "RightButton", "cup05", "TyrCat2"])
            game.Tap(button);
        studio.Shoot("try-on");
        game.Tap("ConfirmationModalButton");
        studio.Shoot("too-dear");
        foreach (string button in (string[])["CloseConfirmationModal", "BackButton", "RightButton", "RightButton"])
            game.Tap(button);
        studio.Shoot("cups");
        foreach (string button in (string[])["Tab1", "none", "Save"])
            game.Tap(button);
        studio.Shoot("saved", afterSeconds: 1);

        // With the second seat empty the screen is opened again, and the try-on is repeated for a
        // cup at another seat.
        Player.selectedCatId2 = PlayerData.NotSelected;
        game.Open("Redecorate");
        studio.Shoot("empty-seat");
        foreach (string button in (string[])["Tab3", "cup01", "TyrCat3"])
            game.Tap(button);
        studio.Shoot("empty-seat-try-on");
    }
}
