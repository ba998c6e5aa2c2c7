using System.Threading;

namespace Brackenhold.Core;

/// <summary>Writes the run log file, an entry at a time and at once, on whichever thread logs.</summary>
public sealed class LogOutPutThread
{
    public const string LogPath = "Log", expandName = "txt";

    static readonly NamedFiles Files = new(LogPath, expandName);
    static readonly string Rule = new('-', 117);

    readonly Lock gate = new();
    StreamWriter? mLogWriter;

    /// <summary>The full path of the open file; null while none is open.</summary>
    public string? FilePath { get; private set; }

    public static string[] GetLogFileNameList() => Files.Names();

    public static string GetPath(string name) => Files.PathOf(name);

    public static string LoadLogContent(string name) => ResourceIOTool.ReadStringByFile(GetPath(name));

    public void Init()
    {
        ApplicationManager.s_OnApplicationQuit += Close;
        ErrorGuard.Run(Open, "LogOutPutThread Init Exception:");
    }

    public void Log(LogInfo info)
    {
        var line = $"{DateTime.Now:G}\t{info.m_logContent}\n";
        var entry = info.m_logType is LogType.Log or LogType.Warning ? line : $"{Rule}\n{line}\n{info.m_logTrack}\n{Rule}\n";
        lock (gate)
            mLogWriter?.Write(entry);
    }

    public void Close() => SwitchTo(null);

    public void Pause() { }

    public void UpLoadLogic() { }

    public void ExitLogic() { }

    internal static string FileName(string product, string device, DateTime start)
    {
        var name = $"{product}_Android_{device}_{start.Year}{start.Month}{start.Day}#{start.Hour}_{start.Minute}_{start.Second}";
        // The player names the device, and the name must not lead out of the folder on any platform.
        return string.Concat(name.Select(sign => char.IsControl(sign) || "\\/:*?\"<>|".Contains(sign) ? '_' : sign));
    }

    internal void Open() => Open(GetPath(FileName(App.ProductName, App.Device.Name, DateTime.Now)), append: false);

    /// <summary>Opens a file that is to be added to, as one that a failure began a moment ago.</summary>
    internal void Open(string path, bool append)
    {
        FileTool.CreatFilePath(path);
        SwitchTo(new(path, append) { AutoFlush = true }, Path.GetFullPath(path));
    }

    void SwitchTo(StreamWriter? writer, string? path = null)
    {
        lock (gate)
        {
            using var previous = mLogWriter;
            (mLogWriter, FilePath) = (writer, path);
        }
    }
}
