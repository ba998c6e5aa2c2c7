namespace Brackenhold.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>Base of the widgets that the player works. It needs a graphic that takes taps on or below its object.</summary>
public abstract class Control : Component, IPressHandler, ISelectHandler
{
    bool hovered, pressed;

    /// <summary>The graphic that shows its state; by default the one on its own object.</summary>
    public Graphic? Face { get => field ?? SceneObject?.Get<Graphic>(); set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public ControlState State { get; private set; }

    protected override bool Ticks => false;

    public virtual void OnSelect(PointerEvent pointer) { }

    void IPressHandler.OnHover(bool over) => Set(over, pressed);

    void IPressHandler.OnRelease(PointerEvent pointer) => Set(hovered, false);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        Set(hovered, true);
        if (Interactable)
            OnPressed(pointer);
    }

    void IPressHandler.OnTap(PointerEvent pointer)
    {
        if (Interactable)
            OnTapped();
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnTapped() { }

    /// <summary>Shows a new state; by default as a tint of <see cref="Face"/>.</summary>
    protected virtual void ShowState(ControlState state) => Face?.Color = state switch
    {
        ControlState.Hovered => new(1, 0.95f, 0.8f),
        ControlState.Pressed => new(0.72f, 0.72f, 0.78f),
        ControlState.Disabled => new(0.5f, 0.5f, 0.55f),
        _ => Color.White,
    };

    protected internal override void OnEnabled() => Set(false, false);

    void Set(bool isHovered, bool isPressed)
    {
        (hovered, pressed) = (isHovered, isPressed);
        Refresh();
    }

    void Refresh()
    {
        var state = !Interactable ? ControlState.Disabled
            : pressed ? ControlState.Pressed
            : hovered ? ControlState.Hovered : ControlState.Normal;
        if (state != State && IsLive)
            ShowState(State = state);
    }
}

public class Button : Control
{
    public Action? Clicked { get; set; }

    protected override void OnTapped() => Clicked?.Invoke();
}

public class Toggle : Control
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnAwake() => Mark?.SetActive(IsOn);

    protected override void OnTapped() => IsOn = !IsOn;
}
