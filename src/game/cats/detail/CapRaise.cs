namespace PebbleCat.Game;

/// <summary>The price of lifting a level cap by one step. The coins are spent; the protections are not.</summary>
public sealed record CapRaise(int FromCap, int Coins, int Protections)
{
    static readonly CapRaise[] GachaCats = [new(50, 5_000, 2), new(55, 10_000, 3)];
    static readonly CapRaise[] OtherCats = [new(40, 5_000, 2), new(45, 10_000, 3), new(50, 20_000, 4), new(55, 40_000, 5)];

    /// <summary>Null once the cap can go no higher. A cap that is off the table pays for the next row up.</summary>
    public static CapRaise? For(PlayerData.UserCatData cat) =>
        Array.Find(PlayerData.GetGachaCatFlag(cat.catId) ? GachaCats : OtherCats, row => row.FromCap >= cat.levelLimit);
}
