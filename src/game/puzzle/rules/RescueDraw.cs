namespace PebbleCat.Game;

/// <summary>Which cat comes out of the faucet.</summary>
public static class RescueDraw
{
    static readonly CatSeries Normal = new("n", 15), Rare = new("r", 12), SuperRare = new("sr", 12), UltraRare = new("ur", 6);

    static readonly string[][] RoomCats =
    [
        ["n001", "n002", "n003", "r001", "r002", "r003"],
        ["n004", "n005", "n006", "r004", "r005", "r006"],
        ["n007", "n008", "n009", "r007", "r008", "r009"],
        ["n010", "n011", "n012", "r010", "r011", "r012"],
    ];

    /// <summary>The chances of a VIP stage's cat, from one star to four.</summary>
    public static IReadOnlyList<int> VipPercents { get; } = [45, 30, 21, 4];

    /// <summary>A stage's or a room's cat, by the stage's rates.</summary>
    /// <param name="isAlone">A party of one is sent the two cats that will fill it.</param>
    public static string ForStage(PlayerData.StageData stage, int roomNo, bool isAlone, bool isFirstRescue, Dice dice)
    {
        string catId = !isAlone ? ByRates(stage, dice) : isFirstRescue ? "n001" : "n002";
        return StageIds.IsRoom(stage.stageId) ? InRoom(catId, roomNo) : catId;
    }

    public static string ForSea(int superRarePercent, int ultraRarePercent, Dice dice)
    {
        int roll = dice(1, 100), rarePercent = 100 - superRarePercent - ultraRarePercent;
        var series = roll <= rarePercent ? Rare : roll <= rarePercent + superRarePercent ? SuperRare : UltraRare;
        return series.Draw(dice);
    }

    public static string ForVip(bool isFirstClear, Dice dice)
    {
        var series = Pick([Normal, Rare, SuperRare, UltraRare], [VipPercents[0], VipPercents[1], VipPercents[2]], dice);
        return (isFirstClear ? SuperRare : series).Draw(dice);
    }

    /// <summary>Room stages list the first room's cats; the other rooms have their own in those places.</summary>
    public static string InRoom(string catId, int roomNo)
    {
        int place = Array.IndexOf(RoomCats[0], catId);
        return place >= 0 && roomNo is >= 1 and <= 4 ? RoomCats[roomNo - 1][place] : catId;
    }

    static string ByRates(PlayerData.StageData stage, Dice dice) => Pick(
        [stage.catId1, stage.catId2, stage.catId3, stage.catId4, stage.catId5],
        [stage.rate1, stage.rate2, stage.rate3, stage.rate4],
        dice)!;

    /// <param name="percents">The chance of each choice but the last, which takes what is left.</param>
    static T Pick<T>(T[] choices, float[] percents, Dice dice)
    {
        int roll = dice(1, 1000);
        float reach = 0;
        foreach (var (choice, percent) in choices.Zip(percents))
        {
            reach += percent;
            if (roll <= reach * 10)
                return choice;
        }
        return choices[^1];
    }

    sealed record CatSeries(string Prefix, int Count)
    {
        public string Draw(Dice dice) => $"{Prefix}{dice(1, Count):D3}";
    }
}
