namespace PebbleCat.Game;

/// <summary>Chooses the three opponents for a player of some rate.</summary>
public sealed class Matchmaker(int rate)
{
    /// <summary>
    /// For each opponent in turn, the player's rate from which it is another player rather than a built-in play.
    /// </summary>
    static readonly int[] RealFromRate = [2000, 1200, 1000];

    /// <summary>The rarer cats that an opponent's first cat may be shown as, by its block kind.</summary>
    static readonly Dictionary<int, string[]> RarerCats = new()
    {
        [1] = ["ur017", "ur025", "ur035", "ur010"],
        [2] = ["ur011", "ur027", "ur036"],
        [3] = ["ur013", "ur031", "ur037"],
        [4] = ["ur029", "ur023", "ur038", "ur008"],
    };

    /// <summary>One opponent in this many shows a rarer cat; none does at the lowest rates.</summary>
    int? RarerCatOdds => rate switch
    {
        <= 1000 => null,
        <= 1200 => 10,
        <= 1500 => 8,
        <= 1800 => 6,
        <= 2000 => 4,
        _ => 3,
    };

    /// <summary>A built-in play also takes the place of an entry that is lacking or whose record cannot be used.</summary>
    public Contender[] Choose(IEnumerable<LeaderboardEntry> leaderboard, string playerId)
    {
        string[] built = Avatar.getAvatarArray(rate);
        var others = Calculation.Shuffled(leaderboard.Where(entry => entry.PlayerId != playerId));
        return [.. RealFromRate.Select((leastRate, i) =>
            ChangeCat((rate >= leastRate ? Recorded(others.ElementAtOrDefault(i)) : null) ?? BuiltIn(built[i])))];
    }

    /// <summary>
    /// Another player wrote the record, and its cat ids become picture paths: only the catalogue's own will do.
    /// </summary>
    static Contender? Recorded(LeaderboardEntry? entry) =>
        entry is not null
        && RecordedPlay.Parse(entry.AvatarUrl) is { } play
        && IsCat(play.IconCatId)
        && play.CatIds.All(catId => catId == PlayerData.NotSelected || IsCat(catId))
            ? new(DataTables.RateToRank(entry.StatValue), play)
            : null;

    static bool IsCat(string catId) => PlayerData.GetCatDataByCatId(catId) is not null;

    Contender BuiltIn(string record) => new(DataTables.RateToRank(rate), RecordedPlay.Parse(record)!);

    /// <summary>Only ever changes how an opponent looks, never its points.</summary>
    Contender ChangeCat(Contender opponent)
    {
        if (RarerCatOdds is not { } odds || Calculation.Random(1, odds) != 1)
            return opponent;

        var play = opponent.Play;
        string[] party = [ChangeCatMapping(play.CatIds[0]), play.CatIds[1], play.CatIds[2]];
        if (!IsCat(party[0]) || party.Distinct().Count() < party.Length)
            return opponent;

        string iconCatId = Calculation.Random(1, 10) <= 7 ? party[0] : play.IconCatId;
        return opponent with { Play = play with { IconCatId = iconCatId, CatIds = party } };
    }

    static string ChangeCatMapping(string catId) =>
        PlayerData.GetCatDataByCatId(catId) is { } cat && RarerCats.TryGetValue(cat.type, out string[]? rarer)
            ? rarer[Calculation.Random(1, rarer.Length) - 1]
            : catId;
}
