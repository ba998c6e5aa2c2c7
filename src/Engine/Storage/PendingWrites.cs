namespace Brackenhold.Engine;

/// <summary>
/// The player's files whose latest change could not be written, as on a full disk or while another program holds the file.
/// Each is written again until the disk takes it: on a later frame, at a pace that grows while the disk refuses, whenever
/// another file changes, and at the quit. A file that still cannot be written then is what the player is told of.
/// </summary>
public static class PendingWrites
{
    /// <summary>The seconds to the first retry of a failed write, and the longest wait between two.</summary>
    public const double FirstRetry = 2, LongestWait = 60;

    static readonly Dictionary<string, Pending> Files = [];
    static double wait = FirstRetry;
    static double? dueAt;

    static PendingWrites() => StaticState.OnReset(() =>
    {
        Files.Clear();
        (wait, dueAt, Failures) = (FirstRetry, null, 0);
    });

    /// <summary>How many of the writes asked for through <see cref="Write"/> have failed; retries do not count.</summary>
    public static int Failures { get; private set; }

    /// <summary>
    /// Writes a file's latest content, and then every file that is still pending. A failure posts a notice, and the file is
    /// written again later with <paramref name="write"/>, which must write the content that is latest by then.
    /// </summary>
    /// <returns>Whether this file is on disk now.</returns>
    public static bool Write(string path, Action write)
    {
        path = Path.GetFullPath(path);
        Files.Remove(path);
        var written = TryWrite(path, write);
        RetryAll(except: path);
        if (written is { } reason)
        {
            Failures++;
            Notices.Post(new(NoticeKind.WriteFailed, path, reason));
        }
        return written is null;
    }

    /// <summary>Called on every frame with the host's time; an idle frame costs a comparison.</summary>
    internal static void RetryIfDue(double now)
    {
        if (Files.Count == 0)
            return;
        if (dueAt is null)
            dueAt = now + wait;
        else if (now >= dueAt)
        {
            RetryAll();
            // A disk that keeps refusing is asked less and less often.
            if (Files.Count > 0)
            {
                wait = Math.Min(wait * 2, LongestWait);
                dueAt = now + wait;
            }
        }
    }

    /// <summary>Writes every pending file once more. What still fails is returned with the system's reason, and forgotten.</summary>
    internal static List<(string Path, string Reason)> Drain()
    {
        RetryAll();
        List<(string, string)> lost = [.. Files.Select(file => (file.Key, file.Value.Reason))];
        Files.Clear();
        return lost;
    }

    static void RetryAll(string? except = null)
    {
        if (Files.Count > 0)
        {
            foreach (var (path, pending) in Files.ToList())
            {
                if (path != except && TryWrite(path, pending.Write) is null)
                    EngineLog.Info($"{path} is written after all.");
            }
        }
        // Also where a file's own next change wrote the last that was pending: the next failure waits from the start.
        if (Files.Count == 0)
            (wait, dueAt) = (FirstRetry, null);
    }

    /// <summary>Whether the file's latest change is still to be written.</summary>
    public static bool IsPending(string path) => Files.ContainsKey(Path.GetFullPath(path));

    /// <summary>
    /// Whether a file that is pending holds this content already, as it does when a change that could not be written has
    /// been undone: then there is nothing left to write, and nothing is lost.
    /// </summary>
    public static bool HoldsAlready(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            return IsPending(path) && File.Exists(path) && content.SequenceEqual(File.ReadAllBytes(path));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return false;
        }
    }

    /// <returns>Null once the file is written; else the system's reason, and the file stays pending.</returns>
    static string? TryWrite(string path, Action write)
    {
        try
        {
            write();
            Files.Remove(path);
            return null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (Files.TryGetValue(path, out var pending))
                pending.Reason = error.Message;
            else
                Files[path] = new(write) { Reason = error.Message };
            return error.Message;
        }
    }

    sealed class Pending(Action write)
    {
        public Action Write { get; } = write;
        public string Reason { get; set; } = "";
    }
}
