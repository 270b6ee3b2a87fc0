/*
 * Plays the deals of the Deals table while saves fail, the game is killed or buttons are tapped
 * twice, and checks what is left after a restart. A Trial signs a player in, prepares the deal and
 * notes the books; Commit or CommitWithDoubleTaps then makes the deal, and Audit restarts and
 * compares. Audit comes last because it replaces the state in memory with the stored one. Each
 * trial has its own game and must be disposed before the next begins.
 */
namespace PebbleCat.Tests;

/// <summary>Whatever goes wrong, a deal is stored whole or not at all, and whole if the player was told of it.</summary>
public class MoneyTests
{
    /// <summary>Longer than an ad, or a delivery, together with a retried save.</summary>
    const double PatienceSeconds = 9;

    public static TheoryData<string> DealNames => [.. Deals.All.Keys];

    /// <summary>
    /// A run without failures first counts the back-end calls of the deal. Each call is then made
    /// to fail in a run of its own: a count of 3 gives the skips 0, 1 and 2. Saves are also made to
    /// fail from that point on for good.
    /// </summary>
    [Theory]
    [MemberData(nameof(DealNames))]
    public void ADealIsWholeOrNothingWhereverItIsCutOff(string name)
    {
        var deal = Deals.All[name];
        Dictionary<BackendCall, int> calls;
        using (var trial = new Trial(deal, "tapped twice"))
        {
            calls = trial.CommitWithDoubleTaps();
            trial.Audit(wasTold: true);
        }

        foreach (var (call, count) in calls)
        {
            for (int skip = 0; skip < count; skip++)
            {
                FailAt(deal, call, skip, times: 1);
                if (call == BackendCall.UpdateUserData)
                    FailAt(deal, call, skip, times: int.MaxValue);
            }
        }

        // The [0] is an array holding a zero, not an empty one: a deal outside the store is cut
        // off once, straight after its last tap, and a store deal after one frame and after two.
        foreach (int frames in deal.IsPaidInStore ? [1, 2] : (int[])[0])
        {
            using var trial = new Trial(deal, $"killed after {frames} frames");
            trial.Commit();
            trial.Game.Step(frames);
            trial.Audit(wasTold: false);
        }
    }

    [Fact]
    public void GemsSpentOnAnotherDeviceBuyNothingHere()
    {
        using var trial = new Trial(Deals.All["VIP tickets"], "refused");
        // Leaves 1,999 gems on the server, one fewer than the tickets cost, while this device
        // still believes it can pay.
        trial.Game.Backend.SubtractCurrency(Currency.Gems, PlayerData.gem - 1_999, () => { }, _ => { });
        trial.Commit();
        trial.Game.WaitUntil(() => trial.Game.Scene == "Title2", timeoutSeconds: 1);

        // Nor may a later save slip the goods in unpaid.
        Main.backendController.savePrivateData(null);
        trial.Game.Settle();
        trial.Game.LogIn();
        // The three tickets are those the player began with; a purchase would have made them 13.
        Assert.Equal((1_999, 3, ""), (PlayerData.gem, PlayerData.vipTicket, PlayerData.purchaseHistory));
    }

    [Fact]
    public void APaidPackKeepsItsEventListedUntilItHasArrived()
    {
        using var trial = new Trial(Deals.All["discover pack"], "after the event");
        trial.Game.Backend.Fail(BackendCall.UpdateUserData);
        trial.Commit();
        trial.Game.Wait(1);
        trial.Game.SetClock(Clock.Now.AddMonths(1));
        trial.Game.RestartAndLogIn();
        Assert.True(EventCalendar.Refresh() && Event.openEvents.Contains(18));
        trial.Game.Open("Event");

        trial.Audit(wasTold: false);
        // By its date the event is closed, so it was the undelivered pack that kept it listed
        // above.
        Assert.DoesNotContain(18, EventCalendar.OpenAt(Clock.Now));
    }

    static void FailAt(Deal deal, BackendCall call, int skip, int times)
    {
        using var trial = new Trial(deal, $"{call} number {skip + 1} failed {times} times");
        var game = trial.Game;
        // Set before the scene opens, where the counting run also starts counting, so that the
        // skipped calls are the same ones in both.
        game.Backend.Fail(call, times, skip: skip);
        trial.Commit();
        bool wasTold = trial.WaitToBeTold();
        if (times == 1 && !wasTold && !game.Controls.Any())
            throw game.Stuck($"No way on after {call} failed");

        // An outage that outlasts a message ends in the error popup, which takes the message back.
        trial.Audit(wasTold && times == 1);
    }

