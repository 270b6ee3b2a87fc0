namespace PebbleCat.Game;

public sealed partial class FourRoomPreparation : Screen
{
    public static int roomNo;
    public static int level;
    public static string stageId = "";
}
