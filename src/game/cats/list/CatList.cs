namespace PebbleCat.Game;

public sealed partial class CatList : Screen
{
    public static float scrollPosition = 1;
    public static string nextScene = "";
}
