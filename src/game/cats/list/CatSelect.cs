namespace PebbleCat.Game;

public sealed partial class CatSelect : Screen
{
    public static string catId = "";
}
