namespace PebbleCat.Game;

/// <summary>The card of a normal or challenge stage.</summary>
public sealed class PuzzlePreparation : Screen
{
    // Written by the stage list. They stay set while the player visits the cat list.
    public static string stageId = "stage0001";
    public static bool newStageFlag;

    public PuzzlePreparation()
    {
        var stage = PlayerData.GetStageDataByStageId(stageId)!;
        string name = $"{Course.GroupName(stage.stageGroupNo, isChallenge: false)}-{stage.stageMemberNo}";
        Add(StageCard.Of(name, stage.themeId, PuzzleLook.Of(stage.themeId).Background, StageLook.Effect(stage.stageMemberNo),
            PuzzleButton, CloseModal).On(StageLook.MapBackdrop));
    }

    static void PuzzleButton()
    {
        Sound.Tap.Play();
        (Puzzle.stageId, Puzzle.newStageFlag) = (stageId, newStageFlag);
        StageSelect2.scrollPosition = 1;
        Scenes.Load("Puzzle");
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("StageSelect2");
    }
}
