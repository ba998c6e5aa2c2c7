namespace Brackenhold.Game;

/// <summary>Says that the login failed, and offers to try again.</summary>
public sealed class NoTNetWorkWindow : UIWindowBase
{
    public NoTNetWorkWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "NoNetwork", onClose: null, width: 210);
        column.Message("icon_offline", "NoNetworkNote");
        column.Choices((Skin.Green, "Retry", Retray));
    }

    public Action? callback { get; set; }

    public void Retray()
    {
        CloseWindow();
        callback?.Invoke();
    }
}
