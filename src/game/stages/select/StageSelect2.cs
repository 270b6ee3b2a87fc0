namespace PebbleCat.Game;

public sealed partial class StageSelect2 : Screen
{
    public static int stageGroupNo;
    public static bool challengeFlag;
    public static float scrollPosition = 1;
}
