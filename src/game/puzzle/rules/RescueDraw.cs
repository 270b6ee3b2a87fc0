namespace PebbleCat.Game;

/// <summary>Which cat comes out of the faucet.</summary>
public static class RescueDraw
{
    static readonly CatSeries Normal = new("n", 15), Rare = new("r", 12), SuperRare = new("sr", 12), UltraRare = new("ur", 6);

    /// <summary>The chances of a VIP stage's cat, from one star to four.</summary>
    public static IReadOnlyList<int> VipPercents { get; } = [45, 30, 21, 4];

    /// <summary>A stage's or a room's cat, by the stage's rates.</summary>
    /// <param name="isAlone">A party of one is sent the two cats that will fill it.</param>
    public static string ForStage(PlayerData.StageData stage, int roomNo, bool isAlone, bool isFirstRescue, Dice dice)
    {
        string catId = !isAlone ? ByRates(stage, dice) : isFirstRescue ? "n001" : "n002";
        return stage.stageId.StartsWith("room", StringComparison.Ordinal) ? InRoom(catId, roomNo) : catId;
    }

    public static string ForSea(int superRarePercent, int ultraRarePercent, Dice dice)
    {
        int roll = dice(1, 100), rarePercent = 100 - superRarePercent - ultraRarePercent;
        var series = roll <= rarePercent ? Rare : roll <= rarePercent + superRarePercent ? SuperRare : UltraRare;
        return series.Draw(dice);
    }

    public static string ForVip(bool isFirstClear, Dice dice)
    {
        int roll = dice(1, 1000);
        int stars = Enumerable.Range(1, VipPercents.Count).First(count => roll <= VipPercents.Take(count).Sum() * 10);
        var series = isFirstClear ? SuperRare : stars switch { 1 => Normal, 2 => Rare, 3 => SuperRare, _ => UltraRare };
        return series.Draw(dice);
    }

    /// <summary>Room stages list the first room's cats; each later room has the next three of the series.</summary>
    public static string InRoom(string catId, int roomNo) =>
        roomNo is >= 2 and <= 4 && catId is [('n' or 'r') and var series, '0', '0', >= '1' and <= '3' and var number]
            ? $"{series}{number - '0' + 3 * (roomNo - 1):D3}"
            : catId;

    static string ByRates(PlayerData.StageData stage, Dice dice)
    {
        (string? CatId, float Percent)[] rates =
            [(stage.catId1, stage.rate1), (stage.catId2, stage.rate2), (stage.catId3, stage.rate3), (stage.catId4, stage.rate4)];
        int roll = dice(1, 1000);
        float reach = 0;
        foreach (var (catId, percent) in rates)
        {
            reach += percent;
            if (roll <= reach * 10)
                return catId!;
        }
        return stage.catId5!;
    }

    sealed record CatSeries(string Prefix, int Count)
    {
        public string Draw(Dice dice) => $"{Prefix}{dice(1, Count):D3}";
    }
}
