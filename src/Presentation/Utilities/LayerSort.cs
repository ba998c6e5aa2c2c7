namespace Brackenhold.Presentation;

/// <summary>At its start, gives a sorting order to its object's canvas, or else to every renderer on and below the object.</summary>
public sealed class LayerSort : Component
{
    public int order;

    protected override void OnStart()
    {
        if (SceneObject.Get<Canvas>() is { } canvas)
        {
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
            return;
        }
        foreach (var renderer in SceneObject.GetBelow<Renderer>())
            renderer.SortingOrder = order;
    }
}
