namespace Brackenhold.Engine;

/// <summary>Where the pointer is and how far it has just moved, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that can be pressed. A press that is let go on it, without having become a drag, is a tap.</summary>
public interface IPressHandler
{
    void OnHover(bool over) { }
    void OnPress(PointerEvent pointer) { }
    void OnRelease(PointerEvent pointer) { }
    void OnTap(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>The pointer went down within it; a drag may follow.</summary>
    void OnGrab() { }

    void OnDragStart(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>A component that stays selected from a press on it until a press elsewhere, and gets the keys meanwhile.</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEvent pointer);
    void OnDeselect() { }
    void OnKey(Key key) { }
    void OnTyped(string text) { }
}
