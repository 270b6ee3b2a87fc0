namespace PebbleCat.Game;

/// <summary>What the player is told about a VIP stage.</summary>
/// <param name="RecommendedPower">0 where any party will do, and null where it is a secret.</param>
public sealed record VipStage(string StageId, string JapaneseGrade, string EnglishGrade, int? RecommendedPower)
{
    public const string Backdrop = "Images/Stages/vip_backdrop";

    static readonly VipStage[] All =
    [
        new("stage1001", "初級", "1", 0),
        new("stage1002", "下級", "2", 100),
        new("stage1003", "中級", "3", 200),
        new("stage1004", "上級", "4", 300),
        new("stage1005", "特級", "5", 400),
        new("stage1006", "超級", "MAX", null),
    ];

    public string Name => Tr($"VIPステージ（{JapaneseGrade}）", $"VIP Stage Lv.{EnglishGrade}");

    /// <summary>Whether the party is known to fall short.</summary>
    public bool IsTooHard => PlayerData.GetTotalNekoPower() < RecommendedPower;

    public static VipStage Of(string stageId) =>
        Array.Find(All, stage => stage.StageId == stageId) ?? All[^1] with { StageId = stageId };

    public static bool IsNew(string stageId) => string.CompareOrdinal(stageId, PlayerData.userOtherData.highestVipStageId) > 0;
}
