using System.Reflection;

namespace Brackenhold.Auxiliary;

/// <summary>The assemblies that are loaded right now, in load order.</summary>
static class LoadedCode
{
    public static Assembly Engine => typeof(Component).Assembly;

    /// <summary>The program's own, without the engine and its hosts.</summary>
    public static IEnumerable<Assembly> Own =>
        GameTypes.Assemblies.Where(assembly => assembly.GetName().Name?.Split('.') is not [_, nameof(Engine), ..]);

    public static Assembly[] All => AppDomain.CurrentDomain.GetAssemblies();

    /// <summary>Without the types that need an assembly which is missing.</summary>
    public static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
