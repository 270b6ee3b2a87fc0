namespace PebbleCat.Game;

public sealed class Monthly : Screen
{
    public static int eventNo;
    public static string cat1Id = "", cat2Id = "";
}
