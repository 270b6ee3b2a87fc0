namespace PebbleCat.Game;

public sealed partial class VipPreparation : Screen
{
    public static string stageId = "";
    public static bool newStageFlag;
}
