namespace Brackenhold.Game;

/// <summary>
/// Tells the player that a save file was damaged and has been put back, or that values in it were dropped. Opened with the
/// <see cref="Notice"/>.
/// </summary>
public sealed class NoticeWindow : UIWindowBase
{
    readonly Label message;

    public NoticeWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "SaveRestored", onClose: null);
        message = column.Text().Growing();
        column.Choices((Skin.Green, "Confirm", CloseWindow));
    }

    public override void OnOpen()
    {
        var notice = (Notice)objs[0];
        message.Text = notice.Kind == NoticeKind.ValuesDropped
            ? Say.Text("SaveValuesDroppedNote", Path.GetFileName(notice.Path), notice.Detail.Replace("\n", ", "))
            : Say.Text("SaveRestoredNote", Path.GetFileName(notice.Path), Path.GetFileName(notice.Detail));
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
