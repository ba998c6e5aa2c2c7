using System.Reflection;

namespace Wrn.Framework.Utils;

/// <summary>Finds types, reaches members by name, and makes and copies objects of any type.</summary>
public static partial class ReflectionUtils
{
    public const BindingFlags flagsInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags flagsStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Within the parent's own assembly. Each child is followed by its own descendants.</summary>
    public static Type[] GetChildTypes(Type parentType, bool isContainsAllChild = true)
    {
        var children = LoadedCode.TypesOf(parentType.Assembly).ToLookup(type => type.BaseType);
        return [.. Below(parentType)];

        IEnumerable<Type> Below(Type parent) =>
            isContainsAllChild ? children[parent].SelectMany(child => Below(child).Prepend(child)) : children[parent];
    }

    /// <summary>Looks in the program's own code, then in the engine, then in whatever else is loaded.</summary>
    public static Type? GetTypeByTypeFullName(string? typeFullName, bool isShowErrorLog = true)
    {
        var type = string.IsNullOrEmpty(typeFullName) ? null : LoadedCode.Own.Append(LoadedCode.Engine).Union(LoadedCode.All)
            .Select(assembly => assembly.GetType(typeFullName)).FirstOrDefault(found => found is not null);
        if (type is null && isShowErrorLog)
            EngineLog.Error("无法找到类型：" + typeFullName);
        return type;
    }

    public static Type? GetTypefromAssemblyFullName(string AssemblyName, string fullName) =>
        Assembly.Load(AssemblyName).GetType(fullName);

    /// <summary>Such as "Dictionary&lt;String,List&lt;Int32&gt;&gt;".</summary>
    public static string GetTypeName4CodeFormat(Type t) => t.IsGenericType
        ? $"{t.Name.Split('`')[0]}<{string.Join(',', t.GetGenericArguments().Select(GetTypeName4CodeFormat))}>"
        : t.Name;

    public static bool IsDelegate(Type type) => type.BaseType == typeof(MulticastDelegate);
}
