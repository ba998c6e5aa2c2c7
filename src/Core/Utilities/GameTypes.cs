using System.Reflection;

namespace Brackenhold.Core;

/// <summary>Finds the types that data refers to by name.</summary>
public static class GameTypes
{
    /// <summary>The game's own assemblies, the engine's among them, in load order.</summary>
    public static IEnumerable<Assembly> Assemblies => AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs);

    /// <summary>One of the game's own types by its full name, else by its short name; else any type that the name spells.</summary>
    public static Type? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        return types.Find(type => type.FullName == name) ?? types.Find(type => type.Name == name) ?? Type.GetType(name);
    }

    static bool IsOurs(Assembly assembly) => assembly.GetName().Name?.Split('.') is ["Brackenhold", ..];
}
