namespace Brackenhold.Core;

/// <summary>A button that swells while it is pressed, in place of changing its tint.</summary>
public class CustomButton : Button
{
    public Action m_DoubleClick = () => { }, m_LongtouchClick = () => { };

    protected override void ShowState(ControlState state) =>
        Face?.Transform.LocalScale = new(state == ControlState.Pressed ? 1.1f : 1);
}

/// <summary>A toggle that reports its object's name when it is selected.</summary>
public class CustomToggle : Toggle
{
    public Action<string>? onselect;

    public override void OnSelect(PointerEvent pointer)
    {
        base.OnSelect(pointer);
        onselect?.Invoke(SceneObject.Name);
    }
}
