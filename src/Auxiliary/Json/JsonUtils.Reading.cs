using System.Collections;
using System.Globalization;

namespace Wrn.Framework.Utils;

// A text that is not JSON is a JsonException; a value of the wrong shape for an object, an InvalidCastException.
public static partial class JsonUtils
{
    public static T? FromJson<T>(string json) => FromJson(typeof(T), json) is T value ? value : default;

    public static object? FromJson(Type type, string json) => ChangeJsonDataToObjectByType(type, JsonTree.Read(json));

    public static IList? JsonToList(string? json, Type itemType) =>
        string.IsNullOrEmpty(json) ? null : JsonObjectToList(JsonTree.Read(json), itemType);

    public static Array JsonToArray(string json, Type itemType) => JsonObjectToArray(JsonTree.Read(json), itemType);

    public static object? JsonToClassOrStruct(string? json, Type type) =>
        string.IsNullOrEmpty(json) ? null : JsonObjectToClassOrStruct(JsonTree.Read(json), type);

    public static IDictionary JsonToDictionary(string json, Type keyType, Type valueType) =>
        JsonObjectToDictionary(JsonTree.Read(json), keyType, valueType);

    /// <summary>Asked for a plain <see cref="object"/>, it gives the tree as it is.</summary>
    public static object? ChangeJsonDataToObjectByType(Type type, object? data)
    {
        if (data is null || type == typeof(object))
            return data;
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            { IsEnum: true } => Enum.Parse(type, FormattableString.Invariant($"{data}")),
            _ when IsSupportBaseValueParseJson(type) => Convert.ChangeType(data, type, CultureInfo.InvariantCulture),
            { IsArray: true } when type.GetElementType() is { } element => JsonObjectToArray(data, element),
            { GenericTypeArguments: [var item] } when Is(type, list_Type) => JsonObjectToList(data, item),
            { GenericTypeArguments: [var key, var value] } when Is(type, dictionary_Type) =>
                JsonObjectToDictionary(data, key, value),
            { IsInterface: true, IsGenericType: false } => null,
            _ => JsonObjectToClassOrStruct(data, type),
        };
    }

    /// <summary>Empty when the data is not a JSON array. Nulls are left out.</summary>
    public static IList JsonObjectToList(object? obj, Type itemType)
    {
        var list = New<IList>(list_Type, itemType);
        foreach (var element in obj as IEnumerable<object?> ?? [])
        {
            if (ChangeJsonDataToObjectByType(itemType, element) is { } item)
                list.Add(item);
        }
        return list;
    }

    public static Array JsonObjectToArray(object? data, Type itemType)
    {
        var list = JsonObjectToList(data, itemType);
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>Keys that name no member are passed over. Null when the type cannot be made.</summary>
    public static object? JsonObjectToClassOrStruct(object? jsonObj, Type type)
    {
        var values = jsonObj is null ? null : AsObject(jsonObj);
        var instance = ReflectionUtils.CreateDefultInstance(type);
        if (instance is null || values is null)
            return instance;
        var members = DataMember.Of(type, flags).ToLookup(member => member.Info.Name);
        foreach (var (name, value) in values)
        {
            if (members[name].FirstOrDefault() is { } member)
                member.Set(instance, ChangeJsonDataToObjectByType(member.Type, value));
        }
        return instance;
    }

    /// <exception cref="NullReferenceException">The data holds no list of entries.</exception>
    public static IDictionary JsonObjectToDictionary(object? data, Type keyType, Type valueType)
    {
        var entries = data as IEnumerable<object?> ?? throw new NullReferenceException("A dictionary is read from a JSON array.");
        var map = New<IDictionary>(dictionary_Type, keyType, valueType);
        foreach (var entry in entries.Select(AsObject))
        {
            map.Add(
                ChangeJsonDataToObjectByType(keyType, entry["Key"]) ?? throw new InvalidCastException("An entry's key is null."),
                ChangeJsonDataToObjectByType(valueType, entry["Value"]));
        }
        return map;
    }

    static IDictionary<string, object?> AsObject(object? data) =>
        data as IDictionary<string, object?> ?? throw new InvalidCastException($"->{data}<- is not a JSON object.");

    static T New<T>(Type openGeneric, params Type[] arguments) =>
        (T)Activator.CreateInstance(openGeneric.MakeGenericType(arguments))!;
}
