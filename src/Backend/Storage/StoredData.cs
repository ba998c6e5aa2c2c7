using System.Text.Json;

namespace Brackenhold.Backend;

/// <summary>A copy of what a backend has stored, oldest first, for tests and for looking into a data folder.</summary>
public sealed record StoredData(
    IReadOnlyList<StoredPlayer> Players, IReadOnlyList<StoredReport> Reports, IReadOnlyList<StoredEvent> Events)
{
    /// <summary>
    /// Changes nothing, and works while the backend runs. A folder without a database reads as empty. A write that a crash
    /// left half done is rolled back first, as the backend itself would.
    /// </summary>
    public static StoredData Read(string dataFolder)
    {
        if (!File.Exists(Database.FileIn(dataFolder)))
            return new([], [], []);
        using var connection = new Connection(Database.FileIn(dataFolder), readOnly: true, lockWaitSeconds: 30);
        using var transaction = connection.Begin(deferred: true);
        var sql = new Sql(connection);
        return Schema.Exists(sql) ? new(ReadPlayers(sql), ReadReports(sql), ReadEvents(sql)) : new([], [], []);
    }

    static List<StoredPlayer> ReadPlayers(Sql sql) => sql.Rows(
        $"SELECT id, device_hash, display_name, contact_email, profile_version FROM players ORDER BY rowid",
        row => new StoredPlayer(
            row.Text(0), row.Text(1), row.TextOrNull(2), row.TextOrNull(3), row.Integer(4),
            ReadEntries(sql, row.Text(0), EntryKind.UserData), ReadEntries(sql, row.Text(0), EntryKind.Object)));

    static Dictionary<string, string> ReadEntries(Sql sql, string player, EntryKind kind) => sql.Rows(
        $"SELECT name, value FROM entries WHERE player = {player} AND kind = {kind}",
        row => (row.Text(0), row.Text(1))).ToDictionary();

    static List<StoredReport> ReadReports(Sql sql) => sql.Rows(
        $"SELECT time, type, trace, device_hash, version FROM reports ORDER BY id",
        row => new StoredReport(Time(row), row.Text(1), row.Text(2), row.Text(3), row.Text(4)));

    static List<StoredEvent> ReadEvents(Sql sql) => sql.Rows(
        $"SELECT time, name, parameters, app_key, channel, device_hash, account_type, level, game_server FROM events ORDER BY id",
        row => new StoredEvent(
            Time(row), row.Text(1), Parameters(row.Text(2)), row.Text(3), row.Text(4),
            row.Text(5), row.Text(6), (int)row.Integer(7), row.Text(8)));

    static DateTimeOffset Time(Row row) => DateTimeOffset.FromUnixTimeSeconds(row.Integer(0));

    static Dictionary<string, object> Parameters(string json) => JsonElement.Parse(json).EnumerateObject().ToDictionary(
        member => member.Name,
        object (member) => member.Value.ValueKind == JsonValueKind.Number ? member.Value.GetInt32() : member.Value.GetString()!);
}

/// <param name="Objects">Each object by its name, as JSON without white space that escapes only what JSON needs.</param>
public sealed record StoredPlayer(
    string Id, string DeviceHash, string? DisplayName, string? ContactEmail, long ProfileVersion,
    IReadOnlyDictionary<string, string> UserData, IReadOnlyDictionary<string, string> Objects);

/// <param name="DeviceHash">The hash of the identifier that the game sent with the report: its public one.</param>
public sealed record StoredReport(DateTimeOffset Time, string Type, string Trace, string DeviceHash, string Version);

/// <param name="Parameters">Each value is a <see cref="string"/> or an <see cref="int"/>.</param>
/// <param name="DeviceHash">The hash of the account's identifier: the game's public one.</param>
public sealed record StoredEvent(
    DateTimeOffset Time, string Name, IReadOnlyDictionary<string, object> Parameters, string AppKey, string Channel,
    string DeviceHash, string AccountType, int Level, string GameServer);
