using System.Text;
using System.Text.Json;

namespace Brackenhold.Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old content or the new, and reads them back from damage.</summary>
public static class SafeFile
{
    public delegate T Parser<out T>(ReadOnlySpan<byte> content);

    public static string BackupOf(string path) => path + ".bak";

    public static string TemporaryOf(string path) => path + ".writing";

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text, bool keepPrevious = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepPrevious);

    /// <summary>Creates or replaces the file, and its folder. With <paramref name="keepPrevious"/> the old one stays beside it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepPrevious = false)
    {
        path = Path.GetFullPath(path);
        var temporary = TemporaryOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            if (keepPrevious && File.Exists(path))
                File.Replace(temporary, path, BackupOf(path));
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Reads a file that is written with its previous version kept; null when it is missing, or empty with no such version.
    /// When it has been emptied, or the parser refuses it (with a <see cref="JsonException"/> or an
    /// <see cref="InvalidDataException"/>), it is set aside, the previous version takes its place and a <see cref="Notice"/>
    /// is posted.
    /// </summary>
    /// <exception cref="StartupException">There is no good version. Nothing has been changed.</exception>
    public static T? Read<T>(string path, Parser<T> parse) where T : class
    {
        try
        {
            // Windows replaces a file by two renames, and a kill between them leaves only the old version and the new.
            if (!File.Exists(path) && File.Exists(TemporaryOf(path)) && File.Exists(BackupOf(path)))
                File.Move(TemporaryOf(path), path);
            ClearUnfinishedWrite(path);
            if (!File.Exists(path))
                return null;
            var content = File.ReadAllBytes(path);
            if (TryParse(content, parse, out var fault) is { } value)
                return value;

            var previous = File.Exists(BackupOf(path)) ? File.ReadAllBytes(BackupOf(path)) : [];
            if (TryParse(previous, parse, out _) is { } restored)
            {
                var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
                Write(aside, content);
                Write(path, previous);
                Notices.Post(new(NoticeKind.FileRestored, path, aside));
                return restored;
            }
            return fault is null ? null : throw new StartupException(
                $"{path} is damaged and has no good earlier version. Repair it, or move it away to start without it. ({fault.Message})",
                fault);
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
    /// With the file missing and a previous version beside it, a replacement that keeps the previous version was cut off
    /// between its two renames, and the temporary file may be the only copy of the newest content, so it stays.
    /// </remarks>
    public static void ClearUnfinishedWrite(string path)
    {
        try
        {
            if (File.Exists(path) || !File.Exists(BackupOf(path)))
                File.Delete(TemporaryOf(path));
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What is read is sound all the same.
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
