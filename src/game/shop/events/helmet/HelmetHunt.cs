namespace PebbleCat.Game;

/// <summary>When each of the helmet event's cats can be found.</summary>
public static class HelmetHunt
{
    public const int Total = 5;
}
