namespace PebbleCat.Game;

public sealed partial class PuzzleResult : Screen
{
    public static bool vipFlag;
    public static string stageId = "";
    public static bool newStageFlag;
    public static OrderedDictionary<string, int> rescuedCatList = [];
    public static int autoCount;
    public static int roomNo;
}
