using static GameEngine.StringHelper;

namespace Wrn.Framework.Utils;

/// <summary>Cuts paths and lists folders. Extensions have their dot and are compared exactly; a missing folder is empty.</summary>
public class PathUtils
{
    public static string CreatePlatformPath(string path) =>
        string.Join(Path.DirectorySeparatorChar, path.Split('/').Where((piece, index) => index == 0 || piece != ""));

    /// <summary>The part before a folder's name, or the part from there up to the name's next occurrence.</summary>
    public static string CutPath(
        string fullPath, string cutFolderName, bool returnLatterPart = true, bool includeCutFolderName = false)
    {
        var path = Standard(fullPath);
        var cutsSlash = !includeCutFolderName && path.Contains(cutFolderName + "/");
        if (path.Split(cutsSlash ? cutFolderName + "/" : cutFolderName) is not [var former, var latter, ..])
            return path;
        var kept = includeCutFolderName ? cutFolderName : "";
        return returnLatterPart ? kept + latter : former + kept;
    }

    public static string GetSpecialPath(string assetPath, SpecialPathType type) => type switch
    {
        SpecialPathType.Resources => $"{App.ContentFolder}/Resources/{assetPath}",
        SpecialPathType.Persistent => $"{App.DataFolder}/{assetPath}",
        SpecialPathType.StreamingAssets => $"{App.ContentFolder}/{assetPath}",
        _ => assetPath,
    };

    public static string RemoveExtension(string path) => path[..^Path.GetExtension(path).Length];

    public static string[] RemovePathWithEnds(string[] paths, string[]? endsWith) =>
        endsWith is null or [] ? paths : Array.FindAll(paths, path => !HasExtension(path, endsWith));

    /// <summary>The files of the subfolders come before a folder's own.</summary>
    public static string[] GetDirectoryFilePath(string path, string[]? endsWith = null, bool isIncludeChildFolder = true) =>
        !Directory.Exists(path) ? [] :
        [
            .. isIncludeChildFolder ? Directory.GetDirectories(path).SelectMany(inner => GetDirectoryFilePath(inner, endsWith)) : [],
            .. Directory.GetFiles(path).Where(file => endsWith is null || HasExtension(file, endsWith)).Select(Standard),
        ];

    public static string[] GetDirectoryFileNames(
        string path, string[]? endsWith = null, bool isNeedExtension = false, bool isIncludeChildFolder = true) =>
    [
        .. GetDirectoryFilePath(path, endsWith, isIncludeChildFolder).Select(GetFileName)
            .Select(name => isNeedExtension ? name : RemoveExtension(name)),
    ];

    /// <summary>The direct subfolders come before those below them.</summary>
    public static List<string> GetDirectorys(string path, bool isIncludeChildFolder = true)
    {
        var direct = Directory.Exists(path) ? Directory.GetDirectories(path) : [];
        return [.. direct, .. isIncludeChildFolder ? direct.SelectMany(inner => GetDirectorys(inner)) : []];
    }

    /// <summary>Either kind of slash ends a folder's name, on every platform.</summary>
    public static string GetFileName(string path) => Path.GetFileName(Standard(path));

    static bool HasExtension(string path, string[] extensions) => extensions.Contains(Path.GetExtension(path));
}
