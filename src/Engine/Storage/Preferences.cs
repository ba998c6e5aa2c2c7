using System.Buffers;
using System.Text.Json;

namespace Brackenhold.Engine;

/// <summary>Integers and texts by key. A value is on disk when its setter returns; if it cannot be, a notice is posted.</summary>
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

    internal static void Open(string file, IReadOnlyDictionary<string, Type> types) =>
        (values, path) = (SafeFile.Read(file, content => Parse(content, types)) ?? [], file);

    static void Store(string key, object value)
    {
        values[key] = value;
        if (path is null)
            return;
        try
        {
            SafeFile.Write(path, Serialize(), keepPrevious: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Notices.Post(new(NoticeKind.WriteFailed, path, error.Message));
        }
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

    static Dictionary<string, object> Parse(ReadOnlySpan<byte> content, IReadOnlyDictionary<string, Type> types)
    {
        using var json = JsonDocument.Parse(content.ToArray());
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It is not a JSON object.");
        Dictionary<string, object> read = [];
        foreach (var member in json.RootElement.EnumerateObject())
        {
            object? value = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString(),
                JsonValueKind.Number when member.Value.TryGetInt32(out var number) => number,
                _ => null,
            };
            if (value is null || (types.TryGetValue(member.Name, out var type) && type != value.GetType()))
                throw new InvalidDataException($"\"{member.Name}\" holds the wrong kind of value.");
            read[member.Name] = value;
        }
        return read;
    }
}
