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

    static void EngineLogCallBackThread(string message, string stackTrace, LogType type) =>
        s_LogOutPutThread.Log(new(message, stackTrace, type));

    // The hook above has already seen the main thread's messages.
    static void EngineLogCallBack(string message, string stackTrace, LogType type) { }
}

public sealed record LogInfo(string m_logContent, string m_logTrack, LogType m_logType);
