/*
 * Creates the tables of a new database file and tells whether a file already has them.
 * Database.Open asks Exists and calls Create in one transaction, so a crash between two tables
 * leaves none of them. A change to Create reaches only files that are still empty.
 */
namespace Brackenhold.Backend;

/// <summary>The tables of the backend's database. Times are Unix seconds.</summary>
static class Schema
{
    public static bool Exists(Sql sql) => sql.Value<long>($"SELECT count(*) FROM sqlite_schema") > 0;

    /// <summary>
    /// The key of entries makes REPLACE overwrite the value of the same player, kind and name; the
    /// integer ids of reports and events are the row ids that Telemetry trims by.
    /// </summary>
    public static void Create(Sql sql) => sql.Run($"""
        CREATE TABLE players (
            id TEXT PRIMARY KEY, title TEXT NOT NULL, device_hash TEXT NOT NULL,
            display_name TEXT, contact_email TEXT, profile_version INTEGER NOT NULL DEFAULT 0,
            UNIQUE (title, device_hash)) STRICT;
        CREATE TABLE tickets (
            id INTEGER PRIMARY KEY, hash TEXT NOT NULL UNIQUE, player TEXT NOT NULL, expires INTEGER NOT NULL) STRICT;
        CREATE INDEX tickets_by_player ON tickets (player);
        CREATE TABLE entries (
            player TEXT NOT NULL, kind INTEGER NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL,
            PRIMARY KEY (player, kind, name)) STRICT;
        CREATE TABLE reports (
            id INTEGER PRIMARY KEY, time INTEGER NOT NULL, type TEXT NOT NULL, trace TEXT NOT NULL,
            device_hash TEXT NOT NULL, version TEXT NOT NULL) STRICT;
        CREATE TABLE events (
            id INTEGER PRIMARY KEY, time INTEGER NOT NULL, name TEXT NOT NULL, parameters TEXT NOT NULL,
            app_key TEXT NOT NULL, channel TEXT NOT NULL,
            device_hash TEXT NOT NULL, account_type TEXT NOT NULL, level INTEGER NOT NULL, game_server TEXT NOT NULL) STRICT;
        """);
}

/// <summary>What a row of the entries table is. The numbers are stored.</summary>
enum EntryKind
{
    UserData = 0,
    Object = 1,
}
