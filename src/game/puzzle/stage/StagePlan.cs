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
        bool isSea = stage.stageId == StageIds.Sea;
        bool isAlone = loadout.CatIds[1] == PlayerData.NotSelected;
        var look = PuzzleLook.Of(stage.themeId);
        var rules = new PlayRules(loadout, Scoring.ForStage(loadout, stage.themeId, roomNo));
        var progress = new StageProgress(stage.requiredNekoPower, stage.requiredCatCount, GetCatId);
        if (isSea)
            return new(look, rules, progress, () => Scenes.Load("SecretOfTheSea"));
        if (StageIds.IsRoom(stage.stageId))
            return new(look.InRoom(roomNo), rules, progress, LeaveRoom);
        return new(look, rules, progress, () => LoadGroupOf(stage));

        string GetCatId(int rescued) => isSea
            ? Puzzle.GetCatIdForSea()
            : RescueDraw.ForStage(stage, roomNo, isAlone, isFirstRescue: rescued == 0, Calculation.Random);
    }

    public static void LoadGroupOf(PlayerData.StageData stage)
    {
        StageSelect2.stageGroupNo = stage.stageGroupNo;
        Scenes.Load("StageSelect2");
    }

    /// <summary>The sea can be reached from the rooms without passing the hub, and must not inherit the room's bonus.</summary>
    static void LeaveRoom()
    {
        Main.ResetStaticProperty();
        Scenes.Load("FourRoomSelect");
    }
}
