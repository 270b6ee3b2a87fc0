namespace PebbleCat.Game;

public sealed partial class StageSelect1 : Screen
{
    public static bool challengeFlag;
    public static float scrollPosition = 1;
}
