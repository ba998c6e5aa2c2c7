using System.Text;

namespace Wrn.Framework.Utils;

/// <summary>Whole files. Texts are UTF-8; failures are logged, never thrown.</summary>
public class FileUtils
{
    const string Missing = "path dont exists ! : ", WriteFailed = "File written fail: ", ReadFailed = "File read fail: ";

    /// <summary>Copies the files of the tree; a folder that holds none is not made.</summary>
    public static void CopyDirectory(string oldDirectory, string newDirectory, bool overwrite = true)
    {
        if (!Directory.Exists(oldDirectory))
            EngineLog.Info(Missing + oldDirectory);
        Attempt(ReadFailed, oldDirectory, () =>
        {
            foreach (var file in PathUtils.GetDirectoryFilePath(oldDirectory))
                Copy(file, Path.Combine(newDirectory, Path.GetRelativePath(oldDirectory, file)), overwrite);
        });
    }

    /// <summary>The old file stays unless the new one was really made.</summary>
    public static void MoveFile(string oldFilePath, string newFilePath, bool overwrite = true)
    {
        if (File.Exists(oldFilePath) && oldFilePath != newFilePath && Copy(oldFilePath, newFilePath, overwrite))
            DeleteFile(oldFilePath);
    }

    /// <summary>True also when there was no such file.</summary>
    public static bool DeleteFile(string path) => Attempt("File delete fail: ", path, () =>
    {
        if (File.Exists(path))
            File.Delete(path);
        EngineLog.Info("File Delete: " + path);
    });

    /// <summary>The lines joined with nothing between them; empty when the file cannot be read.</summary>
    public static string LoadTextFileByPath(string path) => string.Concat(LoadTextFileLineByPath(path) ?? []);

    public static string[]? LoadTextFileLineByPath(string path) => Read(path, File.ReadAllLines);

    public static byte[]? LoadByteFileByPath(string path) => Read(path, File.ReadAllBytes);

    public static bool CreateTextFile(string? path, string _data) => CreateFile(path, Encoding.UTF8.GetBytes(_data));

    /// <summary>A failure leaves the old file whole.</summary>
    public static bool CreateFile(string? path, byte[] _data) => !string.IsNullOrEmpty(path) && Attempt(WriteFailed, path, () =>
    {
        SafeFile.Write(path, _data);
        EngineLog.Info("File written: " + path);
    });

    /// <summary>Empty when the file cannot be read.</summary>
    public static string GetFileMD5(string filePath)
    {
        try
        {
            return MD5Utility.GetFileMD5(filePath);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Console.WriteLine(error.Message);
            return "";
        }
    }

    /// <summary>A routine that hands over the text at a web or file address; the empty text when that fails.</summary>
    public static IEnumerable<Wait> LoadTxtFileIEnumerator(string path, Action<string>? callback)
    {
        if (Uri.TryCreate(path, UriKind.Absolute, out var address) && address.IsFile)
        {
            yield return Wait.NextFrame;
            callback?.Invoke(Read(address.LocalPath, File.ReadAllText) ?? "");
        }
        else
        {
            var request = Web.Get(path);
            yield return request.Done;
            callback?.Invoke(request.Error is null ? request.Text : "");
        }
        yield return Wait.EndOfFrame;
    }

    static bool Copy(string source, string target, bool overwrite) =>
        (overwrite || !File.Exists(target)) && Attempt(WriteFailed, target, () =>
        {
            FileTool.CreatFilePath(target);
            File.Copy(source, target, overwrite);
        });

    static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        T? content = null;
        if (File.Exists(path))
            Attempt(ReadFailed, path, () => content = read(path));
        else
            EngineLog.Info(Missing + path);
        return content;
    }

    static bool Attempt(string failure, string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            EngineLog.Error($"{failure}{path}  ---:{error}");
            return false;
        }
    }
}
