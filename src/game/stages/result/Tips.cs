namespace PebbleCat.Game;

public sealed partial class Tips : Screen
{
    public static bool vipFlag;
    public static string stageId = "";
    public static bool newStageFlag;
}
