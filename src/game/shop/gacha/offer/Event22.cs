namespace PebbleCat.Game;

public sealed partial class Event22 : Screen;
