namespace PebbleCat.Game;

/// <summary>The stage groups of a course, as far as the player has come.</summary>
public sealed class StageSelect1 : Screen
{
    public static bool challengeFlag;

    /// <summary>1 at the top. It is kept for coming back from a group.</summary>
    public static float scrollPosition = 1;

    readonly ScrollView scrollViewObject;

    public StageSelect1()
    {
        var groups = Course.Unlocked(Course.Stages(challengeFlag), Course.IsNew).GroupBy(stage => stage.stageGroupNo).ToList();
        Add(Page.Plain(challengeFlag ? Tr("チャレンジ選択", "Challenges") : Tr("ステージ選択", "Stages"), CloseModal,
            scrollViewObject = StageLook.List(groups, StageSelect1Item.Height,
                group => new StageSelect1Item(group.Key, group.Any(Course.IsNew)))).On(StageLook.MapBackdrop));
    }

    protected override void Start()
    {
        Main.ResetStaticProperty();
        scrollViewObject.NormalizedPosition = scrollPosition;
    }

    protected override void Update() => scrollPosition = scrollViewObject.NormalizedPosition;

    static void CloseModal()
    {
        Sound.Close.Play();
        if (PlayerData.userOtherData.HasCleared(ModeSelect.OpeningStageId))
            Scenes.Load("ModeSelect");
        else
            Main.LoadSceneHomeOrLoginBonus();
    }
}
