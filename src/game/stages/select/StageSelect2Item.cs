/*
 * Draws one stage as a button from its data and, on a tap, hands the stage to the preparation
 * screen. The course used in its name comes from the static flag of StageSelect2.
 */
namespace PebbleCat.Game;

/// <summary>A stage in its group's list, with its theme and its effect.</summary>
public sealed class StageSelect2Item : Button
{
    public const float Height = 390;

    public StageSelect2Item(PlayerData.StageData stage) : base(() => OnClick(stage))
    {
        string name = $"{Course.GroupName(stage.stageGroupNo, StageSelect2.challengeFlag)}-{stage.stageMemberNo}";
        var card = StageLook.Item(
            Height, "Images/StageSelect2/" + stage.themeId, name, StageLook.Effect(stage.stageMemberNo), Course.IsNew(stage));
        (Name, Size) = (stage.stageId, card.Size);
        Face.Add(card);
    }

    /// <summary>
    /// The preparation screen reads its stage id while being constructed, so the statics are
    /// written before the load.
    /// </summary>
    static void OnClick(PlayerData.StageData stage)
    {
        Sound.Tap.Play();
        (PuzzlePreparation.stageId, PuzzlePreparation.newStageFlag) = (stage.stageId, Course.IsNew(stage));
        Scenes.Load("PuzzlePreparation");
    }
}
