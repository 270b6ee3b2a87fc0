namespace PebbleCat.Game;

public sealed partial class ModeSelect : Screen
{
}
