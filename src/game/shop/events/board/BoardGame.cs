namespace PebbleCat.Game;

/// <summary>The board game's rules: twelve squares and two free throws a lap, and a prize on every fourth square.</summary>
public static class BoardGame
{
    public const string PrizeCatId = "ur008";
    public const int GemSquare = 4, TicketSquare = 8, Goal = 12;
    public const int FreeThrowsPerLap = 2;

    /// <summary>The gems for a throw once the free ones are used.</summary>
    public const int Price = 580;

    const int Faces = 6;

    // The chance of each face in a thousand. The first lap's free throws carry the marker far, but seldom all the way.
    static readonly int[] HeadStart = [30, 30, 40, 200, 300, 400];
    static readonly int[] ShortOfTheGoal = [30, 30, 40, 450, 440, 10];

    public static GemReward GemPrize => GemReward.Reward02;

    /// <summary>Draws the face of the player's next throw.</summary>
    public static int DrawFace(PlayerData.SugorokuData lap, Dice dice)
    {
        if (lap.goalCount != 0 || lap.freeDice <= 0)
            return dice(1, Faces);

        int[] chances = lap is { progress: Goal - Faces, freeDice: 1 } ? ShortOfTheGoal : HeadStart;
        return Weighted.IndexOf(dice(1, chances.Sum()), chances) + 1;
    }

    /// <summary>Plays a throw on the record. The goal starts a new lap, and any squares left over are dropped.</summary>
    /// <returns>The squares that the marker steps on.</returns>
    public static int[] Advance(PlayerData.SugorokuData lap, int face)
    {
        int[] path = [.. Enumerable.Range(lap.progress + 1, Math.Min(face, Goal - lap.progress))];
        (lap.progress, lap.freeDice) = (lap.progress + face, Math.Max(0, lap.freeDice - 1));
        if (lap.progress >= Goal)
            (lap.progress, lap.freeDice, lap.goalCount) = (0, FreeThrowsPerLap, lap.goalCount + 1);
        return path;
    }
}
