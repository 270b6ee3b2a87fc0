namespace PebbleCat.Game;

/// <summary>The stages of one group, as far as the player has come.</summary>
public sealed class StageSelect2 : Screen
{
    public static int stageGroupNo;
    public static bool challengeFlag;

    /// <summary>1 at the top. It is kept for coming back from a stage's card.</summary>
    public static float scrollPosition = 1;

    readonly ScrollView scrollViewObject;

    public StageSelect2()
    {
        var stages = Course.Unlocked(PlayerData.stageDataList.Where(stage => stage.stageGroupNo == stageGroupNo), Course.IsNew);
        Add(Page.Plain(Course.GroupName(stageGroupNo, challengeFlag), CloseModal,
            scrollViewObject = StageLook.List(stages, StageSelect2Item.Height, stage => new StageSelect2Item(stage)))
            .On(StageLook.MapBackdrop));
    }

    protected override void Start() => scrollViewObject.NormalizedPosition = scrollPosition;

    protected override void Update() => scrollPosition = scrollViewObject.NormalizedPosition;

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("StageSelect1");
    }
}
