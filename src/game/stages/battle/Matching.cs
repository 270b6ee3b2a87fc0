namespace PebbleCat.Game;

public sealed partial class Matching : Screen;
