namespace Brackenhold.Core;

/// <summary>Whole files and folder trees. Texts are UTF-8; failures reach the caller.</summary>
public static class CFile
{
    /// <summary>The full paths of the tree's files that match a pattern; null for an empty folder name.</summary>
    public static string[]? GetFiles(string? dir, string param = "*") =>
        string.IsNullOrEmpty(dir) ? null : Directory.GetFiles(Path.GetFullPath(dir), param, SearchOption.AllDirectories);

    public static void CreateDirectoryIfNotExist(string path) => FileTool.CreatPath(path);

    /// <summary>Overwrites files that are already there.</summary>
    public static void CopyFolderAll(string fromPath, string toPath)
    {
        if (!Normalized(fromPath).Equals(Normalized(toPath), StringComparison.OrdinalIgnoreCase))
            FileTool.Copy(fromPath, toPath, overwrite: true);

        static string Normalized(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
    }

    public static void WriteBinaryFile(string path, byte[] data) => SafeFile.Write(path, data);

    public static byte[] ReadBinaryFile(string path) => File.ReadAllBytes(path);

    public static void WriteStringToFile(string path, string content) => SafeFile.Write(path, content);

    public static string ReadStringFromFile(string path) => File.ReadAllText(path);
}
