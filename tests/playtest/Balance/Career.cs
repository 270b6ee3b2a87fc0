namespace PebbleCat.Playtest;

/// <summary>
/// A casual player's way from a new account through the normal stages. It plays no other mode and draws no gacha, so it
/// lives on the cats, experience and coins of the stages alone.
/// </summary>
sealed class Career
{
    public const int Stages = 180;

    const string SeaOpensAt = "stage0060";

    /// <summary>After this many failures in a row it replays the stage before, for the experience.</summary>
    const int FailuresPerReplay = 2;

    /// <summary>A stage that has taken this many plays is taken to be a wall.</summary>
    const int MostPlays = 200;

    readonly Bot bot;

    public Career(int seed)
    {
        bot = Bot.Casual(seed);
        using var game = GameDriver.SignedIn(() => Accounts.Own(level: 1, PlayerData.userOtherData.selectedCatId1));
        for (int i = 0; i < Stages; i++)
        {
            var stage = PlayerData.stageDataList[i];
            for (int failures = 1; ++Plays[i] < MostPlays && !Clears(stage, isFirstClear: true); failures++)
            {
                if (i == 0 || failures % FailuresPerReplay != 0)
                    continue;
                Plays[i]++;
                Clears(PlayerData.stageDataList[i - 1], isFirstClear: false);
            }
            Power[i] = PlayerData.GetTotalNekoPower();
            if (stage.stageId == SeaOpensAt)
                PartyAtSea = Loadout.OfPlayer();
        }
    }

    /// <summary>What each stage cost, replays included.</summary>
    public int[] Plays { get; } = new int[Stages];

    /// <summary>The party's power after each stage.</summary>
    public int[] Power { get; } = new int[Stages];

    public Loadout PartyAtSea { get; } = null!;

    bool Clears(PlayerData.StageData stage, bool isFirstClear)
    {
        var progress = bot.Play(Loadout.OfPlayer(), stage);
        if (progress.Outcome != StageOutcome.Cleared)
            return false;
        Payout.Grant(new ClearedStage(stage.stageId, IsVip: false, isFirstClear), progress.rescuedCatList, runs: 1, roomNo: 0);
        TendTheParty();
        return true;
    }

    /// <summary>Fields the three strongest cats, and lifts the cap of any that has reached it.</summary>
    static void TendTheParty()
    {
        var party = PlayerData.userCatDataList.OrderByDescending(cat => PlayerData.GetNekoPower(cat.catId)).Take(3).ToList();
        Accounts.Party(party[0].catId, party[1].catId, party[2].catId);
        foreach (var cat in party.Where(cat => cat.level == cat.levelLimit))
        {
            if (CapRaise.For(cat) is not { } raise || cat.count < raise.Protections || PlayerData.coin < raise.Coins)
                continue;
            PlayerData.coin -= raise.Coins;
            PlayerData.LevelLimitUpUserCat(cat.catId);
        }
    }
}
