namespace PebbleCat.Game;

/// <summary>Numbered like the block pictures; the first four also like the cat types, the magic stones and the rooms.</summary>
public enum BlockKind
{
    /// <summary>An empty cell.</summary>
    None,
    Fish,
    Milk,
    Cheese,
    Yarn,

    /// <summary>Joins a chain of any kind.</summary>
    Cat,
}
