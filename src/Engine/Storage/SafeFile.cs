using System.Text;
using System.Text.Json;

namespace Brackenhold.Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old content or the new, and reads them back from damage.</summary>
public static class SafeFile
{
    public delegate T Parser<out T>(ReadOnlySpan<byte> content);

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Puts the names in the file's folder on the disk, as a write does after its rename.</summary>
    /// <exception cref="IOException">The disk did not take them.</exception>
    public static void SyncFolderOf(string path) => FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);

    public static string TemporaryOf(string path) => path + ".writing";

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static SafeFile() => StaticState.OnReset(() => Replace = File.Replace);

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text, bool keepPrevious = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepPrevious);

    /// <summary>Creates or replaces the file, and its folder. With <paramref name="keepPrevious"/> the old one stays beside it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepPrevious = false)
    {
        path = Path.GetFullPath(path);
        var (temporary, folder) = (TemporaryOf(path), Path.GetDirectoryName(path)!);
        Directory.CreateDirectory(folder);
        // A replacement that failed between its renames left the newest content only in the temporary file, which this write
        // would cut short, or delete when it fails too. That content is put in place first, as the next read would.
        if (IsLeftBetweenRenames(path) && File.Exists(temporary))
            File.Move(temporary, path);
        var isWritten = false;
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            isWritten = true;
            if (keepPrevious && File.Exists(path))
                Replace(temporary, path, BackupOf(path));
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            // A replacement can fail after it has moved the old file aside, and then the new content is only here. The next
            // read puts it in place, as it does after a kill between the two renames.
            if (!isWritten || !IsLeftBetweenRenames(path))
                File.Delete(temporary);
            throw;
        }
        FolderSync.Sync(folder);
    }

    /// <summary>How a file is replaced with its old version kept; a test puts one in its place that fails half-way.</summary>
    internal static Action<string, string, string> Replace = File.Replace;

    /// <summary>
    /// The names of those of the file, its <c>.bak</c> and its <c>.writing</c> that are there, as in "a, b and c". A read brings
    /// a missing file back from the other two, so one who would start without the file must move them all.
    /// </summary>
    public static string NameWithVersions(string path)
    {
        string[] names = [.. new[] { path, BackupOf(path), TemporaryOf(path) }.Where(Path.Exists).Select(name => Path.GetFileName(name))];
        return names switch
        {
            [] => Path.GetFileName(path),
            [var name] => name,
            _ => $"{string.Join(", ", names[..^1])} and {names[^1]}",
        };
    }

    /// <summary>
    /// Reads a file that is written with its previous version kept; null when it is missing with no such version, or empty
    /// with an empty one or none.
    /// When it is missing, has been emptied, or the parser refuses it (with a <see cref="JsonException"/> or an
    /// <see cref="InvalidDataException"/>), the previous version takes its place, a damaged one is set aside first, and a
    /// <see cref="Notice"/> is posted.
    /// </summary>
    /// <exception cref="StartupException">
    /// There is no good version, or what stands there cannot be read, such as a folder. Nothing has been changed.
    /// </exception>
    public static T? Read<T>(string path, Parser<T> parse) where T : class
    {
        try
        {
            if (!IsThere(path) && IsThere(BackupOf(path)))
            {
                // Windows replaces a file by two renames, and a kill or a failure between them leaves only the old version and
                // the new. The new one takes the file's place once it is known to be sound, so that a refusal changes nothing.
                if (!File.Exists(TemporaryOf(path)))
                    return Restore(path, null, null, parse);
                var newest = File.ReadAllBytes(TemporaryOf(path));
                if (TryParse(newest, parse, out var newestFault) is { } parsed)
                {
                    File.Move(TemporaryOf(path), path);
                    return parsed;
                }
                var restored = Restore(path, newest, newestFault, parse);
                ClearUnfinishedWrite(path);
                return restored;
            }
            ClearUnfinishedWrite(path);
            if (!File.Exists(path))
                return null;
            var content = File.ReadAllBytes(path);
            return TryParse(content, parse, out var fault) ?? Restore(path, content, fault, parse);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartupException($"{path} cannot be read or restored: {error.Message}", error);
        }
    }

    /// <summary>
    /// Deletes the temporary file that a write cut off by a kill leaves beside the file, where it can; the next read tries
    /// again. Call it only while no write of the file is under way.
    /// </summary>
    /// <remarks>
    /// With the file missing and a previous version beside it, a replacement that keeps the previous version was cut off or
    /// failed between its two renames, and the temporary file may be the only copy of the newest content, so it stays.
    /// </remarks>
    public static void ClearUnfinishedWrite(string path)
    {
        try
        {
            if (!IsLeftBetweenRenames(path))
                File.Delete(TemporaryOf(path));
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What is read is sound all the same.
        }
    }

    static bool IsLeftBetweenRenames(string path) => !File.Exists(path) && File.Exists(BackupOf(path));

    /// <summary>
    /// Puts the previous version in the place of a file that is missing (<paramref name="content"/> null), or that is empty or
    /// damaged, and sets a damaged one aside. Where the file is missing, <paramref name="content"/> is that of its temporary
    /// file.
    /// </summary>
    static T? Restore<T>(string path, byte[]? content, Exception? fault, Parser<T> parse) where T : class
    {
        var previous = File.Exists(BackupOf(path)) ? File.ReadAllBytes(BackupOf(path)) : [];
        if (TryParse(previous, parse, out var previousFault) is { } restored)
        {
            var aside = "";
            if (content is not null)
            {
                aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
                Write(aside, content);
            }
            Write(path, previous);
            Notices.Post(new(NoticeKind.FileRestored, path, aside));
            return restored;
        }
        var isMissing = !File.Exists(path);
        var startWithout = $"or move {NameWithVersions(path)} away to start without it";
        // An empty or missing file is a fresh start only where its earlier version is empty or not there.
        if (content is null or [] && previousFault is not null)
        {
            throw new StartupException($"{path} is {(isMissing ? "missing" : "empty")}, and its earlier version {BackupOf(path)} is "
                + $"damaged. Repair that, {startWithout}. ({previousFault.Message})", previousFault);
        }
        if (fault is null)
            return null;
        throw new StartupException(isMissing
            ? $"{path} is missing, and neither its newest copy {TemporaryOf(path)} nor its earlier version {BackupOf(path)} is "
                + $"sound. Repair one, {startWithout}. ({fault.Message})"
            : $"{path} is damaged and has no good earlier version. Repair it, {startWithout}. ({fault.Message})", fault);
    }

    /// <summary>Whether anything stands at the path: false only where the system finds nothing, not where it cannot look.</summary>
    /// <exception cref="IOException">A folder stands there, or a file where a folder on the way should be.</exception>
    static bool IsThere(string path)
    {
        try
        {
            if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
                throw new IOException($"{path} is a folder, not a file.");
            return true;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // A file that stands where a folder on the way should is reported as a missing folder.
            if (Path.GetDirectoryName(path) is { } folder && !Directory.Exists(folder) && IsThere(folder))
                throw new IOException($"{folder} is not a folder.", error);
            return false;
        }
    }

    static T? TryParse<T>(ReadOnlySpan<byte> content, Parser<T> parse, out Exception? fault) where T : class
    {
        fault = null;
        if (content.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];
        try
        {
            if (!System.Text.Unicode.Utf8.IsValid(content))
                throw new InvalidDataException("It is not text.");
            return content.IsEmpty ? null : parse(content);
        }
        // The JSON reader reports half a surrogate pair as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidDataException or InvalidOperationException)
        {
            fault = error;
            return null;
        }
    }
}
