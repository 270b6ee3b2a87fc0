/*
 * Lists the game's transactions as data, which MoneyTests plays one by one. For each Deal, Trial
 * runs Prepare while signing in, reads the books, opens the scene and presses the Taps in order,
 * then subtracts the earlier books and looks for the difference among the Outcomes. The books hold
 * gems, coins, tickets, yen and cats; whatever else changes is counted by Goods. Prepare and Goods
 * are delegates that run during a trial, not when the table is built. The helpers at the end build
 * entries that differ in a few values.
 */
namespace PebbleCat.Tests;

/// <summary>Every way in which money, gems, coins and tickets change hands.</summary>
static class Deals
{
    const string Bought = "Purchase complete", Joined = "has joined us", Drawing = "Lottery in progress";

    /// <summary>
    /// A draw decides between these four, so a reward passes with one of them. This field has to
    /// stay above All: static initialisers run in textual order, and All reads the prizes while it
    /// is being built, when a field declared further down would still be null.
    /// </summary>
    static readonly Books[] HourlyPrizes = [new(Gems: 5), new(Gems: 10), new(Gems: 100), new(Tickets: 1)];

    /// <summary>
    /// The key names the test case, so it must be unique. Goods is read before and after, and just
    /// the change counts: using up a ticket gives -1, and raising a level cap by five gives 5. The
    /// first reading comes after Prepare, so Goods may rely on what Prepare sets up, such as the
    /// cat r001. For a deal paid in the store, Prepare runs again after a restart and must bear
    /// repeating. History has to equal the whole purchase history after the deal, not just its end,
    /// and stays empty where the deal writes none.
    /// </summary>
    public static Dictionary<string, Deal> All { get; } = new()
    {
        // The shop
        ["room item for coins"] = new("Shop", ["collection02", "OnClickBuyButton"], Bought, new Books(Coins: -5_000, Goods: 1))
        {
            Goods = () => Count(PlayerData.collection02Flag),
            History = "collection02,",
        },
        ["room item for gems"] = new("Shop", ["collection06", "OnClickBuyButton"], Bought, new Books(Gems: -380, Goods: 1))
        {
            Goods = () => Count(PlayerData.collection06Flag),
            History = "collection06,",
        },
        ["VIP tickets"] = new("Shop", ["vipTicket03", "OnClickBuyButton"], Bought, new Books(Gems: -2_000, Tickets: 10))
        {
            History = "vipTicket03,",
        },
        ["limited cat"] = new("Shop", ["limited02", "OnClickBuyButton"], Joined, new Books(Gems: -980, Cats: 1, Goods: 1))
        {
            Goods = () => Player.limited02count,
            History = "limited02(ur007),",
        },
        ["gem pack"] = new("Shop", ["gem02", "ConfirmPurchase"], Bought, new Books(Gems: 320, Billed: 500)),
        ["starter pack"] = new("Shop", ["gem07", "ConfirmPurchase"], Bought, new Books(Gems: 1_200, Billed: 1_000, Goods: 1))
        {
            Goods = () => Player.gem07PurchaseStatus,
        },
        ["celebration pack"] = new("Shop", ["gem08", "ConfirmPurchase"], Bought, new Books(Gems: 3_000, Billed: 2_000, Goods: 1))
        {
            Prepare = () => Player.highestStageId = "stage0180",
            Goods = () => Player.gem08PurchaseStatus,
        },
        ["silver pack"] = RankPack(Rank.Silver, gems: 1_600, yen: 1_900, () => Player.silverPurchaseStatus),
        ["gold pack"] = RankPack(Rank.Gold, gems: 3_000, yen: 2_900, () => Player.goldPurchaseStatus),
        ["platinum pack"] = RankPack(Rank.Platinum, gems: 7_000, yen: 5_900, () => Player.platinumPurchaseStatus),
        ["master pack"] = RankPack(Rank.Master, gems: 13_500, yen: 9_800, () => Player.masterPurchaseStatus),

        // The hourly reward
        ["reward for an ad"] = new("Reward", ["Reward"], "Got a reward",
            [.. HourlyPrizes.Select(prize => prize with { Goods = 1 })])
        {
            // Readiness ends when the reward is taken, so this goes from 0 to 1, which is why each
            // prize above is copied with Goods = 1. The reward without an ad leaves Goods at its
            // default of 0 and can use the prizes unchanged.
            Goods = () => Count(!GetReward.IsReady),
        },
        ["reward without an ad"] = new("Reward", ["Get Reward"], "Got a reward", HourlyPrizes)
        {
            Prepare = () =>
                (PlayerData.removeAdsFlag, PlayerData.removeAdsPurchaseDate) = (true, Calculation.GetStringDateTime()),
        },
        ["ad removal"] = new("Reward", ["OpenRemoveAdsPopup", "RemoveAds", "ConfirmPurchase"], "Ads are removed",
            new Books(Billed: 160, Goods: 1))
        {
            Goods = () => Count(PlayerData.removeAdsFlag),
            History = "removeAds,",
        },

        // The gacha
        ["first single draw"] = new("Gacha1", ["OnceButton1"], Drawing, new Books(Gems: -120, Cats: 1, Goods: 1))
        {
            Prepare = () => Gacha.eventNo = EventNo.Gacha1,
            Goods = () => PlayerData.gachaDataList.Count(record => record.freeTicket == 0),
            History = "event2(1),",
        },
        ["first eleven draws"] = new("Monthly", ["TenTimesButton1"], Drawing, new Books(Gems: -2_400, Cats: 11, Goods: 1))
        {
            Prepare = () => EventCalendar.Refresh(),
            Goods = () => PlayerData.gachaDataList.Count(record => record.tenTimesGachaFirstTicket == 0),
            History = "event16(11),",
        },
        ["draws for a ticket"] = new("Event19", ["TenTimesButton3"], Drawing, new Books(Cats: 11, Goods: -1))
        {
            Prepare = () => (Gacha.eventNo, Player.event19TicketCount) = (19, 1),
            Goods = () => Player.event19TicketCount,
        },
        ["discover pack"] = new("Event18", ["PackButton", "BuyPackPopup", "ConfirmPurchase"], Joined,
            new Books(Gems: 5_000, Billed: 9_800, Cats: 1, Goods: 2))
        {
            Prepare = () => Gacha.eventNo = 18,
            Goods = () => Player.event18TicketCount + Player.background09Status,
            History = "pack18,",
        },
        ["legend offer"] = new("Event22", ["Buy", "ConfirmPurchase"], Drawing, new Books(Billed: 2_900, Cats: 1, Goods: 1))
        {
            Goods = () => Player.legendPurchaseStatus,
            History = "legend,",
        },

        // The events
        ["free throw past the gems"] = Throw("FreeButton", from: 3, freeDice: 2, new(Gems: 10), new(Gems: 10, Tickets: 1)),
        ["paid throw past the gems"] = Throw("GemButton", from: 3, freeDice: 0, new(Gems: -570), new(Gems: -570, Tickets: 1)),
        ["paid throw to the goal"] = Throw("GemButton", from: 11, freeDice: 0, new Books(Gems: -580, Cats: 1)),
        ["helmet cat"] = new("Helmet", ["GetButton"], "仲間になりました", new Books(Cats: 1, Goods: 1))
        {
            Prepare = () => Helmet.eventNo = EventNo.Helmet,
            Goods = () => PlayerData.helmetDataList.Sum(record => record.getCount),
        },

        // The hub
        ["visiting cat"] = new("Home", ["OpenSurpriseModal", "Buy"], Joined, new Books(Gems: -1_200, Cats: 1, Goods: 1))
        {
            Prepare = () => new Visit("ur006", 1_200).Record(),
            Goods = () => Player.lastSurprisePurchaseStatus,
            History = "surprise(ur006),",
        },
        ["decoration for coins"] = Decorating("interior02", new(Coins: -10_000, Goods: 1)),
        ["decoration for gems"] = Decorating("interior03", new(Gems: -680, Goods: 1), "RightButton"),

        // The cats
        ["level cap"] = new("CatDetail", ["LevelLimitUp"], "Save complete", new Books(Coins: -5_000, Goods: 5))
        {
            Prepare = () => PlayerData.AddUserCat(CatDetail.catId = "r001", 1),
            Goods = () => PlayerData.GetUserCatDataByCatId("r001")!.levelLimit,
        },
        ["magic tree"] = new("YunaRoom", ["GetMagicStone", "GrowTree"], "The Tree Has Grown!", new Books(Gems: -3_200, Goods: 1))
        {
            Prepare = () => (Player.magicTreeLv, Player.magicStoneLastGotDatetime) = (4, Calculation.GetStringDateTime()),
            Goods = () => Player.magicTreeLv,
            History = "tree(5),",
        },

        // Paid out as their screen opens
        ["login bonus"] = new("LoginBonus", [], "Today's present", new Books(Tickets: 2, Goods: 1))
        {
            Prepare = () => LoginBonus.targetDate = 7,
            Goods = () => Player.loginBonusDays,
        },
        ["cleared room"] = new("PuzzleResult", [], "Save complete", new Books(Gems: 5, Coins: 105, Goods: 1))
        {
            Prepare = () => (PuzzleResult.stageId, PuzzleResult.roomNo) = ("room0001", 2),
            Goods = () => Player.room02Level,
        },
        ["cleared VIP stage"] = new("PuzzleResult", [], "Save complete", new Books(Coins: 500, Tickets: -1, Cats: 1))
        {
            Prepare = () =>
                (PuzzleResult.stageId, PuzzleResult.vipFlag, PuzzleResult.rescuedCatList["sr001"]) = ("stage1001", true, 1),
        },
    };

