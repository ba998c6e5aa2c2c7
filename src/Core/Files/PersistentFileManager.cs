/*
 * Saves and reads texts by bare name: NamedFiles turns the name into a .txt path under
 * PersistentFile, and ResourceIOTool does the writing and logs failures.
 */
namespace Brackenhold.Core;

/// <summary>Named texts in the data folder. Failures are logged, never thrown.</summary>
public static class PersistentFileManager
{
    static readonly NamedFiles Files = new("PersistentFile", "txt");

    public static string GetPath(string name) => Files.PathOf(name);

    public static string GetData(string name) => Files.Read(name);

    public static void SaveData(string name, string content) => ResourceIOTool.WriteStringByFile(GetPath(name), content);

    /// <summary>
    /// Try returns null after logging a failure, which becomes an empty array here.
    /// </summary>
    public static string[] GetFileList() => ResourceIOTool.Try(Files.Names, "Load file list fail ! message:") ?? [];
}
