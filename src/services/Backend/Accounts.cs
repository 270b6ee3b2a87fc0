/*
 * Reads and writes the players and user_data tables through the Database it is handed, keeping no
 * state of its own. A login goes from Find, or Create for a new player, to OpenSession, whose
 * token CheckSession later compares with the stored one. Only a digest of the login id is stored,
 * so lookups hash the id again.
 */
using System.Security.Cryptography;
using System.Text;

namespace PebbleCat.Services;

/// <summary>Players, their profiles and their saved data.</summary>
internal static class Accounts
{
    public static string? Find(Database db, string customId) =>
        db.Text("SELECT player_id FROM players WHERE login_digest = $1", Digest(customId));

    /// <summary>
    /// Does not look for an existing player, so call Find first. The new row gets no session token
    /// until OpenSession runs.
    /// </summary>
    public static string Create(Database db, string customId, DateTime now)
    {
        // 16 hex digits, which is 64 random bits.
        string playerId = RandomNumberGenerator.GetHexString(16);
        db.Execute(
            "INSERT INTO players (player_id, login_digest, created_at) VALUES ($1, $2, $3)", playerId, Digest(customId), now);
        return playerId;
    }

    /// <summary>Gives the account's turn to a new session, which ends any that another copy held.</summary>
    public static string OpenSession(Database db, string playerId)
    {
        // 32 hex digits, or 128 random bits. Each player row holds one token, so overwriting it is
        // what ends the earlier session.
        string token = RandomNumberGenerator.GetHexString(32);
        db.Execute("UPDATE players SET session_token = $2 WHERE player_id = $1", playerId, token);
        return token;
    }

    /// <summary>Refuses, and so undoes the request's transaction, unless the session still holds the account's turn.</summary>
    public static void CheckSession(Database db, BackendSession session)
    {
        string? current = db.Text("SELECT session_token FROM players WHERE player_id = $1", session.PlayerId);
        // A null token matches no session. The comparison takes the same time wherever
        // equal-length tokens differ, so timing does not tell how much of a guess was right.
        if (current is null || !CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(current), Encoding.UTF8.GetBytes(session.Token)))
            throw new Refusal(BackendErrorCode.SessionEnded, "Another copy of the game has logged in to this account.");
    }

    public static string? DisplayName(Database db, string playerId) =>
        db.Text("SELECT display_name FROM players WHERE player_id = $1", playerId);

    public static void SetDisplayName(Database db, string playerId, string displayName) =>
        db.Execute("UPDATE players SET display_name = $2 WHERE player_id = $1", playerId, displayName);

    public static void SetAvatarUrl(Database db, string playerId, string avatarUrl) =>
        db.Execute("UPDATE players SET avatar_url = $2 WHERE player_id = $1", playerId, avatarUrl);

    /// <summary>
    /// Returns public and private entries alike; ToDictionary would throw if a player had the same
    /// key twice.
    /// </summary>
    public static Dictionary<string, string> UserData(Database db, string playerId) => db
        .Rows("SELECT key, value FROM user_data WHERE player_id = $1", row => (row.GetString(0), row.GetString(1)), playerId)
        .ToDictionary();

    public static string? UserDataValue(Database db, string playerId, string key) =>
        db.Text("SELECT value FROM user_data WHERE player_id = $1 AND key = $2", playerId, key);

    /// <summary>
    /// Inserts the entry or updates the one already there; the WHERE leaves the row untouched when
    /// value and visibility are both unchanged. The INSERT names no columns, so the table's column
    /// order must stay player, key, value, public flag.
    /// </summary>
    public static void SetUserData(Database db, string playerId, string key, string value, bool isPublic) => db.Execute(
        """
        INSERT INTO user_data VALUES ($1, $2, $3, $4)
        ON CONFLICT DO UPDATE SET value = $3, is_public = $4 WHERE value <> $3 OR is_public <> $4
        """,
        playerId, key, value, isPublic);

    // A login id is 165 random bits, out of reach of guessing, so its digest needs neither salt nor slowness.
    static byte[] Digest(string customId) => SHA256.HashData(Encoding.UTF8.GetBytes(customId));
}
