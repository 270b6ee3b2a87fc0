namespace PebbleCat.Game;

public sealed partial class YunaRoom : Screen
{
}
