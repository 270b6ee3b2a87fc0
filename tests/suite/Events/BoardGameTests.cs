/*
 * Tests the Sugoroku board game, from the odds of one die face to whole laps played on screen. The
 * screen tests sign in through GameDriver, throw and stop the die, and use FinishWalk to close
 * prize popups until another throw is possible. Apart from the button test, they then log in
 * again, so the square, gems and prizes they check have survived a restart. Paid throws start from
 * OpenPaidAt and cost 580 gems.
 */
namespace PebbleCat.Tests;

public class BoardGameTests
{
    /// <summary>
    /// Single throws unless the player has exactly one lap record, so a second record for the same
    /// event fails these tests too.
    /// </summary>
    static PlayerData.SugorokuData Lap => PlayerData.sugorokuDataList.Single();

    /// <summary>
    /// Each array holds how many rolls lead to faces 1 to 6. The weighted rows add up to 1,000, so
    /// 400 means 40 percent; with no free throws left, or after the first lap, the six faces are
    /// even.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, new[] { 30, 30, 40, 200, 300, 400 })]
    [InlineData(0, 5, 1, new[] { 30, 30, 40, 200, 300, 400 })]
    [InlineData(0, 6, 1, new[] { 30, 30, 40, 450, 440, 10 })]
    [InlineData(0, 6, 0, new[] { 1, 1, 1, 1, 1, 1 })]
    [InlineData(1, 6, 1, new[] { 1, 1, 1, 1, 1, 1 })]
    public void OnlyTheFirstLapsFreeThrowsAreWeighted(int laps, int square, int freeThrows, int[] chances)
    {
        var lap = new PlayerData.SugorokuData { goalCount = laps, progress = square, freeDice = freeThrows };
        // Feeding in each possible roll once gives exact counts instead of a random sample. The
        // inner assertion also fixes the range that DrawFace asks for, both ends included.
        var faces = Enumerable.Range(1, chances.Sum()).Select(roll => BoardGame.DrawFace(lap, (least, most) =>
        {
            Assert.Equal((1, chances.Sum()), (least, most));
            return roll;
        }));
        Assert.Equal(chances, faces.CountBy(face => face).OrderBy(each => each.Key).Select(each => each.Value));
    }

    [Fact]
    public void ALapGivesEachPrizeOnceAndStartsAnew()
    {
        using var game = GameDriver.SignedIn(Accounts.EndGame);
        // The prize cat must be missing at the start, or its count could not show that the lap
        // granted exactly one.
        PlayerData.userCatDataList.RemoveAll(cat => cat.catId == BoardGame.PrizeCatId);
        var (gems, tickets, paidThrows) = (PlayerData.gem, PlayerData.vipTicket, 0);
        List<string> told = [];
        game.Open("Sugoroku");
        Assert.Contains("free rights x2", game.Texts);

        while (Lap.goalCount == 0)
        {
            // Whether the throw is paid has to be read before the tap, because the throw changes
            // which button is available.
            paidThrows += game.CanTap("GemButton") ? 1 : 0;
            game.Tap("Roll the die");
            game.Tap("StopButton");
            told.AddRange(FinishWalk(game));
            Assert.Equal(Lap.progress, game.Find<SugorokuBoard>().Square);
        }
        Assert.Equal(["You got 10 gems!", "You got a VIP ticket!", "Wizard has joined us as a member."], told);
        Assert.Contains("free rights x2", game.Texts);

        game.RestartAndLogIn();
        // The lap's own 10 gems are added and 580 taken for each paid throw; with two paid throws
        // the balance ends 1,150 lower.
        Assert.Equal((gems + 10 - 580 * paidThrows, tickets + 1), (PlayerData.gem, PlayerData.vipTicket));
        Assert.Equal((1, "true"), (PlayerData.GetUserCatDataByCatId("ur008")?.count, LocalStore.GetString("NewCatFlag")));
        Assert.Equal((1, 0, 2), (Lap.goalCount, Lap.progress, Lap.freeDice));
    }

