namespace PebbleCat.Game;

public sealed partial class IconChange : Screen
{
}
