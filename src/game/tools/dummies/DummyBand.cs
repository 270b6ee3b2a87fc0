namespace PebbleCat.Game;

/// <summary>Twelve dummy players of neighbouring rates, and how strong their parties and plays are.</summary>
/// <param name="Factor">About how many times the points of the first band it scores.</param>
/// <param name="Cats">How many of its 36 party cats are normal, rare, super rare and ultra rare.</param>
/// <param name="Peak">The most that any of them scores in one second.</param>
public sealed record DummyBand(int TopRate, int RateStep, decimal Factor, int[] Cats, int LowestTotal, int HighestTotal, int Peak)
{
    public const int Size = 12;

    /// <summary>Weakest first.</summary>
    public static IReadOnlyList<DummyBand> All { get; } =
    [
        new(1000, 10, 1m, [33, 3, 0, 0], 726, 1451, 202),
        new(1050, 4, 1.25m, [23, 5, 8, 0], 899, 1809, 252),
        new(1100, 4, 1.5m, [13, 9, 12, 2], 1072, 2166, 302),
        new(1150, 4, 1.75m, [4, 18, 12, 2], 1265, 2536, 353),
        new(1200, 4, 2m, [5, 14, 12, 5], 1432, 2893, 403),
        new(1300, 8, 2.5m, [0, 18, 13, 5], 1816, 3626, 505),
        new(1400, 8, 3m, [0, 17, 13, 6], 2150, 4341, 605),
        new(1500, 8, 3.5m, [0, 17, 13, 6], 2548, 5080, 707),
        new(1600, 8, 4m, [0, 17, 13, 6], 2868, 5789, 807),
        new(1700, 8, 4.5m, [0, 17, 13, 6], 3280, 6534, 909),
        new(1800, 8, 5m, [0, 17, 13, 6], 3586, 7237, 1009),
        new(1900, 8, 5.5m, [0, 15, 11, 10], 4012, 7988, 1111),
        new(2000, 8, 6m, [0, 17, 7, 12], 4304, 8685, 1211),
        new(2100, 8, 6.5m, [0, 17, 7, 12], 4744, 9442, 1313),
        new(2200, 8, 7m, [0, 17, 7, 12], 5022, 10133, 1413),
        new(2300, 8, 7.5m, [0, 0, 18, 18], 5476, 10896, 1515),
        new(2400, 8, 8m, [0, 0, 16, 20], 5740, 11581, 1615),
        new(2500, 8, 8.5m, [0, 0, 10, 26], 6208, 12350, 1717),
        new(2600, 8, 9m, [0, 0, 6, 30], 6458, 13029, 1817),
        new(2700, 8, 9.5m, [0, 0, 6, 30], 6940, 13804, 1919),
        new(2800, 8, 10m, [0, 0, 6, 30], 7176, 14477, 2019),
    ];

    /// <param name="place">0 for the weakest player of the band.</param>
    public int RateAt(int place) => TopRate - RateStep * (Size - 1 - place);
}
