namespace PebbleCat.Game;

/// <summary>When each of the helmet event's cats can be found.</summary>
public static class HelmetHunt
{
    public const int Total = 5;

    const int StagesPerGroup = 6;

    /// <summary>The stage group to clear for the second cat, the third, and so on. The first needs none.</summary>
    static readonly int[] GroupsToClear = [8, 10, 12, 14];

    /// <summary>Why the player cannot have the next cat, or null if they can.</summary>
    public static string? Obstacle(int found, PlayerData.UserOtherData player)
    {
        if (found >= Total)
            return "全てのヘルメットネコを発見しました";
        if (found <= 0)
            return null;
        int group = GroupsToClear[found - 1];
        return player.HasCleared($"stage{group * StagesPerGroup:0000}")
            ? null
            : $"次回はステージ{group}-{StagesPerGroup}をクリアで発見できます";
    }
}
