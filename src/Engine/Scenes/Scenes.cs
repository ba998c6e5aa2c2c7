namespace Brackenhold.Engine;

/// <summary>The scenes by name. A scene is code that builds objects.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> Builders = [];
    static string? requested;

    static Scenes() => StaticState.OnReset(() =>
    {
        Builders.Clear();
        (requested, Current, Previous) = (null, null, null);
    });

    public static string? Current { get; private set; }
    public static string? Previous { get; private set; }

    /// <summary>Another scene has been asked for, and comes with the next frame.</summary>
    internal static bool IsLeaving => requested is not null;

    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>At the start of the next frame, destroys every root that is not kept across scenes and builds this one.</summary>
    public static void Load(string name) =>
        requested = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene ->{name}<-", nameof(name));

    /// <param name="betweenScenes">Runs when the old scene is gone and the new one not yet built.</param>
    internal static void LoadRequested(Action? betweenScenes = null)
    {
        if (requested is not { } name)
            return;
        requested = null;
        foreach (var root in World.Roots.Where(root => !root.SceneObject.IsKeptAcrossScenes).ToList())
            root.SceneObject.End();
        betweenScenes?.Invoke();
        (Previous, Current) = (Current, name);
        World.Build(Builders[name]);
    }
}
