namespace PebbleCat.Game;

/// <summary>The minute of a battle: its clock, the player's points and the opponents' replayed ones.</summary>
/// <param name="opponents">What each opponent scored in each second.</param>
public sealed class BattleRace(IReadOnlyList<IReadOnlyList<int>> opponents)
{
    readonly int[] scores = new int[1 + opponents.Count];
    readonly int[] points = new int[RecordedPlay.Seconds];
    float accumulatedTime;

    /// <summary>Runs one behind the clock, from 0 to 59.</summary>
    int elapsedSeconds;

    /// <summary>The player's first, then the opponents'.</summary>
    public IReadOnlyList<int> Scores => scores;

    public int score => scores[0];

    /// <summary>What the player scored in each second.</summary>
    public IReadOnlyList<int> Points => points;

    public int SecondsLeft => RecordedPlay.Seconds - (int)accumulatedTime;

    public bool IsOver => SecondsLeft == 0;

    /// <summary>The player's place, from 1. Ties go to the player.</summary>
    public int ranking => 1 + scores.Count(other => other > score);

    /// <summary>Runs the clock and replays every second that it passes. Says whether an opponent scored.</summary>
    public bool Advance(float seconds)
    {
        accumulatedTime = Math.Min(accumulatedTime + seconds, RecordedPlay.Seconds);
        bool anyScored = false;
        while (elapsedSeconds < (int)accumulatedTime - 1)
        {
            elapsedSeconds++;
            for (int i = 0; i < opponents.Count; i++)
            {
                int gain = opponents[i].ElementAtOrDefault(elapsedSeconds);
                scores[i + 1] += gain;
                anyScored |= gain != 0;
            }
        }
        return anyScored;
    }

    public void AddScore(int eraseScore)
    {
        scores[0] += eraseScore;
        points[elapsedSeconds] += eraseScore;
    }
}
