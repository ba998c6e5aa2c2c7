namespace Brackenhold.Game;

/// <summary>
/// What an action gives the player, where another file holds what they pay for it. It is written first, so that a kill
/// before the payment leaves the player no worse off. When it could not be written, it is undone and nothing is paid: a
/// payment on disk for a gain held only in memory would outlast the gain if the disk never took it.
/// </summary>
readonly struct Gain
{
    const float ToastSeconds = 2;

    readonly int failuresBefore;

    Gain(int failures) => failuresBefore = failures;

    /// <summary>Call it before the gain's writes.</summary>
    public static Gain Begin() => new(PendingWrites.Failures);

    /// <summary>Whether every write since <see cref="Begin"/> reached the disk.</summary>
    public bool IsSaved => PendingWrites.Failures == failuresBefore;

    /// <summary>
    /// Whether every write since <see cref="Begin"/> reached the disk. If one did not, <paramref name="undo"/> puts the records
    /// back as they were, the player is told that nothing has changed, and the caller pays nothing.
    /// </summary>
    public bool Kept(Action undo)
    {
        if (IsSaved)
            return true;
        undo();
        UIManager.ShowMessage(Say.Text("GainNotSaved"), ToastSeconds, ToastPositionEnum.lowhigh);
        return false;
    }
}
