using System.Text.RegularExpressions;

namespace PebbleCat.Tests;

public sealed class GachaTests : IDisposable
{
    const int StarterCats = 3;

    readonly GameDriver game = GameDriver.SignedIn(Accounts.Beginner);

    static int CatsWon => PlayerData.userCatDataList.Sum(cat => cat.count) - StarterCats;

    static bool WonAPrize => GachaResult2.rescuedCatList.Keys.Any(catId => new DrawnCat(catId, false).IsPrize);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOnceOnlyOffersAreUsedUpForTheirOwnEventAndAllIsStored()
    {
        GiveGems(6_000, yen: 3_000);
        foreach (string button in (string[])["OnceButton1", "OnceButton2", "TenTimesButton1", "TenTimesButton2"])
        {
            Open("Monthly", 5);
            Draw(button);
            game.RestartAndLogIn();
        }

        Assert.Equal((840, 420, 24), (PlayerData.gem, PlayerData.jpy, CatsWon));
        Assert.Equal("event5(1),event5(1),event5(11),event5(11),", PlayerData.purchaseHistory);
        Open("Gacha1", 2);
        Assert.True(game.CanTap("OnceButton1") && game.CanTap("TenTimesButton1"));
    }

    [Fact]
    public void ADrawNeedsItsWholePriceAndADoubleTapBuysOnce()
    {
        GiveGems(119);
        Open("Gacha1", 2);
        game.Tap("OnceButton1");
        Assert.Equal(("Gacha1", true), (game.Scene, game.CanTap("ShopButton")));

        GiveGems(1);
        Open("Gacha1", 2);
        Assert.Single(game.Texts, "Not enough gems");
        var button = game.Find<Button>("OnceButton1").CanvasPosition;
        game.Engine.Input.PointerDown(button);
        game.Engine.Input.PointerUp();
        game.TapAt(button);
        game.TapAt(button);
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal((0, 1), (PlayerData.gem, CatsWon));
    }

    [Theory]
    [InlineData(BackendCall.UpdateUserData)]
    [InlineData(BackendCall.SubtractCurrency)]
    public void NothingIsRevealedBeforeItIsPaidAndSaved(BackendCall slowCall)
    {
        GiveGems(120, yen: 240);
        Open("Gacha2", 3);
        game.Backend.Delay(slowCall, 8);
        game.Tap("OnceButton1");
        game.Wait(7.9);
        Assert.Equal((Music.Gacha, 0), (game.Music, game.Controls.Count()));

        game.WaitForText("Lottery in progress（1/1）");
        game.Wait(3.7);
        var cat = new DrawnCat(GachaResult2.newCatList.Single(), true);
        Assert.True(game.Shows(cat.Look.Name) && game.Shows(cat.Data.catName) && game.Shows("NEW"));
        game.Wait(1.6);
        Assert.Equal((true, Sound.LevelUp, null), (game.Shows("Lottery ends"), game.LastSound, game.Music));
    }

    [Theory]
    [InlineData(BackendCall.UpdateUserData)]
    [InlineData(BackendCall.SubtractCurrency)]
    public void AFailureEndsAtTheTitleWithNothingSpentOrGiven(BackendCall failingCall)
    {
        GiveGems(120, yen: 240);
        Open("Gacha2", 3);
        game.Backend.Fail(failingCall);
        game.Tap("OnceButton1");
        game.WaitUntil(() => game.Scene == "Title2" || game.Shows("Lottery"), timeoutSeconds: 90);
        Assert.Equal("Title2", game.Scene);
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal((120, 240, 0, 1), (PlayerData.gem, PlayerData.jpy, CatsWon, GachaRules.RecordOf(3).freeTicket));
    }

    [Fact]
    public void TheResultListsEachCatOnceAndMarksOnlyThoseNeverOwned()
    {
        GiveGems(2_400);
        string[] owned = ["r001", "r002", "r003", "r004", "r005", "r006", "sr001", "sr002", "sr003", "sr004", "sr005", "sr006"];
        Accounts.Own(level: 1, owned);
        Open("Gacha1", 2);
        Draw("TenTimesButton1");

        var cats = GachaResult2.rescuedCatList;
        Assert.Equal((11, true), (cats.Values.Sum(), cats.Count < 11));
        Assert.Equal(cats.Keys.Except(owned), GachaResult2.newCatList);
        Assert.Equal(cats.Keys, game.Shown.OfType<RescuedCat>().Select(cell => cell.Name));
        Assert.All(cats, cat =>
            Assert.Equal(cat.Value + owned.Count(cat.Key), PlayerData.GetUserCatDataByCatId(cat.Key)!.count));
        Assert.Equal("true", LocalStore.GetString("NewCatFlag"));
    }

