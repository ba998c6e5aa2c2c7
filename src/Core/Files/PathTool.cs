/*
 * Builds file paths by joining strings with "/". GetPath turns a location into a base folder that
 * already ends in a slash, and GetAbsolutePath appends a relative path to it. NamedFiles uses both
 * to turn bare names into full paths in the data folder, then lists or reads the files there.
 */
namespace Brackenhold.Core;

public enum ResLoadLocation { Resources = 0, Develop = 1, Streaming = 2, Persistent = 3, Catch = 4 }

/// <summary>Base folders and paths within them, joined by "/", which every platform understands.</summary>
public static class PathTool
{
    public static string GetPath(ResLoadLocation loadType)
    {
        switch (loadType)
        {
            case ResLoadLocation.Resources or ResLoadLocation.Streaming: return App.ContentFolder + "!assets/";
            case ResLoadLocation.Develop: return App.ContentFolder + "/AssetPackage/";
            case ResLoadLocation.Persistent: return App.DataFolder + "/";
            case ResLoadLocation.Catch: return App.CacheFolder + "/";
            // An undefined value is logged, and the empty base makes GetAbsolutePath return the
            // relative path alone.
            default:
                EngineLog.Error($"Type Error !{loadType}");
                return "";
        }
    }

    public static string GetAbsolutePath(ResLoadLocation loadType, string relativelyPath) => GetPath(loadType) + relativelyPath;

    public static string GetRelativelyPath(string path, string fileName, string expandName) => $"{path}/{fileName}.{expandName}";

    /// <summary>
    /// Both paths get forward slashes first, so mixed styles match. The directory's text is then
    /// cut out, but the slash after it stays: "C:\a" and "C:\a\b.txt" give "/b.txt". The empty
    /// directory is handled apart because Replace throws on an empty search string.
    /// </summary>
    public static string GetDirectoryRelativePath(string DirectoryPath, string FullPath) =>
        DirectoryPath == "" ? FullPath.Replace('\\', '/') : FullPath.Replace('\\', '/').Replace(DirectoryPath.Replace('\\', '/'), "");

    public static string GetEditorPath(string fileName, string expandName) =>
        GetAbsolutePath(ResLoadLocation.Develop, GetRelativelyPath("UFConfig", fileName, expandName));
}

/// <summary>A folder within the data folder whose files go by name and share one extension.</summary>
readonly record struct NamedFiles(string Folder, string Extension)
{
    public string FolderPath => PathTool.GetAbsolutePath(ResLoadLocation.Persistent, Folder);

    public string PathOf(string name) =>
        PathTool.GetAbsolutePath(ResLoadLocation.Persistent, PathTool.GetRelativelyPath(Folder, name, Extension));

    public string[] Names() => FileTool.NamesIn(FolderPath, Extension);

    /// <summary>Empty, without complaint, when there is no such file.</summary>
    public string Read(string name) => File.Exists(PathOf(name)) ? ResourceIOTool.ReadStringByFile(PathOf(name)) : "";
}
