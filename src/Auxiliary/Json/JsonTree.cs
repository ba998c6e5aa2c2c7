using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenhold.Auxiliary;

/// <summary>JSON text to and from a tree of text-keyed dictionaries, lists and plain values.</summary>
static class JsonTree
{
    static readonly JsonSerializerOptions Options = new()
    {
        MaxDepth = Serializer.MaxDepth,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new EntryList() },
    };

    public static object? Read(string json) => new Deserializer().Deserialize<object>(json);

    public static string Write(object tree) => JsonSerializer.Serialize(tree, Options);

    /// <summary>The keys of an untyped dictionary need not be texts, so it is written as a list of "Key" and "Value" pairs.</summary>
    sealed class EntryList : JsonConverter<Dictionary<object, object>>
    {
        public override void Write(Utf8JsonWriter writer, Dictionary<object, object> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.ToList(), options);

        public override Dictionary<object, object> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException("A text does not tell an entry list from any other list.");
    }
}
