namespace PebbleCat.Game;

/// <summary>What sets one kind of stage apart: its look, its rules, its goal and cats, and the way back from it.</summary>
public sealed record StagePlan(PuzzleLook Look, PlayRules Rules, StageProgress Progress, Action ExitAndLoadScene)
{
    public static StagePlan ForVip(PlayerData.VipStageData stage, Loadout loadout) => new(
        PuzzleLook.Vip,
        new(loadout, Scoring.ForVip(loadout)),
        new(stage.requiredNekoPower, stage.requiredCatCount, rescued => Puzzle.GetCatIdForVip(rescued, autoFlag: false)),
        () => Scenes.Load("VipStageSelect"));

    public static StagePlan For(PlayerData.StageData stage, Loadout loadout, int roomNo)
    {
        bool isAlone = loadout.CatIds[1] == PlayerData.NotSelected;
        var look = PuzzleLook.Of(stage.themeId);
        var rules = new PlayRules(loadout, Scoring.ForStage(loadout, stage.themeId, roomNo));
        var progress = new StageProgress(stage.requiredNekoPower, stage.requiredCatCount, GetCatId);
        return stage.stageId switch
        {
            "sea" => new(look, rules, progress, () => Scenes.Load("SecretOfTheSea")),
            ['r', 'o', 'o', 'm', ..] => new(look.InRoom(roomNo), rules, progress, () => Scenes.Load("FourRoomSelect")),
            _ => new(look, rules, progress, () => LoadGroupOf(stage)),
        };

        string GetCatId(int rescued) => stage.stageId == "sea"
            ? Puzzle.GetCatIdForSea()
            : RescueDraw.ForStage(stage, roomNo, isAlone, isFirstRescue: rescued == 0, Calculation.Random);
    }

    public static void LoadGroupOf(PlayerData.StageData stage)
    {
        StageSelect2.stageGroupNo = stage.stageGroupNo;
        Scenes.Load("StageSelect2");
    }
}
