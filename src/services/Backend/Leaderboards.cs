using Microsoft.Data.Sqlite;

namespace PebbleCat.Services;

/// <summary>Statistics, each ranked from the highest value down. Of equals, the one who joined the board first leads.</summary>
internal static class Leaderboards
{
    const string Entries = """
        SELECT player_id, value, display_name, avatar_url FROM statistics JOIN players USING (player_id) WHERE name = $1
        """;

    /// <summary>Where a player without the statistic stands: behind everyone.</summary>
    static readonly (long Value, long Id) Foot = (long.MinValue, 0);

    public static void SetStatistic(Database db, string playerId, string name, int value) => db.Execute(
        "INSERT INTO statistics (player_id, name, value) VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET value = $3",
        playerId, name, value);

    public static List<LeaderboardEntry> Around(Database db, string playerId, string name, int maxCount)
    {
        if (maxCount < 1)
            throw new Refusal(BackendErrorCode.InvalidRequest, "A leaderboard needs at least one entry.");

        var (value, id) = db
            .Rows("SELECT value, id FROM statistics WHERE player_id = $1 AND name = $2",
                row => (row.GetInt64(0), row.GetInt64(1)), playerId, name)
            .FirstOrDefault(Foot);
        int position = (int)(
            db.Number("SELECT sum(players) FROM tallies WHERE name = $1 AND value > $2", name, value) +
            db.Number("SELECT count(*) FROM statistics WHERE name = $1 AND value = $2 AND id < $3", name, value, id));

        // Equals and others are fetched apart, so that each query is a short walk along the index.
        List<LeaderboardEntry> Walk(string clause) =>
            db.Rows($"{Entries} AND {clause} LIMIT $4", Read, name, value, id, maxCount);
        List<LeaderboardEntry> ahead =
            [.. Walk("value = $2 AND id < $3 ORDER BY id DESC"), .. Walk("value > $2 ORDER BY value, id DESC")];
        List<LeaderboardEntry> fromPlayer =
            [.. Walk("value = $2 AND id >= $3 ORDER BY id"), .. Walk("value < $2 ORDER BY value DESC, id")];

        // Half on each side; near an end of the board the other side makes up the number.
        int aheadCount = Math.Min(ahead.Count, Math.Max(maxCount / 2, maxCount - fromPlayer.Count));
        return
        [
            .. ahead.Take(aheadCount).Reverse().Concat(fromPlayer).Take(maxCount)
                .Select((entry, index) => entry with { Position = position - aheadCount + index }),
        ];
    }

    static LeaderboardEntry Read(SqliteDataReader row) =>
        new(row.GetString(0), Position: 0, row.GetInt32(1), row.GetValue(2) as string, row.GetValue(3) as string);
}
