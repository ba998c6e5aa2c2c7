namespace Brackenhold.Core;

/// <summary>How a template placed its copy, before any list moved, anchored or resized it.</summary>
sealed class FirstPlacement(Transform made) : Component
{
    readonly (Vector2, Vector2, Vector2, Vector2, Vector2) rectangle =
        (made.AnchorMin, made.AnchorMax, made.Pivot, made.SizeDelta, made.AnchoredPosition);

    readonly (Vector3, Quaternion, Vector3) pose = (made.LocalPosition, made.LocalRotation, made.LocalScale);

    protected override bool Ticks => false;

    /// <summary>An object that the pool did not make goes upright to its parent's origin.</summary>
    public static void Restore(SceneObject sceneObject)
    {
        var (first, place) = (sceneObject.Get<FirstPlacement>(), sceneObject.Transform);
        (place.LocalPosition, place.LocalRotation, place.LocalScale) = first?.pose ?? (default, Quaternion.Identity, Vector3.One);
        if (first is not null)
            (place.AnchorMin, place.AnchorMax, place.Pivot, place.SizeDelta, place.AnchoredPosition) = first.rectangle;
    }
}
