namespace PebbleCat.Game;

public sealed partial class SecretOfTheSea : Screen;
