namespace PebbleCat.Game;

/// <summary>A stage that has just been cleared, and what kind of clear that was.</summary>
public sealed record ClearedStage(string StageId, bool IsVip, bool IsFirstClear)
{
    /// <summary>Null for a VIP stage, whose record is of another kind.</summary>
    public PlayerData.StageData? Data => IsVip ? null : PlayerData.GetStageDataByStageId(StageId);

    public bool IsRoom => StageIds.IsRoom(StageId);

    public bool IsSea => StageId == StageIds.Sea;

    /// <summary>A normal or challenge stage.</summary>
    public bool IsOnCourse => !IsVip && StageId.StartsWith("stage", StringComparison.Ordinal);

    public bool AdvancesCourse => IsOnCourse && IsFirstClear;

    public bool FinishesGroup => AdvancesCourse && Data?.stageMemberNo == Course.StagesPerGroup;
}
