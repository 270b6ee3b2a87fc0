namespace PebbleCat.Game;

public sealed partial class Shop : Screen;
