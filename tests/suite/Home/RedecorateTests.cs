/*
 * Tests trying on, buying and saving decorations, and where the cats sit in the room. Most tests
 * begin with Decorating, tap through categories and items, and compare the room's pictures, the
 * balances or redecorateData, often after a new login. Unowned items can be previewed but not
 * saved; a purchase takes coins or gems and puts the item in use. The expected balances depend on
 * the MidGame account starting with 12,450 coins and 1,200 gems.
 */
namespace PebbleCat.Tests;

public class RedecorateTests
{
    [Fact]
    public void EveryGemPriceIsTheBackEnds()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        // An item that the back end's catalogue does not list must have a gem price of 0.
        Assert.All(Enum.GetValues<DecorationKind>().SelectMany(Decoration.OfKind), item =>
            Assert.Equal(Main.backendController.FindCatalogItem(item.Id)?.Prices[Currency.Gems] ?? 0, item.GemPrice));
    }

    [Fact]
    public void SaveKeepsOwnedChoicesAndDropsWhatWasOnlyTriedOn()
    {
        using var game = Decorating();
        Tap(game, "Wallpaper", "RightButton", "RightButton", "background09");
        Assert.Contains("background09", Room(game));
        // The wallpaper is visible in the room, yet trying it on alone allows neither saving nor
        // buying.
        Assert.False(game.CanTap("Save") || game.CanTap("Buy"));
        Tap(game, "Furniture", "none", "interior02", "Cups", "cup01", "Save", "CloseSaveResultPopup");
        // The picture names are taken after saving, when the items that were only tried on have
        // already left the room.
        string[] preview = Room(game);

        game.RestartAndLogIn();
        game.Open("Home");
        // Only the empty furniture choice differs from the defaults, so background09 and
        // interior02 were not saved.
        Assert.Equal(new() { interiorId = "none" }, PlayerData.redecorateData);
        Assert.Equal(preview, Room(game));
    }

    [Theory]
    [InlineData("background02", 7_450, 1_200)]
    [InlineData("background03", 12_450, 920)]
    public void APurchaseIsOwnedAndChosenOverAnEarlierChoice(string item, int coins, int gems)
    {
        using var game = Decorating();
        // An owned wallpaper is chosen first so that the purchase has to replace it. The price is
        // 5,000 coins for background02 and 280 gems for background03.
        Tap(game, "Wallpaper", "background01", item, "ConfirmationModalButton", "Buy", "CloseResultPopup");
        Assert.Equal((coins, gems), (PlayerData.coin, PlayerData.gem));
        Tap(game, "Save", "CloseSaveResultPopup");

        game.RestartAndLogIn();
        Assert.Equal((coins, gems, item + ","), (PlayerData.coin, PlayerData.gem, PlayerData.purchaseHistory));
        game.Open("Redecorate");
        Assert.Contains(item, Room(game));
        // After the login the item can be saved without buying it again, which shows that it is
        // owned.
        Tap(game, "Wallpaper", item);
        Assert.True(game.CanTap("Save"));
    }

    [Fact]
    public void ACupGoesOnlyToTheCatsThatAreTryingIt()
    {
        using var game = Decorating();
        // Each tap on a cat switches its trial on or off. The first cat is tapped twice and drops
        // out, so the purchase reaches the second cat only.
        Tap(game, "Cups", "cup02", "TyrCat1", "TyrCat2", "TyrCat1", "ConfirmationModalButton", "Buy", "CloseResultPopup");
        Assert.Equal(new() { cupId2 = "cup02" }, PlayerData.redecorateData);

        // The same switching again leaves out the first cat; the third joins the second, which
        // keeps its cup.
        Tap(game, "TyrCat1", "TyrCat3", "TyrCat1", "Save", "CloseSaveResultPopup");
        game.RestartAndLogIn();
        Assert.Equal(new() { cupId2 = "cup02", cupId3 = "cup02" }, PlayerData.redecorateData);
    }

    [Theory]
    [InlineData("background02", 4_999, 280, "CloseShopPopup")]
    [InlineData("background03", 5_000, 279, "Go to Shop")]
    [InlineData("background02", 5_000, 0, "CloseResultPopup")]
    [InlineData("background03", 0, 280, "CloseResultPopup")]
    public void TheExactPriceIsEnoughAndLessIsExplained(string item, int coins, int gems, string answer)
    {
        using var game = Decorating();
        game.Edit(() => (PlayerData.coin, PlayerData.gem) = (coins, gems));
        Tap(game, "Wallpaper", item, "ConfirmationModalButton", "Buy", answer);
        // Paying the exact price leaves nothing, as both balances were set to the price or to
        // zero. One coin or gem short, nothing is taken.
        Assert.Equal(answer == "CloseResultPopup" ? (0, 0) : (coins, gems), (PlayerData.coin, PlayerData.gem));
    }

    [Fact]
    public void AFailedGemPurchaseLeavesNoTrace()
    {
        using var game = Decorating();
        game.Backend.Fail(BackendCall.PurchaseItem);
        Tap(game, "Wallpaper", "background03", "ConfirmationModalButton", "Buy");
        game.WaitForScene("Title2");
        game.Settle();

        game.RestartAndLogIn();
        Assert.Equal((1_200, ""), (PlayerData.gem, PlayerData.purchaseHistory));
        // The gem lots are checked as well as the total, because each lot records separately how
        // much of it was used.
        Assert.All(PlayerData.gemHistoryDataList, lot => Assert.Equal(0, lot.use));
        Assert.Equal(new(), PlayerData.redecorateData);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Redecorate")]
    public void AnEmptySeatLeavesTheOtherCatsWhereTheySit(string scene)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        string[] party = PlayerData.userOtherData.GetSelectedCats();
        game.Open(scene);
        var places = Seated(game);
        // The keys run from left to right, so this also proves that the party order is the seating
        // order.
        Assert.Equal(party, places.Keys);

        for (int empty = 0; empty < party.Length; empty++)
        {
            // A fresh copy of the full party makes sure that one seat is empty at a time.
            string[] gap = [.. party];
            gap[empty] = PlayerData.NotSelected;
            PlayerData.userOtherData.SetSelectedCats(gap);
            game.Open(scene);
            // Names and rounded positions of the remaining cats must match, so nobody moves up to
            // fill the gap.
            Assert.Equal(places.Where(place => place.Key != party[empty]), Seated(game));
        }
    }

    /// <summary>Where each cat sits in the room that is shown, from left to right.</summary>
    static Dictionary<string, float> Seated(GameDriver game) =>
        game.Find<RoomView>().Tree().OfType<CatFigure>().Where(cat => cat.IsShown)
            .OrderBy(cat => cat.CanvasPosition.X).ToDictionary(cat => cat.Name, cat => MathF.Round(cat.CanvasPosition.X));

    static GameDriver Decorating()
    {
        var game = GameDriver.SignedIn(Accounts.MidGame);
        game.Open("Redecorate");
        return game;
    }

    static void Tap(GameDriver game, params string[] buttons) => Array.ForEach(buttons, button => game.Tap(button));

    /// <summary>The names of the pictures that the room is drawn with.</summary>
    static string[] Room(GameDriver game) =>
        [.. game.Find<RoomView>().Tree().OfType<Image>().Select(image => Path.GetFileName(image.Path)).OfType<string>()];
}
