namespace Brackenhold.Game;

/// <summary>An equipment window with nothing in it.</summary>
public sealed class EquipsWindow : UIWindowBase
{
    public EquipsWindow(SceneObject root) => Theme.Dialog(root, this, "Equipment", CloseWindow).Message("icon_bag", "NothingHere");
}
