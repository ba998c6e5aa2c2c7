namespace Brackenhold.Core;

/// <summary>Switches the engine's log off, or on and into the run log file.</summary>
public static class Log
{
    static readonly LogOutPutThread s_LogOutPutThread = new();

    static Log() => StaticState.OnReset(s_LogOutPutThread.Close);

    public static void Init(bool isOpenLog = true)
    {
        EngineLog.Enabled = isOpenLog;
        if (!isOpenLog)
            return;
        s_LogOutPutThread.Init();
        EngineLog.LoggedOnAnyThread += EngineLogCallBackThread;
        EngineLog.Logged += EngineLogCallBack;
    }

    /// <summary>
    /// Logs a failure that ends the game, and returns the full path of a file that holds it with its stack trace, for the
    /// player to be pointed to: the run log file where it is open, or else one of its own in the same folder, which is
    /// there in a release too. Null when neither can be written.
    /// </summary>
    public static string? WriteFailure(Exception error)
    {
        if (s_LogOutPutThread.FilePath is { } runLog)
        {
            EngineLog.Exception(error);
            return runLog;
        }
        var file = new LogOutPutThread();
        ErrorGuard.Run(file.Open, "LogOutPutThread Init Exception:");
        LogHook write = (message, stackTrace, type) => file.Log(new(message, stackTrace, type));
        EngineLog.LoggedOnAnyThread += write;
        try
        {
            EngineLog.Exception(error);
            return file.FilePath;
        }
        finally
        {
            EngineLog.LoggedOnAnyThread -= write;
            file.Close();
        }
    }

    /// <summary>
    /// Writes errors that come after the run log has closed, such as the changes that a quit could not save, to the end of
    /// <paramref name="file"/>, or where that is null to a file of their own in the run log's folder, which is there in a
    /// release too. Returns the file's full path; null when it cannot be written.
    /// </summary>
    public static string? WriteAfterTheRun(IReadOnlyList<string> errors, string? file = null)
    {
        var writer = new LogOutPutThread();
        try
        {
            if (file is null)
                writer.Open();
            else
                writer.Open(file, append: true);
            foreach (var error in errors)
                writer.Log(new(error, "", LogType.Error));
            return writer.FilePath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            writer.Close();
        }
    }

    static void EngineLogCallBackThread(string message, string stackTrace, LogType type) =>
        s_LogOutPutThread.Log(new(message, stackTrace, type));

    // The hook above has already seen the main thread's messages.
    static void EngineLogCallBack(string message, string stackTrace, LogType type) { }
}

public sealed record LogInfo(string m_logContent, string m_logTrack, LogType m_logType);