    [Fact]
    public void AThrowIsKeptFromTheStartButItsPrizeShowsOnlyOnArrival()
    {
        using var game = OpenPaidAt(square: 3, gems: 580);
        game.Tap("GemButton");
        game.WaitUntil(() => game.CanTap("StopButton"));
        Assert.Equal("0", game.Find<Gem>().Find<Label>()!.Text);
        game.Tap("StopButton");
        // The face is known once the die is stopped. From square 3 even a 1 reaches the fourth
        // square, so the 10 gem prize comes whatever the face.
        int face = game.Find<SugorokuDie>().Face;
        game.WaitForText("You got 10 gems!");
        game.Step();
        Assert.Equal("10", game.Find<Gem>().Find<Label>()!.Text);

        game.RestartAndLogIn();
        Assert.Equal((3 + face, 10, "sugoroku,"), (Lap.progress, PlayerData.gem, PlayerData.purchaseHistory));
    }

    [Theory]
    [InlineData(BackendCall.SubtractCurrency)]
    [InlineData(BackendCall.RewardAdActivity)]
    [InlineData(BackendCall.UpdateUserData)]
    public void AThrowThatDoesNotGoThroughIsNeitherShownNorPaidFor(BackendCall failing)
    {
        using var game = OpenPaidAt(square: 3, gems: 580);
        game.Backend.Delay(failing, 1);
        game.Backend.Fail(failing);
        game.Tap("GemButton");
        // Waiting for either outcome keeps a wrongly accepted throw from running into the timeout;
        // the scene check then fails at once.
        game.WaitUntil(() => game.Scene != "Sugoroku" || game.CanTap("StopButton"), timeoutSeconds: 120);
        Assert.Equal("Title2", game.Scene);

        game.RestartAndLogIn();
        Assert.Equal((3, 580), (Lap.progress, PlayerData.gem));
    }

    [Fact]
    public void ThePaidButtonRefusesUntilThePlayerHasTheGems()
    {
        using var game = OpenPaidAt(square: 1, gems: 579);
        Assert.False(game.Find<PriceButton>().Active);
        game.Tap("GemButton");
        game.Tap("ShopButton");
        Assert.Equal(("Shop", 579, 1), (game.Scene, PlayerData.gem, Lap.progress));

        // The gems of the fourth square make up the price of the next throw.
        game.Edit(() => (PlayerData.gem, Lap.progress, Lap.freeDice) = (570, 3, 1));
        game.Open("Sugoroku");
        game.Tap("FreeButton");
        game.Tap("StopButton");
        FinishWalk(game);
        // The walk adds 10 gems to 570, which is exactly the price of 580.
        Assert.True(game.Find<PriceButton>().Active);
        Assert.False(game.Shows("Not enough gems"));
    }

    /// <summary>Closes each prize's popup on the way, and returns what they said.</summary>
    static List<string> FinishWalk(GameDriver game)
    {
        List<string> told = [];
        while (true)
        {
            // A walk pauses at a popup or ends with the die ready, so both are awaited and the
            // popup is checked first.
            game.WaitUntil(() => game.CanTap("Roll the die") || game.CanTap("CloseResultPopup"));
            if (!game.CanTap("CloseResultPopup"))
                return told;
            told.Add(game.Texts.Last());
            game.Tap("CloseResultPopup");
        }
    }

    static GameDriver OpenPaidAt(int square, int gems)
    {
        var game = GameDriver.SignedIn(() =>
        {
            // The account is set up first because the gems and the lap record are laid over it.
            Accounts.Beginner();
            PlayerData.AddGem(PlayerData.FreeGems, gems, 0);
            PlayerData.sugorokuDataList = [new() { eventNo = EventNo.BoardGame, progress = square, freeDice = 0 }];
        });
        game.Open("Sugoroku");
        return game;
    }
}
