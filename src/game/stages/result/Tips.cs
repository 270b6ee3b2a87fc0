namespace PebbleCat.Game;

/// <summary>A short pause after a stage or a battle, in which Yuna gives a tip.</summary>
public sealed partial class Tips : Screen
{
    const float PauseSeconds = 4;

    public static bool vipFlag;

    /// <summary>The stage that was just finished, or <see cref="StageIds.Battle"/>.</summary>
    public static string stageId = "stage0001";

    public static bool newStageFlag;

    /// <summary>Leads from a finished play back to where it was chosen, through a tip unless those are switched off.</summary>
    public static void LoadUnlessOff(string stageId, bool vipFlag, bool newStageFlag)
    {
        (Tips.stageId, Tips.vipFlag, Tips.newStageFlag) = (stageId, vipFlag, newStageFlag);
        if (LocalStore.GetString("Tips") == "Off")
            ReturnToMode();
        else
            Scenes.Load("Tips");
    }

    protected override void Start() => Run(CloseTheRing());

    IEnumerable<Wait> CloseTheRing()
    {
        foreach (var print in loadingObject.Children.OfType<Image>())
        {
            print.Tint = Palette.Orange;
            yield return Wait.Seconds(PauseSeconds / PrintCount);
        }
        loadingObject.Hide();
        page.CloseButton.Show();
    }

    static void CloseModal() => ReturnToMode();

    static void ReturnToMode()
    {
        if (stageId == StageIds.Battle)
        {
            Main.CheckLoginBonusAndSurprise("BattlePreparation");
        }
        else if (vipFlag)
        {
            Main.CheckLoginBonusAndSurprise("VipStageSelect");
        }
        else
        {
            StageSelect2.stageGroupNo = PlayerData.GetStageDataByStageId(stageId)!.stageGroupNo;
            Main.CheckLoginBonusAndSurprise("StageSelect2");
        }
    }
}
