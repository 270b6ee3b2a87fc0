namespace PebbleCat.Game;

public sealed partial class BackgroundChange : Screen
{
}
