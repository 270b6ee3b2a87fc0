namespace PebbleCat.Game;

public sealed partial class CatDetail : Screen
{
    public static string catId = "";
}
