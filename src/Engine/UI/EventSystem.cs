/*
 * Routes host events to the widgets under the pointer, which it finds with the same canvas walk
 * that drawing uses. A press looks up its handlers once and holds them until the finger lifts, a
 * move past the threshold turns it into a drag, and LetGo ends whichever is open. A release over
 * the widget that was pressed becomes a tap. Handlers stay stored between events, and IfThere
 * drops those whose component has since been destroyed.
 */
namespace Brackenhold.Engine;

/// <summary>Turns the first finger, the wheel and the keys into calls on the widgets. Without a live one, no widget reacts.</summary>
public sealed class EventSystem : Component
{
    /// <summary>How far a press may wander, in units, before it is a drag.</summary>
    public const float DragThreshold = 5 * Screen.Pixel;

    static readonly List<EventSystem> Live = [];

    /// <summary>
    /// Null while nothing is held. Once set, presses, moves and releases of other fingers are
    /// ignored.
    /// </summary>
    int? finger;
    /// <summary>
    /// The first stays put for the whole press, to measure the drag; the second follows the finger
    /// and yields each event's movement.
    /// </summary>
    Vector2 pressedAt, lastAt;
    bool dragging;
    IPressHandler? pressed, hovered;
    IDragHandler? grabbed;

    static EventSystem() => StaticState.OnReset(Live.Clear);

    /// <summary>Of the live ones, the one that was enabled last.</summary>
    public static EventSystem? Current => Live is [.., var last] ? last : null;

    public ISelectHandler? Selected { get; private set; }

    protected override bool Ticks => false;

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen.</summary>
    public static ShownGraphic? GraphicAt(Vector2 point)
    {
        var shown = Canvas.Shown();
        // The span runs from back to front, so the search starts at its end.
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].StopsPointer && shown[i].Contains(point))
                return shown[i];
        }
        return null;
    }

    /// <summary>The component of that kind which an event at this point would reach.</summary>
    public static T? HandlerAt<T>(Vector2 point) where T : class =>
        !Gui.Covers(point) && GraphicAt(point) is { Interactable: true } shown
            && shown.Graphic.SceneObject.GetAbove<T>() is Component { IsLive: true } handler ? handler as T : null;

    public void Select(ISelectHandler? next, PointerEvent pointer = default)
    {
        if (next == Selected)
            return;
        IfThere(Selected)?.OnDeselect();
        Selected = next;
        next?.OnSelect(pointer);
    }

    internal void Handle(List<HostEvent> events)
    {
        // A callback may disable this system, which drops the events that are left.
        for (var i = 0; i < events.Count && IsLive; i++)
        {
            // A fast mouse reports many moves a frame; the last of a run says it all.
            if (events[i].Kind != HostEventKind.PointerMove || i + 1 == events.Count
                || events[i + 1] with { Position = default } != events[i] with { Position = default })
                EngineLog.Guard(static call => call.System.Handle(call.Event), (System: this, Event: events[i]));
        }
    }

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled()
    {
        Live.Remove(this);
        // Ends an open press or drag without a tap, so that no widget stays pressed once events
        // stop reaching it.
        LetGo(new(lastAt));
        Select(null);
    }

    /// <summary>
    /// A disabled component still passes, and so hears the release or leave that ends its state.
    /// </summary>
    static T? IfThere<T>(T? handler) where T : class => handler is Component { IsDestroyed: false } ? handler : null;

    void Handle(HostEvent happening)
    {
        var pointer = new PointerEvent(happening.Position, happening.Position - lastAt);
        switch (happening.Kind)
        {
            // The same finger going down twice means its release never came, so the old press ends
            // first, without a tap.
            case HostEventKind.PointerDown when finger is null || finger == happening.Finger:
                LetGo(pointer);
                finger = happening.Finger;
                Press(new(happening.Position));
                break;
            case HostEventKind.PointerMove when finger == happening.Finger:
                Move(pointer);
                break;
            case HostEventKind.PointerMove when finger is null:
                Hover(happening.Finger == 0 ? HandlerAt<IPressHandler>(pointer.Position) : null);
                break;
            case HostEventKind.PointerUp when finger == happening.Finger:
                // Read before LetGo clears the pressed handler. A drag has cleared it already, so
                // it cannot end in a tap.
                var tapped = pressed is not null && pressed == HandlerAt<IPressHandler>(pointer.Position) ? pressed : null;
                LetGo(pointer);
                // What a second tap in a scene's last frame opened would lie over the next scene.
                if (!Scenes.IsLeaving && !happening.IsCancelled)
                    tapped?.OnTap(pointer);
                break;
            case HostEventKind.FocusLost:
                LetGo(new(lastAt));
                break;
            case HostEventKind.Wheel:
                HandlerAt<IWheelHandler>(pointer.Position)?.OnWheel(happening.Wheel);
                break;
            case HostEventKind.Key:
                IfThere(Selected)?.OnKey(happening.Key);
                break;
            case HostEventKind.Typed:
                IfThere(Selected)?.OnTyped(happening.Text ?? "");
                break;
        }
    }

    void Press(PointerEvent pointer)
    {
        pressedAt = lastAt = pointer.Position;
        (pressed, grabbed) = (HandlerAt<IPressHandler>(pressedAt), HandlerAt<IDragHandler>(pressedAt));
        // The handlers are looked up before any is called, as a callback may change what lies
        // there. A press on nothing selectable clears the selection.
        Select(HandlerAt<ISelectHandler>(pressedAt), pointer);
        grabbed?.OnGrab();
        pressed?.OnPress(pointer);
    }

    void Move(PointerEvent pointer)
    {
        lastAt = pointer.Position;
        if (IfThere(grabbed) is not { } dragged)
            return;
        // Measured straight from the press: after two moves of 3 pixels the same way, the distance
        // is 6, so the second starts the drag, and OnDrag gets only that move's 3.
        if (!dragging && Vector2.Distance(pressedAt, lastAt) > DragThreshold)
        {
            dragging = true;
            Release(pointer);
            dragged.OnDragStart(pointer);
        }
        // Checked anew, since OnDragStart may have disabled this system and ended the drag.
        if (dragging)
            dragged.OnDrag(pointer);
    }

    void LetGo(PointerEvent pointer)
    {
        // State is cleared before the callbacks, so one that disables this system cannot end the
        // same drag twice.
        var dragged = dragging ? IfThere(grabbed) : null;
        (finger, grabbed, dragging) = (null, null, false);
        Release(pointer);
        dragged?.OnDragEnd(pointer);
    }

    void Release(PointerEvent pointer)
    {
        (var released, pressed) = (IfThere(pressed), null);
        Hover(null);
        released?.OnRelease(pointer);
    }

    void Hover(IPressHandler? next)
    {
        if (next == hovered)
            return;
        IfThere(hovered)?.OnHover(false);
        hovered = next;
        next?.OnHover(true);
    }
}
