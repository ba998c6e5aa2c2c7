namespace Brackenhold.Engine;

/// <summary>Orders canvases: those of a camera with a greater depth are drawn above.</summary>
public sealed class UICamera : Component
{
    public int Depth { get; set; }

    protected override bool Ticks => false;
}

/// <summary>Fades everything on and below its object, and can make it deaf or transparent to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, its graphics still stop the pointer but nothing reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer goes through to what lies behind.</summary>
    public bool StopsPointer { get; set; } = true;

    protected override bool Ticks => false;
}

/// <summary>
/// The top of a tree of graphics, which are drawn parents first. The outermost canvas fills the screen; one inside another
/// is drawn in its place in the tree unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    public const string DefaultLayer = "Default";

    static readonly List<Canvas> Live = [];

    static Canvas() => StaticState.OnReset(Live.Clear);

    /// <summary>Read on the outermost canvas only.</summary>
    public UICamera? Camera { get; set; }

    public bool OverrideSorting { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Any other layer lies above the default one, whatever the orders.</summary>
    public string SortingLayer { get; set; } = DefaultLayer;

    internal static IReadOnlyList<Canvas> All => Live;

    internal bool IsOutermost => Transform.Parent?.SceneObject.GetAbove<Canvas>() is null;

    protected override bool Ticks => false;

    /// <summary>Every graphic that can be seen, from back to front. The list is good until the next call.</summary>
    public static ReadOnlySpan<ShownGraphic> Shown() => CanvasWalk.Collect();

    internal static void DrawAll(DrawList list)
    {
        foreach (ref readonly var shown in Shown())
        {
            list.Clip = shown.Clip;
            try
            {
                shown.Graphic.Draw(new Brush(list, shown.ToScreen, shown.Opacity), shown.Rect);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
        list.Clip = new(default, Screen.Size);
    }

    protected internal override void OnEnabled()
    {
        Live.Add(this);
        if (IsOutermost)
            Transform.Size = Screen.Size;
    }

    protected internal override void OnDisabled() => Live.Remove(this);
}
