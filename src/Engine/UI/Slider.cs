/*
 * Turns a pointer position into a value from 0 to 1: presses and drags both end in OnPressed, and
 * the Value setter clamps the result, updates the fill and then reports a real change.
 */
namespace Brackenhold.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along its rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Image? Fill { get; set; }
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            (var old, field) = (field, Math.Clamp(value, 0, 1));
            Fill?.FillAmount = field;
            if (field != old)
                Changed?.Invoke(field);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            OnPressed(pointer);
    }

    protected internal override void OnAwake() => Fill?.FillAmount = Value;

    /// <summary>
    /// With a rectangle whose X is -50 and width 200, a local X of 0 gives 50 / 200 = 0.25.
    /// </summary>
    protected override void OnPressed(PointerEvent pointer) =>
        Value = (Transform.PointToLocal(new(pointer.Position - Screen.Size / 2, 0)).X - Transform.Rect.X) / Transform.Rect.Width;
}
