namespace PebbleCat.Game;

/// <summary>Draws an integer between two bounds, both included. The game's dice are <see cref="Calculation.Random"/>.</summary>
public delegate int Dice(int min, int max);
