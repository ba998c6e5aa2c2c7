using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

/// <summary>A graphic as it stands on the screen in this frame.</summary>
public readonly record struct ShownGraphic(
    Graphic Graphic, Rect Rect, Matrix3x2 ToScreen, Rect Clip, float Opacity, bool StopsPointer, bool Interactable)
{
    /// <summary>The upright rectangle around it, in screen units, before clipping.</summary>
    public Rect Bounds => Rect.Transformed(ToScreen);

    public bool Contains(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(ToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));
}

/// <summary>The one walk over the canvases that both drawing and the pointer rely on, so that what is seen is what is tapped.</summary>
static class CanvasWalk
{
    /// <summary>What an object hands down to its children.</summary>
    record struct Context(Rect Rect, Matrix3x2 ToScreen, Rect Clip, float Opacity, bool StopsPointer, bool Interactable, int Depth)
    {
        /// <summary>The content of the nearest scroll view, whose children are skipped whole when out of sight.</summary>
        public Transform? Scrolled { get; set; }
    }

    static readonly List<ShownGraphic> Shown = [], Sorted = [];
    static readonly List<(Canvas Canvas, Context Above)> Waiting = [];

    /// <summary>Each canvas's stretch of <see cref="Shown"/>, behind the three things that it is sorted by.</summary>
    static readonly List<(int Depth, bool IsRaised, int Order, int First, int Count)> Runs = [];

    static CanvasWalk() => StaticState.OnReset(Clear);

    public static ReadOnlySpan<ShownGraphic> Collect()
    {
        Layout.RefreshAll();
        Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is { IsOutermost: true, Camera: null or { IsLive: true } } canvas)
            {
                var toScreen = Matrix3x2.CreateTranslation(Screen.Size / 2 - canvas.Transform.AnchoredPosition);
                Waiting.Add((canvas, new(default, toScreen, new(default, Screen.Size), 1, true, true, canvas.Camera?.Depth ?? 0)));
            }
        }
        // A visit finds more canvases, which may belong beneath those already visited.
        for (var i = 0; i < Waiting.Count; i++)
        {
            var ((canvas, above), first) = (Waiting[i], Shown.Count);
            Visit(canvas.Transform, above, canvas);
            Runs.Add((above.Depth, canvas.SortingLayer != Canvas.DefaultLayer, canvas.SortingOrder, first, Shown.Count - first));
        }
        Runs.Sort();
        foreach (var run in Runs)
            Sorted.AddRange(CollectionsMarshal.AsSpan(Shown).Slice(run.First, run.Count));
        return CollectionsMarshal.AsSpan(Sorted);
    }

    static void Clear()
    {
        Shown.Clear();
        Sorted.Clear();
        Waiting.Clear();
        Runs.Clear();
    }

    static void Visit(Transform transform, in Context above, Canvas current)
    {
        var (position, rect) = transform.PlaceIn(above.Rect);
        var toScreen = Placed(transform, position, above.ToScreen);
        if (above.Scrolled is { } content && transform.Parent == content && !rect.Transformed(toScreen).Overlaps(above.Clip))
            return;

        var here = above with { Rect = rect, ToScreen = Snapped(toScreen, rect) };
        var (graphic, scrollView) = (default(Graphic), default(ScrollView));
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas when canvas != current:
                    Waiting.Add((canvas, above));
                    return;
                case CanvasGroup { Enabled: true } group:
                    here.Opacity *= group.Alpha;
                    here.StopsPointer &= group.StopsPointer;
                    here.Interactable &= group.Interactable;
                    break;
                case Graphic { Enabled: true } found:
                    graphic = found;
                    break;
                case ScrollView found:
                    scrollView = found;
                    break;
            }
        }

        if (graphic is not null)
            Shown.Add(new(graphic, rect, here.ToScreen, here.Clip, here.Opacity, here.StopsPointer && graphic.TakesTaps, here.Interactable));
        if (scrollView is not null)
            (here.Clip, here.Scrolled) = (here.Clip.Intersect(rect.Transformed(here.ToScreen)), scrollView.Content);
        foreach (var child in ChildrenNearSight(transform, here))
        {
            if (child.SceneObject.IsActive)
                Visit(child, here, current);
        }
    }

    /// <summary>A scrolled grid knows which rows are in view, so a thousand cells cost no more than a screenful.</summary>
    static ReadOnlySpan<Transform> ChildrenNearSight(Transform transform, in Context here)
    {
        if (transform != here.Scrolled || transform.SceneObject.Get<GridLayout>() is not { IsLive: true } grid
            || !Matrix3x2.Invert(here.ToScreen, out var toLocal))
            return transform.ChildSpan;
        var view = here.Clip.Transformed(toLocal);
        return grid.Between(here.Rect.Max.Y - view.Max.Y, here.Rect.Max.Y - view.Y);
    }

    static Matrix3x2 Placed(Transform transform, Vector2 position, in Matrix3x2 parent)
    {
        var local = Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (!transform.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        local.Translation = position;
        return local * parent;
    }

    /// <summary>Moves an upright rectangle at a whole scale onto the grid of art pixels, so that all pixels line up.</summary>
    static Matrix3x2 Snapped(Matrix3x2 toScreen, Rect rect)
    {
        if (toScreen is { M12: 0, M21: 0 } && float.IsInteger(toScreen.M11) && float.IsInteger(toScreen.M22))
        {
            var corner = Vector2.Transform(rect.Min, toScreen);
            var pixels = corner / Screen.Pixel + new Vector2(0.501f);
            toScreen.Translation += new Vector2(MathF.Floor(pixels.X), MathF.Floor(pixels.Y)) * Screen.Pixel - corner;
        }
        return toScreen;
    }
}
