namespace PebbleCat.Game;

/// <summary>Draws an integer between both bounds, which are included. The game's dice are <see cref="Calculation.Random"/>.</summary>
public delegate int Dice(int min, int max);
