namespace PebbleCat.Driver;

public static class StageClearing
{
    /// <summary>Opens the result of a stage, a room stage or the sea as the puzzle would, without playing it.</summary>
    public static void SkipToResult(this GameDriver game, string stageId, params string[] rescuedCatIds)
    {
        bool isVip = PlayerData.GetVipStageDataByStageId(stageId) is not null;
        (PuzzleResult.stageId, PuzzleResult.vipFlag) = (stageId, isVip);
        PuzzleResult.newStageFlag = isVip ? VipStage.IsNew(stageId) : !PlayerData.userOtherData.HasCleared(stageId);
        PuzzleResult.rescuedCatList = new(rescuedCatIds.CountBy(catId => catId));
        game.Open("PuzzleResult");
        game.Step();
    }
}
