namespace Brackenhold.Core;

/// <summary>Shows a model inside the interface, by filming it on a stage of its own.</summary>
public static class UIModelShowTool
{
    const string StageName = "UIModelShow";
    const int TextureSize = 512;
    const float StageSpacing = 100, CameraDistance = 10, DegreesPerUnit = 0.5f;

    /// <param name="texture">The picture, for a <see cref="RawImage"/>.</param>
    /// <returns>The stage. The model stands on its child "Root".</returns>
    public static SceneObject Create(string templateName, out RenderTexture texture)
    {
        // Each stage lies below the last, out of the sight of the scene's cameras and of the other stages'.
        var lowest = World.Roots.Where(root => root.SceneObject.Name == StageName).Min(root => (float?)root.Position.Y) ?? 0;
        var stage = new SceneObject(StageName);
        stage.Transform.Position = new(0, lowest - StageSpacing, 0);

        var model = SceneObjectManager.CreateSceneObjectByPool(templateName, stage.AddChild("Root").Transform);
        model.Transform.LocalPosition = default;
        foreach (var renderer in model.GetBelow<Renderer>(includeInactive: true))
            renderer.SceneObject.Layer = Layers.UI;

        texture = new(TextureSize, TextureSize);
        var camera = new Camera
        {
            Orthographic = true,
            LayerMask = Layers.Mask(Layers.UI),
            Background = Color.Clear,
            Target = texture,
        };
        stage.AddChild("Camera").Add(camera).Transform.LocalPosition = new(0, 0, -CameraDistance);
        return stage;
    }

    /// <summary>Lets a sideways drag over the widget turn the model.</summary>
    public static void AddDrag(SceneObject widget, SceneObject model) =>
        GetEvent(widget).Dragged += pointer => model.Transform.Rotate(Vector3.UnitY, -pointer.Delta.X * DegreesPerUnit);

    public static DragListener GetEvent(SceneObject widget) => widget.GetOrAdd<DragListener>();
}

/// <summary>Passes on the drags over its object, which needs a graphic that takes taps.</summary>
public sealed class DragListener : Component, IDragHandler
{
    public event Action<PointerEvent>? Dragged;

    protected override bool Ticks => false;

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
