/*
 * Stores exception reports, sent as form fields, and game events, sent as JSON, without tying them
 * to a player's row. Both methods check the fields, hash the sender's identifier, insert one row
 * and then trim the table to its newest rows. The trim counts back from the row id of that insert,
 * so the two statements must run in this order on one connection.
 */
using System.Text;
using System.Text.Json;
using System.Web;

namespace Brackenhold.Backend;

/// <summary>Keeps the newest exception reports and analytics events, which a game sends whether or not it logged in.</summary>
sealed class Telemetry(Limits limits, TimeProvider clock)
{
    internal sealed record Account(string Id, string Type, int Level, string GameServer);

    internal sealed record Event(string AppKey, string Channel, Account Account, string Name, Dictionary<string, JsonElement> Parameters);

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Reply AddReport(Sql sql, Request request)
    {
        var form = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(request.Body.Span));
        var type = Input.Name(form["type"], "type");
        // A missing trace is refused, but an empty one is kept, and a long one is shortened
        // instead of refused.
        var trace = Input.Cut(form["trace"] ?? throw Refusal.Malformed("The trace is missing."), Limits.TraceLength);
        var device = Secret.Hash(Input.Name(form["user"], "user"));
        var version = Input.Name(form["version"], "version");
        // With a limit of 1,000, inserting id 1,001 deletes id 1 and leaves 2 to 1,001.
        sql.Run($"""
            INSERT INTO reports (time, type, trace, device_hash, version) VALUES ({Now}, {type}, {trace}, {device}, {version});
            DELETE FROM reports WHERE id <= last_insert_rowid() - {limits.Reports};
            """);
        return Reply.Text("ok");
    }

    public Reply AddEvent(Sql sql, Request request)
    {
        var (appKey, channel, account, name, parameters) = Input.Json<Event>(request);
        if (parameters.Count > Limits.ParametersPerEvent)
            throw Refusal.Malformed($"An event has at most {Limits.ParametersPerEvent} parameters.");
        var values = parameters.ToDictionary(pair => Input.Name(pair.Key, "a parameter's name"), pair => Parameter(pair.Value));
        // The holes are evaluated before Run starts, so a bad field refuses the event before
        // anything is written.
        sql.Run($"""
            INSERT INTO events (time, name, parameters, app_key, channel, device_hash, account_type, level, game_server)
            VALUES ({Now}, {Input.Name(name, "name")}, {BackendJson.Write(values)},
                {Input.Name(appKey, "appKey")}, {Input.Name(channel, "channel")},
                {Secret.Hash(Input.Name(account.Id, "account.id"))}, {Input.Name(account.Type, "account.type")},
                {account.Level}, {Input.Name(account.GameServer, "account.gameServer")});
            DELETE FROM events WHERE id <= last_insert_rowid() - {limits.Events};
            """);
        return Reply.Done;
    }

    /// <summary>
    /// StoredData reads numbers back with GetInt32 and the rest with GetString, so a kind let in
    /// here must be readable there. Both 1.5 and 2147483648 fail TryGetInt32 and are refused.
    /// </summary>
    static object Parameter(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => Input.Cut(value.GetString()!, Limits.ParameterLength),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => throw Refusal.Malformed("A parameter is a text or a 32-bit integer."),
    };
}
