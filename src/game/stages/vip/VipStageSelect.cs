namespace PebbleCat.Game;

public sealed partial class VipStageSelect : Screen
{
}
