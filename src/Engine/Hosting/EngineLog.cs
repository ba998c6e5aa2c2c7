using System.Diagnostics;

namespace Brackenhold.Engine;

public enum LogType { Error = 0, Assert = 1, Warning = 2, Log = 3, Exception = 4 }

public delegate void LogHook(string message, string stackTrace, LogType type);

/// <summary>The engine's log. It keeps nothing itself: messages go to its hooks.</summary>
public static class EngineLog
{
    static int mainThread;

    static EngineLog() => StaticState.OnReset(() => (Enabled, Logged, LoggedOnAnyThread, mainThread) = (true, null, null, 0));

    /// <summary>Messages written on the main thread.</summary>
    public static event LogHook? Logged;

    /// <summary>Every message, on the thread that wrote it.</summary>
    public static event LogHook? LoggedOnAnyThread;

    /// <summary>Off, only exceptions reach the hooks.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(object? message) => Write(LogType.Log, message);

    public static void Warning(object? message) => Write(LogType.Warning, message);

    public static void Error(object? message) => Write(LogType.Error, message);

    public static void Exception(Exception error) =>
        Send($"{error.GetType().Name}: {error.Message}", error.StackTrace ?? new StackTrace(1).ToString(), LogType.Exception);

    public static void Write(LogType type, object? message)
    {
        if (Enabled && (Logged ?? LoggedOnAnyThread) is not null)
            Send(message?.ToString() ?? "", type is LogType.Log or LogType.Warning ? "" : new StackTrace(2).ToString(), type);
    }

    /// <summary>Calls code that the engine was handed; what it throws is logged and the frame goes on.</summary>
    internal static bool Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
            return true;
        }
        catch (Exception error)
        {
            Exception(error);
            return false;
        }
    }

    internal static void Guard(Action? call) => Guard(static call => call?.Invoke(), call);

    internal static void AdoptThread() => mainThread = Environment.CurrentManagedThreadId;

    static void Send(string message, string stackTrace, LogType type)
    {
        Tell(LoggedOnAnyThread);
        if (mainThread == 0 || mainThread == Environment.CurrentManagedThreadId)
            Tell(Logged);

        void Tell(LogHook? hooks)
        {
            foreach (var hook in Delegate.EnumerateInvocationList(hooks))
            {
                try
                {
                    hook(message, stackTrace, type);
                }
                catch (Exception error)
                {
                    // Logging this would only call the broken hook again.
                    Console.Error.WriteLine(error);
                }
            }
        }
    }
}
