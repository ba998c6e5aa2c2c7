namespace Brackenhold.Engine;

/// <summary>A recipe for an object: code that is given a new, empty one and fills it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string Extension = ".prefab";
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>Makes a template loadable under its name followed by ".prefab".</summary>
    public static Template Register(string name, Action<SceneObject> build)
    {
        var template = new Template(name, build);
        Assets.Register(name + Extension, () => template);
        return template;
    }

    /// <summary>A new copy, named after the template with "(Clone)".</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = new SceneObject(name + CopySuffix, parent);
        World.Build(() => build(copy));
        return copy;
    }

    public override string ToString() => name;
}
