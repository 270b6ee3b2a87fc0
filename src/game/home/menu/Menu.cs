namespace PebbleCat.Game;

public sealed partial class Menu : Screen
{
    public static float scrollPosition = 1;
}
