namespace PebbleCat.Game;

/// <summary>A stage's id tells which mode it belongs to.</summary>
public static class StageIds
{
    public const string Sea = "sea";
    public const string Battle = "battle";

    /// <summary>The four rooms share one ladder of stages.</summary>
    public static string Room(int level) => $"room{level:D4}";

    public static bool IsRoom(string stageId) => stageId.StartsWith("room", StringComparison.Ordinal);
}