    /// <summary>
    /// Looked up at each use, because the delegates above run long after the table was built and
    /// have to see the player who is signed in by then.
    /// </summary>
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>
    /// Turns a flag into a number that Books can subtract: not owned before and owned after gives 1
    /// - 0 = 1.
    /// </summary>
    static int Count(bool isOwned) => isOwned ? 1 : 0;

    /// <summary>
    /// The rank serves as the name of the shop button, as the player's highest rank and as the
    /// history entry. The silver pack, for example, bills 1,900 yen, gives 1,600 gems and one cat,
    /// and raises its purchase status by one.
    /// </summary>
    static Deal RankPack(string rank, int gems, int yen, Func<int> status) =>
        new("Shop", [rank, "ConfirmPurchase"], Joined, new Books(Gems: gems, Billed: yen, Cats: 1, Goods: 1))
        {
            Prepare = () => Player.maxRank = rank,
            Goods = status,
            History = rank + ",",
        };

    /// <summary>
    /// Adds Goods = 1 to each outcome, since a throw has to move the player off the starting
    /// square. A paid throw costs 580 gems: past the gems it nets 10 - 580 = -570, and to the goal
    /// the full -580 with a cat. Having no free dice marks the throw as paid, and a paid throw
    /// alone enters the history.
    /// </summary>
    static Deal Throw(string button, int from, int freeDice, params Books[] outcomes) =>
        new("Sugoroku", [button], "Stop", [.. outcomes.Select(outcome => outcome with { Goods = 1 })])
        {
            // The list is replaced by a single record, so index 0 in Goods is the board set up
            // here, and Goods starts at 0 because progress equals the starting square.
            Prepare = () =>
                PlayerData.sugorokuDataList = [new() { eventNo = EventNo.BoardGame, progress = from, freeDice = freeDice }],
            Goods = () => Count(PlayerData.sugorokuDataList[0].progress != from),
            History = freeDice == 0 ? "sugoroku," : "",
        };

    /// <summary>
    /// The paging buttons are pressed before the item, so interior03 is reached by RightButton,
    /// interior03, ConfirmationModalButton, Buy. Single throws if the id is missing from the
    /// interiors or listed twice, so a mistyped id fails at once instead of counting as not owned.
    /// </summary>
    static Deal Decorating(string itemId, Books outcome, params string[] paging) =>
        new("Redecorate", [.. paging, itemId, "ConfirmationModalButton", "Buy"], "It's yours!", outcome)
        {
            Goods = () => Count(Decoration.Interiors.Single(item => item.Id == itemId).IsOwned),
            History = itemId + ",",
        };
}
