namespace PebbleCat.Game;

/// <summary>A short pause after a stage or a battle, in which Yuna gives a tip.</summary>
public sealed partial class Tips : Screen
{
    const float PauseSeconds = 4;

    public static bool vipFlag;

    /// <summary>The stage that was just finished, or "battle".</summary>
    public static string stageId = "stage0001";

    public static bool newStageFlag;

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

    static void CloseModal()
    {
        if (stageId == "battle")
            Main.CheckLoginBonusAndSurprise("BattlePreparation");
        else
            new ClearedStage(stageId, vipFlag, newStageFlag).ReturnToList();
    }
}
