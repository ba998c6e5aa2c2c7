namespace Brackenhold.Engine;

public enum WidgetEvent { Enter, Leave, Press, Release, Tap, DragStart, Drag, DragEnd }

/// <summary>
/// Hands what the pointer does on its object to callbacks. It takes presses and drags whether or not it has a callback for
/// them, so a scroll view above it gets none.
/// </summary>
public sealed class EventRelay : Component, IPressHandler, IDragHandler
{
    public List<Entry> Entries { get; } = [];

    protected override bool Ticks => false;

    void IPressHandler.OnHover(bool over) => Raise(over ? WidgetEvent.Enter : WidgetEvent.Leave, new(Input.Pointer));
    void IPressHandler.OnPress(PointerEvent pointer) => Raise(WidgetEvent.Press, pointer);
    void IPressHandler.OnRelease(PointerEvent pointer) => Raise(WidgetEvent.Release, pointer);
    void IPressHandler.OnTap(PointerEvent pointer) => Raise(WidgetEvent.Tap, pointer);
    void IDragHandler.OnDragStart(PointerEvent pointer) => Raise(WidgetEvent.DragStart, pointer);
    void IDragHandler.OnDrag(PointerEvent pointer) => Raise(WidgetEvent.Drag, pointer);
    void IDragHandler.OnDragEnd(PointerEvent pointer) => Raise(WidgetEvent.DragEnd, pointer);

    void Raise(WidgetEvent happening, PointerEvent pointer)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Event == happening)
                Entries[i].Callback?.Invoke(pointer);
        }
    }

    public sealed class Entry(WidgetEvent happening)
    {
        public WidgetEvent Event => happening;
        public Action<PointerEvent>? Callback { get; set; }
    }
}
