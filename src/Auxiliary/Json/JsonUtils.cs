using System.Collections;
using System.Reflection;

namespace Wrn.Framework.Utils;

/// <summary>
/// Maps objects to JSON and back by their public fields and read-write properties. The "JsonObject" forms stop at the tree of
/// dictionaries, lists and plain values. Nulls and delegates are left out; a reference cycle is an
/// <see cref="InvalidOperationException"/>.
/// </summary>
public static partial class JsonUtils
{
    const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;

    static readonly Type list_Type = typeof(List<>), dictionary_Type = typeof(Dictionary<,>);
    static readonly Type notJsonSerialized_Type = typeof(NotJsonSerializedAttribute);

    /// <summary>Empty for null and for a delegate.</summary>
    public static string ToJson(object? data) => ChangeObjectToJsonObject(data) is { } tree ? JsonTree.Write(tree) : "";

    public static string ListToJson(object datas) => JsonTree.Write(ListArrayToJsonObject(datas, isList: true));

    public static string ArrayToJson(object datas) => JsonTree.Write(ListArrayToJsonObject(datas, isList: false));

    public static string ClassOrStructToJson(object data) => JsonTree.Write(ClassOrStructToJsonObject(data));

    public static string DictionaryToJson(object data) => JsonTree.Write(DictionaryToJsonObject(data));

    public static object? ChangeObjectToJsonObject(object? data) => TreeOf(data, new());

    public static List<object> ListArrayToJsonObject(object datas, bool isList) =>
        ElementsOf(isList ? (IList)datas : (Array)datas, new());

    public static Dictionary<string, object?> ClassOrStructToJsonObject(object data) => MembersOf(data, new());

    public static Dictionary<object, object> DictionaryToJsonObject(object data) => EntriesOf((IDictionary)data, new());

    public static bool IsSupportBaseValueParseJson(Type t) => t.IsPrimitive || t.IsEnum || t == typeof(string);

    public static bool CheckHaveNotJsonSerializedAttribute(MemberInfo member) =>
        member.IsDefined(notJsonSerialized_Type, inherit: false);

    static object? TreeOf(object? data, CycleGuard guard) => data switch
    {
        null or Delegate => null,
        _ when IsSupportBaseValueParseJson(data.GetType()) => data,
        _ => guard.Visit<object>(data, () => data switch
        {
            IList list when list is Array || Is(data.GetType(), list_Type) => ElementsOf(list, guard),
            IDictionary map when Is(data.GetType(), dictionary_Type) => EntriesOf(map, guard),
            _ => MembersOf(data, guard),
        }),
    };

    // By index, so that an array of several dimensions is refused where a walk would flatten it.
    static List<object> ElementsOf(IList list, CycleGuard guard) =>
        [.. Enumerable.Range(0, list.Count).Select(index => TreeOf(list[index], guard)).OfType<object>()];

    static Dictionary<object, object> EntriesOf(IDictionary map, CycleGuard guard)
    {
        Dictionary<object, object> entries = [];
        foreach (DictionaryEntry entry in map)
        {
            if (TreeOf(entry.Key, guard) is { } key && TreeOf(entry.Value, guard) is { } value)
                entries.Add(key, value);
        }
        return entries;
    }

    static Dictionary<string, object?> MembersOf(object data, CycleGuard guard)
    {
        Dictionary<string, object?> members = [];
        foreach (var member in DataMember.Of(data.GetType(), flags))
        {
            if (!ReflectionUtils.IsDelegate(member.Type) && !CheckHaveNotJsonSerializedAttribute(member.Info)
                && member.Get(data) is { } value)
                members.Add(member.Info.Name, TreeOf(value, guard));
        }
        return members;
    }

    static bool Is(Type type, Type openGeneric) => type.Name == openGeneric.Name;
}
