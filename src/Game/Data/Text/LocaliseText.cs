/*
 * Finds its object's label at start, fills it with the text of Key, and fills it again at each
 * refresh event until it is destroyed.
 */
namespace Brackenhold.Game;

/// <summary>Keeps the label on its object showing the text of a key.</summary>
public sealed class LocaliseText : Component
{
    public string Key = "";

    Label? currentText;

    public void LoadText(params object[] args)
    {
        if (Key != "")
            currentText?.Text = GlobalLocalisation.GetText(Key);
    }

    protected override void OnStart()
    {
        currentText = SceneObject.Require<Label>();
        GlobalEvent.AddEvent(GlobleEventKey.RefreshLocaliseText, LoadText);
        LoadText();
    }

    protected override void OnDestroyed()
    {
        // The label is found before the handler is added, so null here means there is no handler
        // to remove.
        if (currentText is not null)
            GlobalEvent.RemoveEvent(GlobleEventKey.RefreshLocaliseText, LoadText);
    }
}
