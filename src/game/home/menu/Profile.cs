namespace PebbleCat.Game;

public sealed partial class Profile : Screen
{
}
