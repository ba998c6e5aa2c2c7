/*
 * Turns text into objects in steps: Deserialize rewrites the bare words that JSON lacks and parses
 * the result, then Read walks the document alongside the wanted type. Read passes objects to
 * ReadObject and arrays to ReadList, which call it back with the type of each field or item; Plain
 * supplies values where no type is given. Creators must be registered before the call that needs
 * them, and private fields are filled only if includePrivateFields is set here too.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brackenhold.Core;

/// <summary>Rebuilds objects from what the <see cref="Serializer"/> wrote, or from plain JSON.</summary>
public sealed partial class Deserializer(bool includePrivateFields = false)
{
    /// <summary>Builds the objects of one type in place of the field-by-field way.</summary>
    public abstract class CustomCreator
    {
        public abstract Type TypeToCreate();

        /// <param name="parentSrc">The members of the enclosing object; null at the top.</param>
        public abstract object? Create(Dictionary<string, object?> src, Dictionary<string, object?>? parentSrc);
    }

    readonly Dictionary<Type, CustomCreator> m_creators = [];
    readonly BindingFlags m_fieldFlags = Serializer.FieldFlags(includePrivateFields);

    /// <summary>
    /// The branch for quoted text comes first and swallows whole strings, so that "say NaN" stays
    /// as it is and only a NaN outside quotes is replaced.
    /// </summary>
    [GeneratedRegex("""(?<text>"(?:[^"\\]|\\.)*")|undefined|NaN|-?Infinity""")]
    private static partial Regex TextOrBareWord { get; }

    public void RegisterCreator(CustomCreator creator) => m_creators[creator.TypeToCreate()] = creator;

    public T? Deserialize<T>(string json) => Deserialize(typeof(T), json) is T value ? value : default;

    public object? Deserialize(string typeName, string json) =>
        Deserialize(GameTypes.Find(typeName) ?? throw new ArgumentException($"There is no type ->{typeName}<-"), json);

    public object? Deserialize(Type type, string json)
    {
        // A bare undefined becomes null. NaN and the infinities become quoted texts, which Simple
        // can convert to float or double.
        var strict = TextOrBareWord.Replace(json, found =>
            found.Groups["text"].Success ? found.Value : found.Value == "undefined" ? "null" : $"\"{found.Value}\"");
        // The parser's default limit of 64 levels is lower than the depth the Serializer may
        // write.
        using var document = JsonDocument.Parse(strict, new() { MaxDepth = Serializer.MaxDepth });
        return Read(document.RootElement, type, null);
    }

    object? Read(JsonElement json, Type type, JsonElement? parent)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return json.ValueKind switch
        {
            _ when type == typeof(object) => Plain(json),
            JsonValueKind.Null => null,
            JsonValueKind.Object => ReadObject(json, type, parent),
            JsonValueKind.Array => ReadList(json, type, parent),
            // Straight from the digits: by way of a double these would be rounded twice.
            JsonValueKind.Number when type == typeof(float) || type == typeof(decimal) => Simple(json.GetRawText(), type),
            _ => Simple(Plain(json), type),
        };
    }

    /// <summary>
    /// The order decides: a creator is looked up by the declared type before any type tag is read,
    /// and finds the tag among its members. Otherwise the tag may pick a subtype, so the steps
    /// after Create inspect the built object, not the declared type.
    /// </summary>
    object? ReadObject(JsonElement json, Type type, JsonElement? parent)
    {
        if (type == typeof(Dictionary<string, object>))
            return Members(json);
        if (m_creators.TryGetValue(type, out var creator))
            return creator.Create(Members(json), parent is { } outer ? Members(outer) : null);

        var built = Create(json.TryGetProperty(Serializer.TypeKey, out var tag) ? Tagged(tag.GetString(), type) : type);
        if (built is IDictionary map && ArgumentsOf(built, typeof(IDictionary<,>)) is [var keyType, var valueType])
        {
            // The tag is no entry of the map. Names are converted to the key type, so "7" becomes
            // 7 for int keys, and a repeated name overwrites the earlier value.
            foreach (var member in json.EnumerateObject().Where(member => !member.NameEquals(Serializer.TypeKey)))
                map[Simple(member.Name, keyType)!] = Read(member.Value, valueType, json);
            return map;
        }
        // Goes by the fields, not the text: unknown members are ignored, and a field without a
        // member keeps what its constructor gave it.
        foreach (var field in built.GetType().GetFields(m_fieldFlags))
        {
            if (json.TryGetProperty(field.Name, out var member))
                field.SetValue(built, Read(member, field.FieldType, json));
        }
        return built;
    }

    /// <summary>
    /// Items get the object around the list as their parent, so a creator for an item sees that
    /// object's members.
    /// </summary>
    IList ReadList(JsonElement json, Type type, JsonElement? parent)
    {
        if (type.GetElementType() is { } elementType)
        {
            var array = Array.CreateInstance(elementType, json.GetArrayLength());
            foreach (var (index, element) in json.EnumerateArray().Index())
                array.SetValue(Read(element, elementType, parent), index);
            return array;
        }
        if (Create(type) is not IList list || ArgumentsOf(list, typeof(IList<>)) is not [var itemType])
            throw new JsonException($"A list cannot be read as ->{type}<-");
        foreach (var element in json.EnumerateArray())
            list.Add(Read(element, itemType, parent));
        return list;
    }

    // The text must not get to choose what is constructed.
    static Type Tagged(string? name, Type target) => GameTypes.Find(name) is { } tagged && tagged.IsAssignableTo(target)
        ? tagged
        : throw new JsonException($"The type ->{name}<- is not a {target}");

    static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>
    /// Looks through the interfaces, so a class derived from a dictionary of string to int also
    /// yields string and int; null if the interface is not implemented.
    /// </summary>
    static Type[]? ArgumentsOf(object collection, Type genericInterface) => collection.GetType().GetInterfaces()
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == genericInterface)?.GenericTypeArguments;

    static object? Simple(object? value, Type type) =>
        type.IsEnum ? Enum.Parse(type, $"{value}") : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

    /// <summary>
    /// Unlike a typed map, this throws when a name occurs twice.
    /// </summary>
    static Dictionary<string, object?> Members(JsonElement json) =>
        json.EnumerateObject().ToDictionary(member => member.Name, member => Plain(member.Value));

    /// <summary>
    /// The spelling decides the number type: 3 gives a long, 3.0 a double.
    /// </summary>
    static object? Plain(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => Members(json),
        JsonValueKind.Array => json.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when json.TryGetUInt64(out var large) => large,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };
}
