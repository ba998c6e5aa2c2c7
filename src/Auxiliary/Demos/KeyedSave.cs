using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brackenhold.Auxiliary;

/// <summary>
/// A save file that holds values of any type under keys. It is read when opened, and written by <see cref="Commit"/>; failures
/// reach the caller.
/// </summary>
sealed class KeyedSave
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    readonly JsonObject values;

    public KeyedSave(string root)
    {
        FilePath = SaveFolder.PathOfStore(root);
        var text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "";
        values = text == "" ? [] : JsonSerializer.Deserialize<JsonObject>(text) ?? [];
    }

    public string FilePath { get; }

    public KeyedSave Write<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToNode(value, Options);
        return this;
    }

    public void Commit() => SafeFile.Write(FilePath, values.ToJsonString());

    public T Read<T>(string key) =>
        values[key] is { } node && node.Deserialize<T>(Options) is { } value
            ? value
            : throw new KeyNotFoundException($"{FilePath} has no value ->{key}<-");

    /// <summary>Hands over the value, if there is one.</summary>
    public KeyedSave Read<T>(string key, Action<T> take)
    {
        if (values[key] is not null)
            take(Read<T>(key));
        return this;
    }
}
