namespace PebbleCat.Game;

public sealed partial class PuzzlePreparation : Screen
{
    public static string stageId = "";
    public static bool newStageFlag;
}
