namespace PebbleCat.Game;

/// <summary>What it takes to lift a cat's level cap by one step. The coins are spent; the protections only have to be there.</summary>
public sealed record CapRaise(int FromCap, int Coins, int Protections)
{
    static readonly CapRaise[] GachaCats = [new(50, 5_000, 2), new(55, 10_000, 3)];
    static readonly CapRaise[] OtherCats = [new(40, 5_000, 2), new(45, 10_000, 3), new(50, 20_000, 4), new(55, 40_000, 5)];

    /// <summary>Null once the cap can go no higher. A cap that is off the table pays for the next row up.</summary>
    public static CapRaise? From(int cap, bool isGachaCat) => Array.Find(isGachaCat ? GachaCats : OtherCats, row => row.FromCap >= cap);

    public static CapRaise? For(PlayerData.UserCatData cat) => From(cat.levelLimit, PlayerData.GetGachaCatFlag(cat.catId));
}
