namespace PebbleCat.Game;

public sealed partial class ExperiencePoints : Screen
{
    public static bool vipFlag;
    public static string stageId = "";
    public static bool newStageFlag;
}
