namespace PebbleCat.Game;

/// <summary>The list of the open events.</summary>
public sealed partial class Event : Screen
{
    /// <summary>As the hub last found them.</summary>
    public static int[] openEvents = [];
}
