namespace Brackenhold.Engine;

public enum NoticeKind
{
    /// <summary>
    /// A file was damaged or missing and its previous version took its place. The detail is where the damaged one now lies,
    /// and empty for a missing one.
    /// </summary>
    FileRestored,

    /// <summary>A file could not be written. The detail is the system's reason.</summary>
    WriteFailed,

    /// <summary>
    /// Some values in a file were of the wrong kind, and were dropped; everything else was kept. The detail holds their keys
    /// one a line, each as the file writes it.
    /// </summary>
    ValuesDropped,
}

public sealed record Notice(NoticeKind Kind, string Path, string Detail);

/// <summary>Trouble with the player's files, kept until the game has a screen to show it on.</summary>
public static class Notices
{
    static readonly Queue<Notice> Pending = [];

    static Notices() => StaticState.OnReset(Pending.Clear);

    public static void Post(Notice notice)
    {
        EngineLog.Warning(notice);
        if (!Pending.Contains(notice))
            Pending.Enqueue(notice);
    }

    public static Notice? Take() => Pending.TryDequeue(out var notice) ? notice : null;
}
