namespace PebbleCat.Game;

public sealed partial class MagicStone : Screen
{
    public static int tabNo = 1;
}
