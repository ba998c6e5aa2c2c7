using System.Reflection;

namespace Wrn.Framework.Utils;

// A member is static when no instance is given. One that is missing or fails is logged, and reads as null.
public static partial class ReflectionUtils
{
    const string NotFound = "获取失败";
    const BindingFlags OwnProperties = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The public fields that are not null, static ones too, and on request the type's own properties.</summary>
    public static Dictionary<string, object?> GetClassOrStructData(object data, bool containsPropertyInfo = false)
    {
        Dictionary<string, object?> values = [];
        foreach (var field in data.GetType().GetFields())
        {
            if (field.GetValue(data) is { } value)
                values.TryAdd(field.Name, value);
        }
        foreach (var property in containsPropertyInfo ? data.GetType().GetProperties(OwnProperties) : [])
        {
            if (property.CanRead)
                ErrorGuard.Run(() => values[property.Name] = property.GetValue(data));
        }
        return values;
    }

    /// <summary>The reverse of <see cref="GetClassOrStructData"/>, on the given instance or a new one.</summary>
    public static object? SetClassOrStructData(
        IReadOnlyDictionary<string, object?> dic, Type type, bool containsPropertyInfo = false, object? instance = null)
    {
        instance ??= Activator.CreateInstance(type);
        foreach (var field in type.GetFields())
        {
            // These are among what is read, yet can never be written.
            var isConstant = field is { IsLiteral: true } or { IsStatic: true, IsInitOnly: true };
            if (!isConstant && dic.TryGetValue(field.Name, out var value))
                field.SetValue(instance, value);
        }
        foreach (var property in containsPropertyInfo ? type.GetProperties(OwnProperties) : [])
        {
            if (property.CanWrite && dic.TryGetValue(property.Name, out var value))
                ErrorGuard.Run(() => property.SetValue(instance, value));
        }
        return instance;
    }

    public static object? GetFieldInfo(Type t, object? instance, string fieldName) =>
        Guarded(() => Field(t, instance, fieldName)?.GetValue(instance));

    public static void SetFieldInfo(Type t, object? instance, string fieldName, object? value) =>
        ErrorGuard.Run(() => Field(t, instance, fieldName)?.SetValue(instance, value));

    public static object? GetPropertyInfo(Type t, object? instance, string propertyName) =>
        Guarded(() => Property(t, instance, propertyName, writing: false)?.GetValue(instance));

    public static void SetPropertyInfo(Type t, object? instance, string propertyName, object? value) =>
        ErrorGuard.Run(() => Property(t, instance, propertyName, writing: true)?.SetValue(instance, value));

    /// <summary>The arguments choose among overloads, and what the method writes back lands in their array.</summary>
    public static object? InvokMethod(Type t, object? instance, string methodName, ref object?[]? paras)
    {
        var (scope, arguments) = (ScopeOf(instance), paras);
        if (t.GetMethods(scope).Any(method => method.Name == methodName))
            return Guarded(() => t.InvokeMember(methodName, scope | BindingFlags.InvokeMethod, null, instance, arguments));
        EngineLog.Error($"获取方法失败：type:{t.Name}  methodName: {methodName}");
        return null;
    }

    static BindingFlags ScopeOf(object? instance) => instance is null ? flagsStatic : flagsInstance;

    static FieldInfo? Field(Type t, object? instance, string name) =>
        t.GetField(name, ScopeOf(instance)) ?? Refuse<FieldInfo>(NotFound, t, name);

    static PropertyInfo? Property(Type t, object? instance, string name, bool writing) =>
        t.GetProperty(name, ScopeOf(instance)) switch
        {
            null => Refuse<PropertyInfo>(NotFound, t, name),
            { CanWrite: false } when writing => Refuse<PropertyInfo>("属性不能写入", t, name),
            { CanRead: false } when !writing => Refuse<PropertyInfo>("属性不能读取", t, name),
            var property => property,
        };

    static T? Refuse<T>(string reason, Type t, string name) where T : MemberInfo
    {
        EngineLog.Error($"{reason}：type:{t.Name}  fieldName: {name}");
        return null;
    }

    static object? Guarded(Func<object?> access)
    {
        object? result = null;
        ErrorGuard.Run(() => result = access());
        return result;
    }
}
