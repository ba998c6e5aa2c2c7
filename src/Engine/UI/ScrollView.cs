namespace Brackenhold.Engine;

/// <summary>
/// Shows a tall content through its own rectangle, moved by dragging or the wheel. The content hangs from the top edge.
/// It needs a graphic that takes taps, so that the gaps between items can be grabbed.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 40 * Screen.Pixel;
    const float SpeedLeftAfterASecond = 0.03f, Standstill = 20;

    float speed, draggedThisFrame;
    bool dragging;

    public required Transform Content { get; init; }

    /// <summary>A bar that is stretched along its parent to show which part is in view; hidden while everything is.</summary>
    public Transform? Thumb { get; set; }

    /// <summary>How many units of the content lie above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Transform.Size.Y);

    /// <summary>Scrolls just far enough to show one of the content's children whole, with a margin in art pixels.</summary>
    public void ScrollTo(Transform item, int margin = 4)
    {
        Layout.RefreshAll();
        var top = -(item.LocalPosition.Y + item.Rect.Max.Y) - margin * Screen.Pixel;
        var bottom = top + item.Size.Y + 2 * margin * Screen.Pixel;
        (Offset, speed) = (Math.Min(top, Math.Max(Offset, bottom - Transform.Size.Y)), 0);
    }

    void IDragHandler.OnGrab() => speed = 0;

    void IDragHandler.OnDragStart(PointerEvent pointer) => dragging = true;

    void IDragHandler.OnDragEnd(PointerEvent pointer) => dragging = false;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Offset += pointer.Delta.Y;
        draggedThisFrame += pointer.Delta.Y;
    }

    void IWheelHandler.OnWheel(float notches) => (Offset, speed) = (Offset - notches * WheelStep, 0);

    protected internal override void OnAwake()
    {
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Vector2.UnitY, Vector2.One, new(0.5f, 1));
        (Content.SizeDelta, Content.AnchoredPosition) = (Content.SizeDelta with { X = 0 }, default);
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (dragging && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.4f);
        else
            speed = Math.Abs(speed) < Standstill ? 0 : speed * MathF.Pow(SpeedLeftAfterASecond, seconds);
        draggedThisFrame = 0;

        // Also when nothing moves: the content may have shrunk.
        Layout.RefreshAll();
        Offset += dragging ? 0 : speed * seconds;
        PlaceThumb();
    }

    void PlaceThumb()
    {
        if (Thumb?.SceneObject.SetActive(MaxOffset > 0) is not { IsActive: true })
            return;
        var share = Math.Max(0.08f, Transform.Size.Y / Content.Size.Y);
        var top = 1 - (1 - share) * Offset / MaxOffset;
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new(0, top - share), new(1, top));
    }
}
