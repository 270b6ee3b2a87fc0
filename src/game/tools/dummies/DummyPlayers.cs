namespace PebbleCat.Game;

/// <summary>
/// The made-up players that keep the battle leaderboard inhabited from rate 890 to 2,800. They are the same every time,
/// and are made from tables alone, so a new back end may ask for them on any thread.
/// </summary>
public static class DummyPlayers
{
    const int PartySize = 3;
    const int IconColors = 7;
    const string StarterCat = "n004";

    // The stride shares no factor with the size of any pool, so no party holds a cat twice.
    const int Stride = 5;
    const int FirstDraw = 54;

    /// <summary>The cats that they own, by rarity from normal up.</summary>
    static readonly string[][] Pools = [[StarterCat, "n002", "n001"], Numbered("r", 4), Numbered("sr", 12), Numbered("ur", 7)];

    /// <summary>The accounts that have left the starter cat out of their party and never changed their icon.</summary>
    static readonly int[] StarterIcons = [17, 18, 49, 61, 62, 63, 64];

    /// <summary>The party slots of a band in the order that its cats are dealt, commonest first.</summary>
    static readonly (int Place, int Slot)[] Seats =
    [
        .. from slot in Enumerable.Range(0, PartySize)
           from place in Enumerable.Range(0, DummyBand.Size)
           orderby place + PartySize * slot
           select (place, slot),
    ];

    /// <summary>Weakest first. Nothing is worked out until it is enumerated.</summary>
    public static IEnumerable<SeedPlayer> All => Enumerable.Range(1, DummyBand.All.Count * DummyBand.Size).Select(Make);

    static SeedPlayer Make(int accountNo)
    {
        var (bandNo, place) = Math.DivRem(accountNo - 1, DummyBand.Size);
        var band = DummyBand.All[bandNo];
        bool keepsStarterIcon = StarterIcons.Contains(accountNo);

        int[] rarities = [.. Enumerable.Range(0, PartySize).Select(slot => RarityAt(band, place, slot))];
        string[] party = [.. rarities.Select((rarity, slot) =>
        {
            string[] pool = keepsStarterIcon ? [.. Pools[rarity].Except([StarterCat])] : Pools[rarity];
            return pool[(FirstDraw + PartySize * accountNo + Stride * slot) % pool.Length];
        })];
        string iconCatId = keepsStarterIcon ? StarterCat : party[Array.IndexOf(rarities, rarities.Max())];
        int iconColor = (Stride * place + bandNo / 3) % IconColors + 1;

        var play = new RecordedPlay(iconCatId, $"{iconColor:D3}", party, DummyScores.Of(bandNo, place));
        return new($"{accountNo:D32}", $"pebble_cat_{accountNo}", BackendController.RateStatistic, band.RateAt(place), $"{play}");
    }

    static int RarityAt(DummyBand band, int place, int slot) =>
        band.Cats.SelectMany((count, rarity) => Enumerable.Repeat(rarity, count)).ElementAt(Array.IndexOf(Seats, (place, slot)));

    static string[] Numbered(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{prefix}{number:D3}")];
}
