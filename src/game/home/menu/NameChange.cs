namespace PebbleCat.Game;

public sealed partial class NameChange : Screen
{
}
