namespace PebbleCat.Game;

/// <summary>The player's rate and rank as a battle found them, and the saves that change them. No save is waited for.</summary>
sealed class BattleStakes
{
    readonly int rateBefore = Player.rate;
    readonly string rankBefore = Player.rank, maxRankBefore = Player.maxRank;

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <summary>It stands if the battle is left before its end.</summary>
    public void TakeForfeit()
    {
        Player.rate = BattleRating.AfterForfeit(rateBefore);
        Player.rank = DataTables.RateToRank(Player.rate);
        Main.backendController.savePrivateData(null);
    }

    /// <summary>Stores the play and the new rate, rewards a new highest rank, and tells the result screen.</summary>
    public void Settle(BattleRace race)
    {
        Player.rate = BattleRating.CalculationRate(rateBefore, rankBefore, race.score, race.ranking);
        (Player.rank, Player.maxRank) = BattleRating.CalculationRank(Player.rate, maxRankBefore);
        if (Player.maxRank != maxRankBefore)
            PlayerData.vipTicket++;

        var backend = Main.backendController;
        backend.savAvatarUrl((RecordedPlay.Blank(Player) with { Points = race.Points }).ToString());
        backend.saveLeaderboard(Player.rate);
        backend.savePrivateData(null);

        (BattleResult.stageId, BattleResult.vipFlag, BattleResult.newStageFlag) = (Puzzle.stageId, false, false);
        (BattleResult.score, BattleResult.ranking) = (race.score, race.ranking);
        (BattleResult.rateBefore, BattleResult.rankBefore, BattleResult.maxRankBefore) = (rateBefore, rankBefore, maxRankBefore);
        (BattleResult.rateAfter, BattleResult.rankAfter, BattleResult.maxRankAfter) = (Player.rate, Player.rank, Player.maxRank);
    }
}
