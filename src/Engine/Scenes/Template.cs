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

    /// <summary>A new copy, named after the template with "(Clone)". If the recipe throws, no half-made copy stays.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = new SceneObject(name + CopySuffix, parent);
        World.Build(() =>
        {
            try
            {
                build(copy);
            }
            catch
            {
                copy.End();
                throw;
            }
        });
        return copy;
    }

    public override string ToString() => name;
}
