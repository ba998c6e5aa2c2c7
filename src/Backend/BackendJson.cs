using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brackenhold.Backend;

/// <summary>
/// Every shape that the backend reads or writes, compiled ahead, so that answering a call needs no reflection. What a caller
/// sends is read strictly: every member without a default must be there, none that is not nullable may be null, and none
/// may come twice.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(Accounts.Login))]
[JsonSerializable(typeof(Accounts.LoggedIn))]
[JsonSerializable(typeof(Telemetry.Event))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(Player.UserDataUpdate))]
[JsonSerializable(typeof(Player.NameUpdate))]
[JsonSerializable(typeof(Player.EmailUpdate))]
[JsonSerializable(typeof(Player.ObjectsUpdate))]
[JsonSerializable(typeof(Player.Versioned))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(BackendService.TitleData))]
[JsonSerializable(typeof(BackendService.Time))]
[JsonSerializable(typeof(Reply.Nothing))]
[JsonSerializable(typeof(Reply.Failure))]
sealed partial class BackendJson : JsonSerializerContext
{
    /// <exception cref="NotSupportedException">The shape was left out above.</exception>
    public static JsonTypeInfo<T> Info<T>() => Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"The backend has no JSON shape for {typeof(T).Name}.");

    /// <summary>Escapes only what JSON needs: a quotation mark, a backslash and the characters below U+0020.</summary>
    public static string Write<T>(T value) => Unescape(JsonSerializer.Serialize(value, Info<T>()));

    // The serializer writes everything beyond ASCII, and all that a web page could misread, as \uXXXX. The backend's JSON is
    // read only as JSON, and a stored object is measured against its limit, so both go out as a caller would write them.
    static string Unescape(string json)
    {
        if (!json.Contains("\\u", StringComparison.Ordinal))
            return json;
        var plain = new StringBuilder(json.Length);
        for (var i = 0; i < json.Length; i++)
        {
            // The text is read one escape at a time, so a backslash met here always starts one.
            if (json[i] != '\\')
                plain.Append(json[i]);
            else if (json[i + 1] == 'u' && Code(json.AsSpan(i + 2, 4)) is >= ' ' and var character)
            {
                // A lone half of a pair never comes this far: the serializer replaces or refuses it.
                (character is '"' or '\\' ? plain.Append('\\') : plain).Append(character);
                i += 5;
            }
            else
                plain.Append(json, i++, 2);
        }
        return plain.ToString();
    }

    static char Code(ReadOnlySpan<char> hex) =>
        (char)ushort.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
