using System.Collections;
using System.Reflection;

namespace Wrn.Framework.Utils;

public static partial class ReflectionUtils
{
    /// <summary>Tries the constructors with null arguments, then with default instances. Null, and logged, when all fail.</summary>
    public static object? CreateDefultInstance(Type? type)
    {
        if (type is not null)
            return CreateDefault(type, new());
        EngineLog.Error("Type不可为：null");
        return null;
    }

    /// <param name="isDeepParameters">Whether the constructors are given default instances in place of nulls.</param>
    public static object? CreateDefultInstanceAll(Type type, bool isDeepParameters = false) =>
        Construct(type, isDeepParameters, new());

    /// <summary>
    /// Copies the public state, and the contents of lists and dictionaries. What can clone itself does, so the copy of an
    /// array shares its elements.
    /// </summary>
    /// <exception cref="InvalidOperationException">The object holds a reference cycle.</exception>
    public static object? DeepCopySelf(object? obj) => Copy(obj, new());

    static object? CreateDefault(Type type, CycleGuard guard)
    {
        var instance = Construct(type, deep: false, guard) ?? Construct(type, deep: true, guard);
        if (instance is null)
            EngineLog.Error("创建默认实例失败！Type:" + type.FullName);
        return instance;
    }

    static object? Construct(Type type, bool deep, CycleGuard guard)
    {
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, new int[type.GetArrayRank()]);
        if (type.IsValueType)
            return Activator.CreateInstance(type);

        var failures = "";
        foreach (var constructor in type.GetConstructors(flagsInstance))
        {
            try
            {
                var parameters = constructor.GetParameters();
                return constructor.Invoke(deep
                    ? guard.Visit(type, () => Array.ConvertAll(parameters, wanted => CreateDefault(wanted.ParameterType, guard)))
                    : new object?[parameters.Length]);
            }
            catch (Exception error)
            {
                failures += $"{error}\n";
            }
        }
        EngineLog.Error($"Type :{type}\n{failures}");
        return null;
    }

    // An object's own Clone is not asked here, as it may be the caller.
    static object? Copy(object? obj, CycleGuard guard) => obj switch
    {
        null or ValueType or string or Delegate => obj,
        Array array => array.Clone(),
        _ => guard.Visit(obj, () => CreateDefultInstance(obj.GetType()) is { } copy ? Fill(copy, obj, guard) : null),
    };

    static object Fill(object copy, object source, CycleGuard guard)
    {
        foreach (var member in DataMember.Of(source.GetType(), BindingFlags.Public | BindingFlags.Instance))
            member.Set(copy, CopyOf(member.Get(source)));

        if (copy is IList { IsFixedSize: false } list)
        {
            list.Clear();
            foreach (var item in (IList)source)
                list.Add(CopyOf(item));
        }
        else if (copy is IDictionary { IsFixedSize: false } map)
        {
            // The keys stay as they are: a copy of one might not find its entry.
            map.Clear();
            foreach (DictionaryEntry entry in (IDictionary)source)
                map.Add(entry.Key, CopyOf(entry.Value));
        }
        return copy;

        object? CopyOf(object? value) => value is ICloneable cloneable ? cloneable.Clone() : Copy(value, guard);
    }
}
