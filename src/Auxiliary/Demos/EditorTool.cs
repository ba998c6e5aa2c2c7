namespace Brackenhold.Auxiliary;

/// <summary>Lists the program's own types, for tools that offer a choice of them.</summary>
public sealed class EditorTool : Component
{
    public static Type? GetType(string typeName) => GameTypes.Find(typeName);

    public static Type[] GetTypes() => [.. LoadedCode.Own.SelectMany(LoadedCode.TypesOf)];

    /// <summary>The enumerations that go by their bare names: not those inside a type or in a library's own namespace.</summary>
    public static string[] GetAllEnumType() => [.. GetTypes().Where(IsPlainEnum).Select(type => type.Name)];

    public static int GetAllEnumTypeIndex(string typeName) => Array.IndexOf(GetAllEnumType(), typeName);

    static bool IsPlainEnum(Type type) =>
        type is { IsEnum: true, IsNested: false } && type.Namespace == type.Assembly.GetName().Name;
}
