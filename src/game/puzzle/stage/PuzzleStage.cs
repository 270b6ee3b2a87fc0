namespace PebbleCat.Game;

/// <summary>The puzzle in every mode but the battle: stages, the tutorial, VIP stages, the rooms and the sea.</summary>
public sealed class PuzzleStage : Node, IRewardReceiver
{
    /// <summary>There is one continue in each run of the game, not one in each stage.</summary>
    static bool continueUsedFlag;

    readonly StagePlay play;
    readonly StageControls controls;
    readonly StageEnding ending;
    bool rewardFlag;

    public PuzzleStage(StagePlan plan, TutorialGuide? guide)
    {
        var area = new RescueArea(plan.Look) { twoTimesSpeedFlag = !Puzzle.vipFlag && StageControls.IsDoubleSpeedChosen };
        play = new StagePlay(new PuzzlePlay(plan.Rules, Calculation.Random), plan.Progress, area, guide)
        {
            TurnEnded = OnTurnEnded,
            IsNew = rescue => rescue.IsFirstOfItsKind && PlayerData.GetUserCatDataByCatId(rescue.CatId) is null,
        };
        controls = new StageControls(area, play.Field);
        ending = new StageEnding { HandOver = HandOver, ExitAndLoadScene = plan.ExitAndLoadScene, ShowAd = ShowAd };
        Add(Ui.Group(area, play).At(Scenery.Origin), controls, ending);
    }

    public void RewardResult() => rewardFlag = ending.IsOfferingContinue;

    public void RewardError() => ending.RewardError();

    protected override void Start() => PlayMusic();

    /// <summary>The continue waits for the frame after the reward, as the ad's end starts music of its own.</summary>
    protected override void Update()
    {
        if (!rewardFlag)
            return;
        (rewardFlag, continueUsedFlag) = (false, true);
        PlayMusic();
        ending.Withdraw();
        controls.Offer();
        play.Continue();
    }

    static void PlayMusic() => (Puzzle.vipFlag ? Music.Vip : Music.Puzzle).Play();

    static void ShowAd()
    {
        LocalStore.SetString(AdController.RewardNoKey, "2");
        Main.adController.ShowRewardedAd();
    }

    void OnTurnEnded(StageOutcome outcome)
    {
        if (outcome != StageOutcome.Playing)
            controls.PutAway();
        ending.Conclude(outcome, offersContinue: !continueUsedFlag);
    }

    void HandOver()
    {
        (PuzzleResult.stageId, PuzzleResult.vipFlag, PuzzleResult.roomNo) = (Puzzle.stageId, Puzzle.vipFlag, Puzzle.roomNo);
        (PuzzleResult.newStageFlag, PuzzleResult.rescuedCatList) = (Puzzle.newStageFlag, play.Progress.rescuedCatList);
    }
}
