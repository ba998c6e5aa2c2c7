/*
 * Looks members up by name through reflection and then reads, writes or calls them. The public
 * methods come in pairs: one takes an object and searches its runtime type for instance members,
 * the other takes a type argument and searches for static ones. Both go through an On overload,
 * which builds a Lookup from the type, the name and the scope. Its Find gives null when nothing
 * matches, which the Get...Info methods pass on, while the methods that touch a value or make a
 * call use Require, which throws instead. No lookup result is kept, so each call searches again.
 */
using System.Reflection;

namespace Toolkit;

/// <summary>
/// Reaches members by name, public or not, on a type or the nearest base type that declares them. The forms that take an
/// object find instance members, and those that take a type argument find static ones. Reading, writing or calling a member
/// that is not there throws <see cref="MissingMemberException"/>.
/// </summary>
public static class ReflectionKit
{
    /// <summary>Every type of every loaded assembly. Each walk asks the assemblies anew.</summary>
    public static IEnumerable<Type> allAssemblyTypes { get; } = AllTypes();

    public static FieldInfo? GetFieldInfo(object instance, string fieldName) => On(instance, fieldName).Find<FieldInfo>();

    public static FieldInfo? GetFieldInfo<T>(string fieldName) => On<T>(fieldName).Find<FieldInfo>();

    public static PropertyInfo? GetPropertyInfo(object instance, string propertyName) =>
        On(instance, propertyName).Find<PropertyInfo>();

    public static PropertyInfo? GetPropertyInfo<T>(string propertyName) => On<T>(propertyName).Find<PropertyInfo>();

    public static MethodInfo? GetMethodInfo(object instance, string methodName) => On(instance, methodName).Find<MethodInfo>();

    public static MethodInfo? GetMethodInfo<T>(string methodName) => On<T>(methodName).Find<MethodInfo>();

    public static object? GetFieldValue(object instance, string fieldName) =>
        On(instance, fieldName).Require<FieldInfo>().GetValue(instance);

    public static object? GetFieldValue<T>(string fieldName) => On<T>(fieldName).Require<FieldInfo>().GetValue(null);

    /// <summary>
    /// A struct passed as the instance is boxed for the call, so the write reaches that box and not
    /// the caller's own variable. To keep the change, hold the struct as an object and unbox it
    /// afterwards.
    /// </summary>
    public static void SetFieldValue(object instance, string fieldName, object? value) =>
        On(instance, fieldName).Require<FieldInfo>().SetValue(instance, value);

    public static void SetFieldValue<T>(string fieldName, object? value) =>
        On<T>(fieldName).Require<FieldInfo>().SetValue(null, value);

    public static object? GetPropertyValue(object instance, string propertyName) =>
        On(instance, propertyName).Require<PropertyInfo>().GetValue(instance);

    public static object? GetPropertyValue<T>(string propertyName) => On<T>(propertyName).Require<PropertyInfo>().GetValue(null);

    public static void SetPropertyValue(object instance, string propertyName, object? value) =>
        On(instance, propertyName).Require<PropertyInfo>().SetValue(instance, value);

    public static void SetPropertyValue<T>(string propertyName, object? value) =>
        On<T>(propertyName).Require<PropertyInfo>().SetValue(null, value);

    /// <summary>
    /// A lone null given for the arguments becomes a null array, which reflection takes as no
    /// arguments; to pass one null argument, wrap it in an array. An exception thrown by the called
    /// method arrives inside a TargetInvocationException.
    /// </summary>
    public static object? InvokeMethod(object instance, string methodName, params object?[]? param) =>
        On(instance, methodName).Require<MethodInfo>().Invoke(instance, param);

    public static object? InvokeMethod<T>(string methodName, params object?[]? param) =>
        On<T>(methodName).Require<MethodInfo>().Invoke(null, param);

    static Lookup On(object instance, string name) => new(instance.GetType(), name, BindingFlags.Instance);

    static Lookup On<T>(string name) => new(typeof(T), name, BindingFlags.Static);

    /// <summary>
    /// As an iterator this runs nothing until it is walked, and each walk starts from the top, so
    /// assemblies loaded after the property was set up are still found.
    /// </summary>
    static IEnumerable<Type> AllTypes()
    {
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf))
            yield return type;
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            // One type that cannot be loaded makes GetTypes throw for the whole assembly, so that
            // assembly adds nothing and the walk goes on with the next.
            return [];
        }
    }

    readonly record struct Lookup(Type Owner, string Name, BindingFlags Scope)
    {
        /// <summary>
        /// Reflection on a derived type leaves out the private members of its bases. Find therefore
        /// asks each type only for what it declares itself and climbs the chain on its own.
        /// </summary>
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        public TMember Require<TMember>() where TMember : MemberInfo =>
            Find<TMember>() ?? throw new MissingMemberException(Owner.FullName, Name);

        public TMember? Find<TMember>() where TMember : MemberInfo
        {
            for (var type = Owner; type is not null; type = type.BaseType)
            {
                // Members of another kind are filtered out before counting, and an empty result
                // moves on to the base type. A single match ends the climb, so an override or a
                // hiding member wins over the one in the base.
                switch (type.GetMember(Name, Declared | Scope).OfType<TMember>().ToArray())
                {
                    case [var only]: return only;
                    // Overloads declared in the same type end here, since a name alone cannot
                    // choose between them.
                    case [_, ..]: throw new AmbiguousMatchException($"{type.FullName} has several members named {Name}.");
                }
            }
            return null;
        }
    }
}
