namespace PebbleCat.Game;

public enum StageOutcome
{
    Playing,
    Cleared,
    Failed,
}

/// <summary>One fall of the power counter, and the cat that it freed if it reached 0.</summary>
public sealed record Countdown(int PowerLeft, Rescue? Rescue);

/// <param name="Number">How many cats have been rescued with this one.</param>
/// <param name="IsFirstOfItsKind">Whether this play had not rescued the same cat before.</param>
public sealed record Rescue(string CatId, int Number, bool IsFirstOfItsKind);

/// <summary>A stage's moves, its power counter and the cats rescued so far.</summary>
/// <param name="GetCatId">Chooses the next cat, given how many came before it.</param>
public sealed class StageProgress(int powerPerCat, int catsToRescue, Func<int, string> GetCatId)
{
    public const int StartMoves = 10, ContinueMoves = 3;

    /// <summary>Whether power beyond one cat counts towards the next.</summary>
    public bool CarriesExcess { get; init; } = true;

    public int moveCount { get; private set; } = StartMoves;

    public int maxRequiredNekoPower { get; } = powerPerCat;

    /// <summary>What the next cat still needs.</summary>
    public int requiredNekoPower { get; private set; } = powerPerCat;

    public int requiredCatCount => catsToRescue;

    public int rescuedCatCount { get; private set; }

    /// <summary>How often each cat was rescued, in the order in which they first came.</summary>
    public OrderedDictionary<string, int> rescuedCatList { get; } = [];

    public StageOutcome Outcome =>
        rescuedCatCount == requiredCatCount ? StageOutcome.Cleared : moveCount == 0 ? StageOutcome.Failed : StageOutcome.Playing;

    /// <summary>Settles a whole turn at once, and returns its steps for the screen to show.</summary>
    public List<Countdown> Apply(Erasure erasure)
    {
        if (erasure.CostsMove)
            moveCount--;

        List<Countdown> steps = [];
        int power = erasure.Score;
        do
        {
            int spent = Math.Min(power, requiredNekoPower);
            power -= spent;
            requiredNekoPower -= spent;
            steps.Add(requiredNekoPower > 0 ? new(requiredNekoPower, null) : new(0, RescueCat()));
        }
        while (power > 0 && CarriesExcess && Outcome != StageOutcome.Cleared);
        return steps;
    }

    public void Continue() => moveCount = ContinueMoves;

    Rescue RescueCat()
    {
        string catId = GetCatId(rescuedCatCount);
        rescuedCatList[catId] = rescuedCatList.GetValueOrDefault(catId) + 1;
        requiredNekoPower = maxRequiredNekoPower;
        return new(catId, ++rescuedCatCount, rescuedCatList[catId] == 1);
    }
}
