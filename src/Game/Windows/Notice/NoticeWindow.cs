namespace Brackenhold.Game;

/// <summary>
/// Tells the player that a save file was damaged or missing and has been put back, or that values in it were dropped. Opened
/// with the <see cref="Notice"/>.
/// </summary>
public sealed class NoticeWindow : UIWindowBase
{
    /// <summary>
    /// A hand edit can drop any number of keys, of any length; the notice names this many, cut to this length, which keeps
    /// every key of the game's own whole.
    /// </summary>
    const int NamedKeys = 3, LongestKey = 32;

    readonly Label title, message;

    public NoticeWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "SaveRestored", onClose: null);
        title = column.GetBelow<Label>().First();
        message = column.Text().Growing();
        column.Choices((Skin.Green, "Confirm", CloseWindow));
    }

    public override void OnOpen()
    {
        var notice = (Notice)objs[0];
        var dropped = notice.Kind == NoticeKind.ValuesDropped;
        title.Reword(dropped ? "SaveValuesDropped" : "SaveRestored");
        message.Text = dropped
            ? Say.Text("SaveValuesDroppedNote", Path.GetFileName(notice.Path), Named(notice.Detail.Split('\n')))
            : notice.Detail is ""
            ? Say.Text("SaveRestoredMissingNote", Path.GetFileName(notice.Path))
            : Say.Text("SaveRestoredNote", Path.GetFileName(notice.Path), Path.GetFileName(notice.Detail));
    }

    static string Named(string[] keys)
    {
        var named = string.Join(", ", keys.Take(NamedKeys).Select(Cut));
        return keys.Length > NamedKeys ? Say.Text("SaveValuesDroppedMore", named, keys.Length - NamedKeys) : named;
    }

    static string Cut(string key)
    {
        if (key.Length <= LongestKey)
            return key;
        var end = char.IsHighSurrogate(key[LongestKey - 2]) ? LongestKey - 2 : LongestKey - 1;
        return key[..end] + "…";
    }
}

/// <summary>Brings trouble with the player's files to the screen, one notice at a time.</summary>
public sealed class NoticeBoard : Component
{
    const float ToastSeconds = 3;

    double quietUntil;

    protected override void OnFrame()
    {
        if (Clock.Time < quietUntil || UIManager.GetUI(nameof(NoticeWindow)) is not null || Notices.Take() is not { } notice)
            return;
        if (notice.Kind is NoticeKind.FileRestored or NoticeKind.ValuesDropped)
        {
            UIManager.OpenUIWindow(ViewConst.prefab_NoticeWindow, null, notice);
            return;
        }

        // On a full disk every change fails, and a dialog for each would make the game unplayable.
        UIManager.ShowMessage(Say.Text("SaveFailed", Path.GetFileName(notice.Path)), ToastSeconds, ToastPositionEnum.high);
        quietUntil = Clock.Time + ToastSeconds + 0.5;
    }
}
