namespace PebbleCat.Game;

public sealed partial class Gacha : Screen
{
    public static int eventNo;
}
