namespace PebbleCat.Driver;

public static class BattleOutcomes
{
    /// <summary>Opens the result as the end of a battle would, for an outcome that would be hard to play for.</summary>
    public static void FinishBattle(this GameDriver game, int ranking, int score, int rate)
    {
        var player = PlayerData.userOtherData;
        (BattleResult.stageId, BattleResult.ranking, BattleResult.score) = ("battle", ranking, score);
        (BattleResult.rateBefore, BattleResult.rankBefore, BattleResult.maxRankBefore) =
            (player.rate, player.rank, player.maxRank);

        player.rate = rate;
        (player.rank, player.maxRank) = BattleRating.CalculationRank(rate, player.maxRank);
        (BattleResult.rateAfter, BattleResult.rankAfter, BattleResult.maxRankAfter) = (player.rate, player.rank, player.maxRank);

        Main.backendController.saveLeaderboard(rate);
        Main.backendController.savePrivateData(null);
        game.Open("BattleResult");
    }
}