    /// <summary>A player with paid gems who stands one tap before a deal.</summary>
    sealed class Trial : IDisposable
    {
        readonly Deal deal;
        readonly string mishap;
        readonly Books before;

        public Trial(Deal deal, string mishap)
        {
            (this.deal, this.mishap) = (deal, mishap);
            // Prepare comes last so that it can change what MidGame has set up.
            Game = GameDriver.SignedIn(() =>
            {
                PlayerData.AddGem("gem06", 11_000, 10_000);
                Main.backendController.UpdateUserRealMoney();
                Accounts.MidGame();
                deal.Prepare();
            });
            before = Books.Of(deal);
        }

        public GameDriver Game { get; }

        public void Dispose() => Game.Dispose();

        public void Commit() => Play(Game.Tap);

        /// <returns>The back-end calls that the deal makes.</returns>
        public Dictionary<BackendCall, int> CommitWithDoubleTaps()
        {
            var earlier = Enum.GetValues<BackendCall>().ToDictionary(call => call, Game.Backend.Count);
            Play(button =>
            {
                // The first and second tap fall in one frame; a committing button gets a third in the next.
                var point = Game.PointOn(button)!.Value;
                bool commits = Game.CanTap(deal.Taps[^1]);
                // The second-last button of a store deal gets the third tap too. The index is
                // sound because such a deal has a button before ConfirmPurchase.
                if (commits || deal.IsPaidInStore && Game.CanTap(deal.Taps[^2]))
                {
                    Game.Engine.Input.PointerDown(point);
                    Game.Engine.Input.PointerUp();
                }
                Game.TapAt(point);
                if (commits && !Game.Shows(deal.Told))
                    Game.TapAt(point);
            });
            Game.WaitForText(deal.Told);
            Game.Settle();
            Assert.Contains(Books.Of(deal) - before, deal.Outcomes);
            Assert.Equal(deal.History, PlayerData.purchaseHistory);
            return earlier.ToDictionary(call => call.Key, call => Game.Backend.Count(call.Key) - call.Value);
        }

        public bool WaitToBeTold()
        {
            const double glance = 0.25;
            // Looks every quarter of a second, 36 times at most, and gives up early at the title,
            // where the message can no longer come.
            for (double waited = 0; waited < PatienceSeconds && Game.Scene != "Title2"; waited += glance)
            {
                Game.Wait(glance);
                if (Game.Shows(deal.Told))
                {
                    Game.Wait(2);
                    return true;
                }
            }
            return false;
        }

        /// <summary>Restarts, and compares what is stored with what the player saw.</summary>
        public void Audit(bool wasTold)
        {
            // Has to be read before the restart, which loads the stored state over it.
            var seen = Books.Of(deal) - before;
            Game.RestartAndLogIn();
            if (deal.IsPaidInStore)
            {
                // The store has its money, so the goods are owed: they come when their screen next opens.
                deal.Prepare();
                Game.Open(deal.Scene);
                Game.Settle();
                Game.RestartAndLogIn();
            }

            var stored = Books.Of(deal) - before;
            // For the VIP tickets, 2,000 gems gone and 10 tickets gained passes, while gems gone
            // without tickets fails. No change at all passes just if the player was told nothing
            // and the store took no money. Where a draw decides, being told of 10 gems and storing
            // 100 fails as well.
            bool agrees = deal.Outcomes.Contains(stored)
                ? !wasTold || stored == seen
                : stored == default && !wasTold && !deal.IsPaidInStore;
            Assert.True(agrees, $"When {mishap}, the player saw {seen} (told: {wasTold}) and has {stored}.");
            // The mishap stands on both sides so that a failure message names it.
            Assert.Equal((mishap, PlayerData.gem), (mishap, PlayerData.GemsInLots));

            int storedYen = 0;
            Game.Backend.Login(new(LocalStore.GetString(BackendController.CustomIdKey), false, LoginInfo.Currencies),
                login => storedYen = login.Currencies[Currency.PaidYen], _ => { });
            Game.Step();
            Assert.Equal((mishap, PlayerData.CalkJpy()), (mishap, storedYen));
        }

        void Play(Action<Node> tap)
        {
            Game.Open(deal.Scene);
            foreach (string target in deal.Taps)
            {
                // The first button is an item in the shop's list and may lie outside its visible
                // part.
                if (deal.Scene == "Shop" && target == deal.Taps[0])
                    Game.ScrollTo(target);
                tap(Game.Reach(target));
            }
        }
    }
}
