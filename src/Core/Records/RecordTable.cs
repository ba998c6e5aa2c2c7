using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenhold.Core;

/// <summary>The values of one record as texts by key. A value that cannot be read is logged and counts as absent.</summary>
public sealed class RecordTable : Dictionary<string, string>
{
    /// <exception cref="JsonException">It is not an object of texts.</exception>
    public static RecordTable Load(string data) => JsonSerializer.Deserialize(data, RecordJson.Default.RecordTable) ?? [];

    public static string Serialize(RecordTable table) => JsonSerializer.Serialize(table, RecordJson.Default.RecordTable);

    public T GetRecord<T>(string key, T defaultValue)
    {
        var value = defaultValue;
        if (this.GetValueOrDefault(key) is { } text)
            ErrorGuard.Run(() => value = Parse<T>(text) ?? defaultValue, $"The record value ->{key}<- cannot be read: ");
        return value;
    }

    /// <summary>An object is stored with its private fields, for that is where properties keep their values.</summary>
    public void SetRecord<T>(string key, T value) => this[key] = IsPlain<T>()
        ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
        : Serializer.Serialize(value, includeTypeInfoForDerivedTypes: true, includePrivateFields: true);

    static bool IsPlain<T>() => typeof(T).IsPrimitive || typeof(T) == typeof(string);

    static T? Parse<T>(string text) => IsPlain<T>()
        ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
        : new Deserializer(includePrivateFields: true).Deserialize<T>(text);
}

[JsonSerializable(typeof(RecordTable))]
sealed partial class RecordJson : JsonSerializerContext;
