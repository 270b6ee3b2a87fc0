using System.Globalization;

namespace PebbleCat.Game;

/// <summary>The short way to write a made-up play by hand: "4:44 10:33" scores 44 in the 4th second and 33 in the 10th.</summary>
public static class ScorePattern
{
    public static (int Second, int Points)[] Parse(string pattern) =>
        [.. pattern.Split(' ').Select(gain => gain.Split(':')).Select(gain => (Number(gain[0]), Number(gain[1])))];

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The points of every second of a battle.</summary>
    public static int[] PerSecond(IEnumerable<(int Second, int Points)> gains)
    {
        int[] points = new int[RecordedPlay.Seconds];
        foreach (var (second, gain) in gains)
            points[second - 1] = gain;
        return points;
    }
}