    [Fact]
    public void EveryFirstBundleHoldsAPrizeAndLaterOnesNeedNot()
    {
        GiveGems(2_400 * 24);
        List<bool> later = [];
        for (int eventNo = 5; eventNo <= 16; eventNo++)
        {
            Open("Monthly", eventNo);
            Draw("TenTimesButton1");
            Assert.True(WonAPrize);
            Open("Monthly", eventNo);
            Draw("TenTimesButton2");
            later.Add(WonAPrize);
        }
        Assert.Contains(false, later);
    }

    [Fact]
    public void TheWeeklyEventIsJapaneseDrawsItsOwnCatsAndStartsAfreshEachWeek()
    {
        GiveGems(100_000);
        (Weekly.eventNo, Weekly.cat1Id, Weekly.cat2Id) = (EventNo.Weekly, "ur015", "ur016");
        Open("Weekly", EventNo.Weekly);
        game.Tap("ur015");
        Assert.True(game.Shows("発見率が3倍") && game.Shows("レベル：0/50") && Main.language == "en");
        game.Tap("CloseModal");
        Draw("OnceButton1");
        while (PlayerData.GetUserCatDataByCatId("ur015") is null)
        {
            Open("Weekly", EventNo.Weekly);
            Assert.False(game.CanTap("OnceButton1"));
            Draw("11回引く");
        }

        game.SetClock(Clock.Now.AddDays(7));
        Open("Weekly", EventNo.Weekly);
        Assert.True(game.CanTap("OnceButton1") && game.CanTap("TenTimesButton1"));
    }

