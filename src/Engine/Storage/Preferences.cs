using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Brackenhold.Engine;

/// <summary>
/// Integers and texts by key. A value is on disk when its setter returns; if it cannot be, a notice is posted, and the file is
/// written as soon as the disk takes it (<see cref="PendingWrites"/>).
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, object> values = [];
    static string? path;

    static Preferences() => StaticState.OnReset(() => (values, path) = ([], null));

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    /// <summary>
    /// A value of the wrong kind, as a hand edit may leave, costs only that key: it reads as missing, the player is told, and
    /// the file is written again without it. Only a file that cannot be read as a whole is treated as damaged.
    /// </summary>
    internal static void Open(string file, IReadOnlyDictionary<string, Type> types)
    {
        var read = SafeFile.Read(file, content => Parse(content, types));
        (values, path) = (read?.Values ?? [], file);
        if (read is not { Refused: [_, ..] refused })
            return;
        Notices.Post(new(NoticeKind.ValuesDropped, file, string.Join('\n', refused.Select(key => key.AsWritten))));
        // The file as it was becomes the previous version, and the next change of any value replaces that with this one.
        Save();
    }

    static void Store(string key, object value)
    {
        values[key] = value;
        Save();
    }

    static void Save()
    {
        if (path is not null)
            PendingWrites.Write(path, WriteFile);
    }

    /// <summary>Writes the values as they are when it runs, which for a retry is later than the change that failed.</summary>
    static void WriteFile()
    {
        if (path is null)
            return;
        var content = Serialize();
        // What the disk holds already may not yet be kept there, where the folder's sync failed.
        if (PendingWrites.HoldsAlready(path, content))
            SafeFile.SyncFolderOf(path);
        else
            SafeFile.Write(path, content, keepPrevious: true);
    }

    static ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    static Contents Parse(ReadOnlySpan<byte> content, IReadOnlyDictionary<string, Type> types)
    {
        // A reader, unlike a document, steps over a value however deeply it nests, in time that grows only with its length.
        var json = new Utf8JsonReader(content, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException("It is not a JSON object.");
        Contents read = new([], []);
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            // A name that is no text, such as half a surrogate pair, can only be told apart by how the file writes it.
            var (name, written) = (TextOf(ref json), Encoding.UTF8.GetString(json.ValueSpan));
            var key = name ?? written;
            json.Read();
            object? value = json.TokenType switch
            {
                JsonTokenType.String => TextOf(ref json),
                JsonTokenType.Number when json.TryGetInt32(out var number) => number,
                _ => null,
            };
            json.Skip();

            // Of a key that is written twice, the last value counts.
            read.Values.Remove(key);
            read.Refused.RemoveAll(refused => refused.Key == key);
            if (name is null || value is null || (types.TryGetValue(key, out var type) && type != value.GetType()))
                read.Refused.Add((key, written));
            else
                read.Values[key] = value;
        }
        if (json.TokenType != JsonTokenType.EndObject || json.Read())
            throw new InvalidDataException("It is not one JSON object.");
        return read;
    }

    static string? TextOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <param name="Refused">
    /// The keys whose values are of the wrong kind, in the order of the file, each also as the file writes it: between the
    /// quotes, escapes and all, which holds no line break.
    /// </param>
    sealed record Contents(Dictionary<string, object> Values, List<(string Key, string AsWritten)> Refused);
}
