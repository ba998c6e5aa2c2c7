namespace Brackenhold.Core;

/// <summary>Gives its object a fixed sorting order: as a canvas of its own, or on every renderer at and below it.</summary>
public sealed class UIDepth : Component
{
    public int order;
    public bool isUI;

    protected override void OnStart()
    {
        if (isUI)
        {
            var canvas = SceneObject.GetOrAdd<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
            return;
        }
        foreach (var renderer in SceneObject.GetBelow<Renderer>(includeInactive: true))
            renderer.SortingOrder = order;
    }
}
