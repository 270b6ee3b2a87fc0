/*
 * Pictures the recruiting screens, their odds and skill pages, and the draws from the first
 * picture to the result. Several screens share a class and learn which event they show from a
 * static eventNo, so it is set before Open. Draws and purchases take their own time, so the
 * methods wait for a text or a button and count seconds from there.
 */
namespace PebbleCat.Playtest;

static class GachaShots
{
    [Shots]
    static void Standing(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        Gacha.eventNo = 3;
        game.Open("Gacha2");
        studio.Shoot();
        Gacha.eventNo = 2;
        game.Open("Gacha1");
        studio.Shoot();
        game.Tap("RightButton");
        studio.Shoot("skills");
        game.Tap("RightButton");
        studio.Shoot("ultra-rares");
        game.Tap("ur002");
        studio.Shoot("detail", afterSeconds: 3.3);
        game.Tap("CloseModal");
        game.Tap("OpenProbabilityPopup");
        studio.Shoot("odds");
        game.Find<ScrollView>().NormalizedPosition = 0;
        studio.Shoot("odds-end");
        game.Tap("CloseProbabilityPopup");
        game.Tap("TenTimesButton1");
        studio.Shoot("lacking");
        game.Tap("CloseShopPopup");
        game.Tap("OnceButton1");
        game.Tap("ReslutButton");
        studio.Shoot("single");
    }

    [Shots]
    static void Discover(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        // Event 18 comes last because the walk goes on from its screen, with the pack button and
        // the ticket draw.
        foreach (int eventNo in (int[])[21, 20, 19, 18])
        {
            Gacha.eventNo = eventNo;
            game.Open($"Event{eventNo}");
            studio.Shoot();
        }
        game.Tap("PackButton");
        studio.Shoot("pack");
        game.Tap("BuyPackPopup");
        game.Tap("ConfirmPurchase");
        // The purchase ends at no fixed moment, so the result's close button is awaited before the
        // extra second is counted.
        game.WaitUntil(() => game.CanTap("CloseResultPopup"));
        studio.Shoot("bought", afterSeconds: 1);
        game.Tap("CloseResultPopup");
        studio.Shoot("ticket");

        game.Tap("TenTimesButton3");
        // The counter marks a known point in the draw, and the next two shots follow 4.2 and then
        // another 3.5 seconds later.
        game.WaitForText("4/11");
        studio.Shoot(afterSeconds: 4.2);
        studio.Shoot("suspense", afterSeconds: 3.5);
        game.WaitForText(Language.Tr("抽選終了", "Lottery ends"));
        studio.Shoot("ended", afterSeconds: 1.1);
        game.Tap("ReslutButton");
        studio.Shoot();
    }

    [Shots]
    static void PickUps(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        // The list is out of order at its end: event 8 stays open after the loop, and the skills
        // page is pictured from it.
        foreach (int eventNo in (int[])[5, 6, 10, 11, 12, 13, 14, 15, 16, 8])
        {
            Monthly.eventNo = eventNo;
            game.Open("Monthly");
            studio.Shoot($"event{eventNo}");
        }
        game.Tap("RightButton");
        studio.Shoot("skills");
        foreach (int eventNo in (int[])[EventNo.Halloween, EventNo.Christmas])
        {
            Monthly.eventNo = eventNo;
            game.Open($"Event{eventNo}");
            studio.Shoot();
        }

        // The clock, the event number, both cats and the title are set before Weekly opens, and
        // the walk later taps the second of those cats.
        game.SetClock(new(2023, 4, 12, 12, 0, 0));
        (Weekly.eventNo, Weekly.cat1Id, Weekly.cat2Id, Weekly.gachaTitle) = (EventNo.Weekly, "ur011", "ur012", "週替わりガチャ");
        game.Open("Weekly");
        studio.Shoot();
        game.Tap("RightButton");
        studio.Shoot("skills");
        game.Tap("ur012");
        studio.Shoot("detail");
        game.Tap("CloseModal");
        game.Tap("OpenProbabilityPopup");
        studio.Shoot("odds");
    }

    [Shots]
    static void LegendOffer(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Event22");
        studio.Shoot();
        game.Tap("OpenProbabilityPopup");
        studio.Shoot("odds");
        game.Tap("CloseProbabilityPopup");
        game.Tap("Buy");
        game.Tap("ConfirmPurchase");
        game.WaitForText("1/1");
        // Timed from the moment "1/1" appears: the burst is caught at 3.65 seconds and the cat 0.8
        // seconds after it.
        studio.Shoot("legend-burst", afterSeconds: 3.65);
        studio.Shoot("legend", afterSeconds: 0.8);
    }
}
