namespace PebbleCat.Game;

public sealed class Weekly : Screen
{
    public static int eventNo;
    public static int monthlyEventNo;
    public static string cat1Id = "", cat2Id = "";
    public static string gachaTitle = "";
}