    [Fact]
    public void TheWeeklyPagesAndDetailsNameTheirCatsInJapaneseInAnEnglishGame()
    {
        (Weekly.eventNo, Weekly.cat1Id, Weekly.cat2Id, Weekly.gachaTitle) = (EventNo.Weekly, "ur011", "ur012", "週替わりネコ");
        Open("Weekly", EventNo.Weekly);
        List<string> texts = [.. game.Texts];
        game.Tap("RightButton");
        game.Wait(0.5);
        texts.AddRange(game.Texts);
        game.Tap("ur012");
        texts.AddRange(game.Texts);

        Assert.Equal("en", Main.language);
        Assert.Contains("ガチャ限定\n・猫又\n・九命ネコ", texts);
        // A Japanese skill may name a shape by a letter, as in "X字", but no text has an English word.
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, "[A-Za-z]{2}"));
    }

    [Fact]
    public void TheWeeklyOddsNameEveryCatInJapanese()
    {
        (Weekly.eventNo, Weekly.cat1Id, Weekly.cat2Id) = (EventNo.Weekly, "ur015", "ur016");
        Open("Weekly", EventNo.Weekly);
        game.Tap("OpenProbabilityPopup");
        var list = game.Find<ScrollGrid>();
        HashSet<string> lines = [];
        for (int turn = 0; turn < 40; turn++)
        {
            lines.UnionWith(list.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
            game.Engine.Input.Wheel(list.CanvasPosition, -2);
            game.Wait(0.2);
        }

        Assert.Equal("en", Main.language);
        Assert.Subset(lines, (HashSet<string>)["【レア】", "りんごネコ（★2）：4.16 %", "エルフネコ（★5）：0.05 %"]);
        Assert.Contains(lines, line => line.StartsWith("パンプキンネコ（★5）", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Any(char.IsAsciiLetter));
    }

    [Fact]
    public void TicketsStandInForGemsAndShareTheOneGuarantee()
    {
        game.Edit(() => PlayerData.userOtherData.event20TicketCount = 2);
        foreach (string button in (string[])["TenTimesButton3", "TenTimesButton4"])
        {
            Open("Event20", 20);
            Assert.False(game.CanTap("TenTimesButton1") || game.CanTap("TenTimesButton2"));
            Draw(button);
            game.RestartAndLogIn();
        }

        Open("Event20", 20);
        Assert.True(game.CanTap("TenTimesButton2"));
        Assert.Equal((0, 22, ""), (PlayerData.userOtherData.event20TicketCount, CatsWon, PlayerData.purchaseHistory));
    }

    [Theory]
    [InlineData(18, "ur035", false)]
    [InlineData(19, "ur036", false)]
    [InlineData(20, "ur037", false)]
    [InlineData(21, "ur038", true)]
    public void APackIsSoldOnceAndArrivesEvenIfTheGameQuitsBeforeItsSave(int eventNo, string catId, bool quits)
    {
        Open($"Event{eventNo}", eventNo);
        foreach (string button in (string[])["PackButton", "BuyPackPopup", "CancelPurchase", "PackButton", "BuyPackPopup"])
            game.Tap(button);
        Confirm(quits, $"Event{eventNo}", eventNo);
        game.Tap("CloseResultPopup");
        Assert.True(game.CanTap("TenTimesButton3") && !game.CanTap("PackButton") && !game.Shows("Not enough gems"));

        game.RestartAndLogIn();
        Open($"Event{eventNo}", eventNo);
        game.Wait(1);
        Assert.False(game.CanTap("PackButton"));
        Assert.Equal((5_000, 9_800, 9_800, $"pack{eventNo},"),
            (PlayerData.gem, PlayerData.jpy, PlayerData.billingAmount, PlayerData.purchaseHistory));
        Assert.Equal((1, 1), (PlayerData.GetUserCatDataByCatId(catId)?.count, DiscoverPack.Of(eventNo)!.Tickets));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheLegendOfferGivesTheOneLegendThatItReveals(bool ownsThemAll, bool quits)
    {
        game.Edit(() => Accounts.Own(level: 1, ownsThemAll ? [.. DataTables.LegendCatIds] : []));
        int catsBefore = CatsWon;
        game.Open("Event22");
        game.Tap("Buy");
        Confirm(quits, "Event22", EventNo.LegendOffer);
        game.Wait(2.5);
        Assert.Equal(("Event22", 0), (game.Scene, game.Controls.Count()));

        game.Tap("ReslutButton");
        string catId = game.Find<RescuedCat>().Name;
        Assert.Contains(catId, DataTables.LegendCatIds);
        Assert.Equal((!ownsThemAll, !ownsThemAll), (game.Shows("NEW"), LocalStore.HasKey("NewCatFlag")));

        game.RestartAndLogIn();
        Assert.Equal((catsBefore + 1, ownsThemAll ? 2 : 1), (CatsWon, PlayerData.GetUserCatDataByCatId(catId)!.count));
        Assert.Equal((1, 2_900, "legend,"),
            (PlayerData.userOtherData.legendPurchaseStatus, PlayerData.billingAmount, PlayerData.purchaseHistory));
    }

    [Fact]
    public void ALegendThatWasPaidForStillArrivesAfterTheOfferIsBoughtAgain()
    {
        game.Backend.Fail(BackendCall.ValidatePurchase, times: 1);
        game.Open("Event22");
        foreach (string button in (string[])["Buy", "ConfirmPurchase", "Buy", "ConfirmPurchase", "ReslutButton"])
            game.Tap(button);
        Assert.Equal(1, CatsWon);

        PlayerData.userOtherData.highestStageId = "stage0024";
        EventCalendar.Refresh();
        game.Open("Event");
        game.ScrollTo("Event22");
        game.Tap("Event22");
        game.Tap("ReslutButton");
        Assert.Equal((2, false), (CatsWon, EventCalendar.IsLegendOfferOn));
    }

    void GiveGems(int gems, int yen = 0) => game.Edit(() =>
    {
        PlayerData.AddGem(yen == 0 ? PlayerData.FreeGems : "gem05", gems, yen);
        Main.backendController.UpdateUserRealMoney();
    });

    void Open(string scene, int eventNo)
    {
        Gacha.eventNo = Monthly.eventNo = eventNo;
        game.Open(scene);
        // The draw buttons let a double tap go by first.
        game.Wait(0.5);
    }

    /// <summary>Draws, and skips the reveal.</summary>
    void Draw(string button)
    {
        game.Tap(button);
        game.Tap("ReslutButton");
        game.WaitForScene("GachaResult2");
    }

    /// <summary>Accepts the store's sheet; if the game then quits with nothing saved, it comes back to the same screen.</summary>
    void Confirm(bool quits, string scene, int eventNo)
    {
        if (quits)
            game.Backend.Fail(BackendCall.UpdateUserData);
        game.Tap("ConfirmPurchase");
        if (!quits)
            return;
        game.Wait(1);
        game.RestartAndLogIn();
        Open(scene, eventNo);
    }
}
