namespace GameEngine;

public static class SceneObjectHelper
{
    /// <summary>For the object and all below it, active or not.</summary>
    /// <param name="layerMask">The number of one layer.</param>
    public static void SetLayer(SceneObject go, int layerMask)
    {
        foreach (var member in go.SelfAndDescendants(includeInactive: true))
            member.Layer = layerMask;
    }

    /// <summary>Without the reset, the child stays where it is in the world.</summary>
    public static void SetChild(SceneObject go, SceneObject? childGo, bool isResetTransform = true)
    {
        if (!childGo.Exists())
            return;
        childGo.Transform.SetParent(go.Transform, keepWorldPlace: !isResetTransform);
        if (isResetTransform)
            TransformHelper.Reset(childGo.Transform);
    }

    public static T GetMissingScript<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();
}

public static class TransformHelper
{
    /// <summary>Looks among the direct children, then below each of them in turn. The name may be a path.</summary>
    /// <param name="recursivelyDepth">How many levels to go below the direct children; negative for all.</param>
    public static Transform? SearchChild(Transform tr, string? childName, int recursivelyDepth = -1) =>
        string.IsNullOrEmpty(childName) ? null : DoSearchChild(tr, childName, recursivelyDepth);

    /// <inheritdoc cref="SearchChild"/>
    public static Transform? DoSearchChild(Transform tr, string childName, int recursivelyDepth)
    {
        var found = tr.Find(childName);
        for (var i = 0; found is null && recursivelyDepth != 0 && i < tr.Children.Count; i++)
            found = DoSearchChild(tr.Children[i], childName, recursivelyDepth > 0 ? recursivelyDepth - 1 : recursivelyDepth);
        return found;
    }

    public static T GetMissingScript<T>(Transform tr) where T : Component, new() => tr.SceneObject.GetOrAdd<T>();

    public static void Reset(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (default, Quaternion.Identity, Vector3.One);
}
