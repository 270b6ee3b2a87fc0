namespace PebbleCat.Game;

/// <summary>The one place where a cleared stage pays out. It can be left once that is saved.</summary>
public sealed partial class PuzzleResult : Screen
{
    // Written by the puzzle or by the VIP auto-play, just before this scene is loaded.
    public static bool vipFlag;
    public static string stageId = "stage0001";
    public static bool newStageFlag;

    /// <summary>How many of each cat were rescued, in the order that they first came.</summary>
    public static OrderedDictionary<string, int> rescuedCatList = [];

    /// <summary>The auto-play runs summed into this result; 0 for a stage that was played.</summary>
    public static int autoCount;

    /// <summary>The attribute room, 1 to 4; 0 outside the rooms.</summary>
    public static int roomNo;

    readonly ClearedStage stage = new(stageId, vipFlag, newStageFlag);
    bool displayCompleteFlag;

    protected override void Start()
    {
        // Taken at once: were the screen left early, a later stage would be multiplied by it.
        int autoRuns = autoCount;
        autoCount = 0;

        ExperiencePoints.NotePartyBefore();
        var payout = Payout.Grant(stage, rescuedCatList, runs: stage.IsVip ? Math.Max(1, autoRuns) : 1, roomNo);
        ExperiencePoints.experiencePoints = payout.Experience;
        Main.backendController.savePrivateData(null);

        LayOut(payout);
        Run(Display(autoRuns));
    }

    protected override void Update()
    {
        var backend = Main.backendController;
        if (backend.saveStatus != Status.Done)
            return;
        if (!stage.IsRoom || backend.rewardAdActivityStatus == Status.Done)
            saveStatusObject.Complete();
        if (displayCompleteFlag)
            page.CloseButton.Show();
    }

    IEnumerable<Wait> Display(int autoRuns)
    {
        if (autoRuns > 0)
            yield return Run(AutoPlay(autoRuns));
        yield return clearObject.PopIn();
        yield return rescuedCatListObject.PopIn();
        yield return coinObject.PopIn();
        displayCompleteFlag = true;
    }

    IEnumerable<Wait> AutoPlay(int runs)
    {
        Main.musicPlayer.StopMusic();
        Sound.Reveal.Play();
        var autoObject = AutoPanel(runs, out var bar);
        Add(autoObject);
        bar.Level.Motion.ChangeLocalScale(1.5f, 1);
        yield return Wait.Seconds(2);
        autoObject.Destroy();
        Music.Menu.Play();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        (ExperiencePoints.vipFlag, ExperiencePoints.stageId, ExperiencePoints.newStageFlag) = (vipFlag, stageId, newStageFlag);
        Scenes.Load("ExperiencePoints");
    }
}
