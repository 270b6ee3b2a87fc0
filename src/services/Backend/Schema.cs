/*
 * Holds the SQL that builds and upgrades the database, one string for each version.
 * Database.Migrate reads user_version on opening, runs the steps from that index on and then
 * stores the number of steps, all in one transaction, so a failed step leaves the file at its old
 * version. A database at version 1 skips the first step, runs only the ALTER TABLE and becomes
 * version 2. A new one runs both and is filled only afterwards, so the filling code meets the
 * latest tables.
 */
namespace PebbleCat.Services;

/// <summary>
/// Economy inserts into orders, inventory and currencies by position, without column names, so a
/// step that adds a column to one of them must change its INSERT as well. The triggers keep tallies
/// in line with statistics: a score going from 10 to 15 takes one player from the row for 10 and
/// adds one to the row for 15. A row left at 0 players stays, and adds nothing to a sum.
/// </summary>
internal static class Schema
{
    /// <summary>
    /// Step n takes a database from version n to n + 1. To change the tables add a step; never edit one that has shipped.
    /// </summary>
    public static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            player_id    TEXT PRIMARY KEY,
            login_digest BLOB NOT NULL UNIQUE,
            created_at   TEXT NOT NULL,
            display_name TEXT,
            avatar_url   TEXT);

        CREATE TABLE user_data (
            player_id TEXT NOT NULL REFERENCES players,
            key       TEXT NOT NULL,
            value     TEXT NOT NULL,
            is_public INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, key));

        CREATE TABLE currencies (
            player_id TEXT NOT NULL REFERENCES players,
            code      TEXT NOT NULL,
            amount    INTEGER NOT NULL CHECK (amount BETWEEN 0 AND 2147483647),
            PRIMARY KEY (player_id, code));

        CREATE TABLE inventory (
            player_id    TEXT NOT NULL REFERENCES players,
            item_id      TEXT NOT NULL,
            purchased_at TEXT);
        CREATE INDEX inventory_by_player ON inventory (player_id);

        CREATE TABLE orders (
            order_id   TEXT PRIMARY KEY,
            player_id  TEXT NOT NULL REFERENCES players,
            product_id TEXT NOT NULL,
            screen     TEXT NOT NULL,
            gems       INTEGER NOT NULL,
            delivered  INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX open_orders ON orders (player_id) WHERE NOT delivered;

        CREATE TABLE statistics (
            id        INTEGER PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            name      TEXT NOT NULL,
            value     INTEGER NOT NULL,
            UNIQUE (player_id, name));
        CREATE INDEX leaderboards ON statistics (name, value DESC, id);

        -- How many players hold each value. A position is a sum over these few rows, not a count of every better player.
        CREATE TABLE tallies (
            name    TEXT NOT NULL,
            value   INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (name, value)) WITHOUT ROWID;
        CREATE TRIGGER tally_insert AFTER INSERT ON statistics BEGIN
            INSERT INTO tallies VALUES (new.name, new.value, 1) ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER tally_update AFTER UPDATE ON statistics BEGIN
            UPDATE tallies SET players = players - 1 WHERE name = old.name AND value = old.value;
            INSERT INTO tallies VALUES (new.name, new.value, 1) ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER tally_delete AFTER DELETE ON statistics BEGIN
            UPDATE tallies SET players = players - 1 WHERE name = old.name AND value = old.value;
        END;
        """,
        """
        -- The turn of the copy of the game that plays the account, given out by its latest full login.
        ALTER TABLE players ADD COLUMN session_token TEXT;
        """,
    ];
}
