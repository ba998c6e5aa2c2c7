/*
 * Lets one player store a display name, a contact address, user data and objects. A method reads
 * the body through Input, which throws a Refusal when it is malformed, then writes rows keyed by
 * the id given to the constructor. User data and objects share the entries table through Put, told
 * apart by EntryKind. Put can refuse after some rows are written, so a call needs a transaction
 * around it, such as Database.Transact opens, to undo them.
 */
using System.Net.Mail;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brackenhold.Backend;

/// <summary>The calls that the holder of a ticket may make. None of them can name another player's rows.</summary>
sealed class Player(Sql sql, string id)
{
    const string EntityType = "master_player_account";

    internal sealed record UserDataUpdate(Dictionary<string, string?> Data);

    internal sealed record NameUpdate(string DisplayName);

    internal sealed record EmailUpdate(string Email);

    internal sealed record Entity(string Id, string Type);

    internal sealed record ObjectsUpdate(Entity Entity, Dictionary<string, JsonElement> Objects);

    internal sealed record Versioned(long ProfileVersion);

    public Reply SetUserData(Request request)
    {
        Put(EntryKind.UserData, Input.Json<UserDataUpdate>(request).Data);
        return Reply.Done;
    }

    public Reply SetDisplayName(Request request)
    {
        var name = Input.Name(Input.Json<NameUpdate>(request).DisplayName, "displayName");
        sql.Run($"UPDATE players SET display_name = {name} WHERE id = {id}");
        return Reply.Done;
    }

    public Reply SetContactEmail(Request request)
    {
        var email = Input.Text(Input.Json<EmailUpdate>(request).Email, "email", 3, 254);

        // The game sends its address at every login; one taken before needs no second reading.
        if (sql.Value<long>($"SELECT count(*) FROM players WHERE id = {id} AND contact_email = {email}") > 0)
            return Reply.Done;
        // MailAddress also parses a display name followed by an address in angle brackets; Address
        // then holds only the inner part, so comparing it with the whole text refuses that form.
        if (!IsMailAddress(email))
            throw Refusal.Malformed("That is not an e-mail address.");
        sql.Run($"UPDATE players SET contact_email = {email} WHERE id = {id}");
        return Reply.Done;
    }

    // On its own, so that the mail library is loaded only when an address is read.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsMailAddress(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    public Reply SetObjects(Request request)
    {
        var (entity, objects) = Input.Json<ObjectsUpdate>(request);
        if (entity.Type != EntityType)
            throw Refusal.Malformed($"The only entity type is {EntityType}.");
        if (entity.Id != id)
            throw new Refusal(Status.Forbidden, "The entity is not the ticket holder's.");
        if (objects.Values.Any(value => value.ValueKind != JsonValueKind.Object))
            throw Refusal.Malformed("Every object must be a JSON object.");
        Put(EntryKind.Object, objects.ToDictionary(pair => pair.Key, string? (pair) => BackendJson.Write(pair.Value)));
        // The version rises once per call, however many objects it brings, even none; from the
        // column's default of 0, the first call answers 1.
        sql.Run($"UPDATE players SET profile_version = profile_version + 1 WHERE id = {id}");
        return Reply.Json(new Versioned(sql.Value<long>($"SELECT profile_version FROM players WHERE id = {id}")));
    }

    void Put(EntryKind kind, Dictionary<string, string?> entries)
    {
        foreach (var entry in entries)
        {
            var name = Input.Name(entry.Key, "a name");
            // Null is refused but an empty text is stored, so a call can blank an entry but not
            // remove it.
            var value = Input.Text(entry.Value, "a value", 0, Limits.ValueLength);
            sql.Run($"REPLACE INTO entries (player, kind, name, value) VALUES ({id}, {kind}, {name}, {value})");
            // Counted after the write, so that replacing costs nothing: with 16 stored, a known
            // name leaves 16 and passes, while a new one makes 17 and is refused.
            if (sql.Value<long>($"SELECT count(*) FROM entries WHERE player = {id} AND kind = {kind}") > Limits.EntriesPerPlayer)
                throw Refusal.Malformed($"A player keeps at most {Limits.EntriesPerPlayer} of these.");
        }
    }
}
