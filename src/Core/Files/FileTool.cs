using System.Text;

namespace Brackenhold.Core;

public delegate void FileExecuteHandle(string filePath);

/// <summary>Folders, file names and text encodings. The "Safe" operations pass over what fails; the others throw.</summary>
public static class FileTool
{
    public static void CreatPath(string path) => Directory.CreateDirectory(path);

    /// <summary>Creates the folder that the file would lie in.</summary>
    public static void CreatFilePath(string filepath) => new FileInfo(filepath).Directory?.Create();

    /// <summary>Empties the folder; the folder itself stays.</summary>
    public static void DeleteDirectory(string path) => Empty(new(path), Insist);

    /// <inheritdoc cref="DeleteDirectory"/>
    public static void SafeDeleteDirectory(string path) => Attempt(() => Empty(new(path), Attempt));

    /// <summary>Never overwrites a file.</summary>
    public static void CopyDirectory(string sourcePath, string destinationPath) => Copy(sourcePath, destinationPath);

    /// <inheritdoc cref="CopyDirectory"/>
    public static void SafeCopyDirectory(string sourcePath, string destinationPath) =>
        Attempt(() => Copy(sourcePath, destinationPath, safe: true));

    public static string RemoveExpandName(string name) => name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;

    public static string GetExpandName(string name) => name.LastIndexOf('.') is >= 0 and var dot ? name[(dot + 1)..] : "";

    public static string GetFileNameByPath(string path) => Path.GetFileName(path);

    public static string GetFileNameBySring(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <param name="newName">A full path, or one that starts from the file's own folder.</param>
    public static void ChangeFileName(string path, string newName)
    {
        if (File.Exists(path))
            File.Move(path, Path.Combine(Path.GetDirectoryName(path) ?? "", newName));
    }

    public static void ConvertFileEncoding(string sourceFile, string destFile, Encoding targetEncoding)
    {
        var text = File.ReadAllText(sourceFile, GetEncodingType(sourceFile));
        SafeFile.Write(destFile, [.. targetEncoding.Preamble, .. targetEncoding.GetBytes(text)]);
    }

    public static Encoding GetEncodingType(string FILE_NAME) => EncodingOf(File.ReadAllBytes(FILE_NAME));

    public static Encoding GetEncodingType(Stream fs)
    {
        using var content = new MemoryStream();
        fs.CopyTo(content);
        return EncodingOf(content.ToArray());
    }

    /// <exception cref="InvalidDataException">The data ends inside a sequence.</exception>
    public static bool IsUTF8Bytes(byte[] data) => ScanUtf8(data) ?? throw new InvalidDataException("非预期的byte格式");

    /// <summary>Hands over every file of the tree that has the extension, or every file when there is none.</summary>
    public static void RecursionFileExecute(string path, string? expandName, FileExecuteHandle handle)
    {
        foreach (var file in FilesBelow(path).Where(file => string.IsNullOrEmpty(expandName) || HasExtension(file, expandName)))
            ErrorGuard.Run(() => handle(file), $"RecursionFileExecute Error :{file} Exception:");
    }

    public static List<string> GetAllFileNamesByPath(string path, params string[] expandNames) =>
        [.. FilesBelow(path).Where(file => expandNames.Any(extension => HasExtension(file, extension)))];

    /// <summary>The sorted names, without the extension, of such files in a folder, which is created when missing.</summary>
    internal static string[] NamesIn(string folder, string extension) =>
    [
        .. Directory.CreateDirectory(folder).EnumerateFiles().Where(file => HasExtension(file.Name, extension))
            .Select(file => RemoveExpandName(file.Name)).Order(StringComparer.Ordinal),
    ];

    internal static void Copy(string source, string destination, bool overwrite = false, bool safe = false)
    {
        // Listed beforehand, so that a copy into the source's own tree comes to an end.
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = safe, AttributesToSkip = 0 };
        var entries = new DirectoryInfo(source).GetFileSystemInfos("*", options);
        Action<Action> run = safe ? Attempt : Insist;
        CreatPath(destination);
        foreach (var entry in entries)
        {
            var target = Path.Combine(destination, Path.GetRelativePath(source, entry.FullName));
            run(entry is FileInfo file ? () => file.CopyTo(target, overwrite) : () => CreatPath(target));
        }
    }

    static void Empty(DirectoryInfo folder, Action<Action> run)
    {
        foreach (var entry in folder.GetFileSystemInfos())
        {
            run(() =>
            {
                // What a link points to is not ours to delete.
                if (entry is DirectoryInfo { LinkTarget: null } inner)
                    Empty(inner, run);
                entry.Delete();
            });
        }
    }

    static void Insist(Action step) => step();

    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (SafeFile.IsFileError(error)) { }
    }

    static string[] FilesBelow(string path) => Directory.GetFiles(path, "*", SearchOption.AllDirectories);

    static bool HasExtension(string file, string extension) => file.EndsWith($".{extension}", StringComparison.Ordinal);

    static Encoding EncodingOf(byte[] data) => data switch
    {
        [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode,
        [0xFF, 0xFE, ..] => Encoding.Unicode,
        [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8,
        _ => ScanUtf8(data) == true ? Encoding.UTF8 : Encoding.Default,
    };

    /// <summary>Whether the bytes have the shape of UTF-8, its old five- and six-byte forms included; null when cut short.</summary>
    static bool? ScanUtf8(byte[] data)
    {
        var owed = 0;
        foreach (var value in data)
        {
            int ones = byte.LeadingZeroCount((byte)~value);
            if ((ones == 1) != (owed > 0) || ones > 6)
                return false;
            owed = ones == 1 ? owed - 1 : Math.Max(ones - 1, 0);
        }
        return owed == 0 ? true : null;
    }
}
