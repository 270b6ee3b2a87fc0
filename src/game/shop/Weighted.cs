namespace PebbleCat.Game;

/// <summary>Draws in which some outcomes are likelier than others.</summary>
public static class Weighted
{
    /// <summary>Which outcome a roll falls to, when each in turn takes as many of the numbers from 1 up as its weight.</summary>
    public static int IndexOf(int roll, IEnumerable<int> weights)
    {
        foreach (var (index, weight) in weights.Index())
        {
            if (roll <= weight)
                return index;
            roll -= weight;
        }
        throw new ArgumentOutOfRangeException(nameof(roll), "The roll is above the sum of the weights.");
    }
}
