/*
 * Gives callers logging, drawing and break methods with empty bodies, and flags that are false.
 * Arguments are still evaluated before each call, so building a costly message takes its time even
 * though nothing is written.
 */
namespace Brackenhold.Core;

/// <summary>The debug calls of a shipped build: all of them are silent.</summary>
public static class FDebug
{
    public static bool isDebugBuild => false;
    public static bool developerConsoleVisible => false;

    public static void Log(object? message, object? context = null) { }

    public static void LogWarning(object? message, object? context = null) { }

    public static void LogError(object? message, object? context = null) { }

    /// <summary>
    /// The exception is dropped, not rethrown, so the caller carries on after the call.
    /// </summary>
    public static void LogException(Exception exception, object? context = null) { }

    public static void DrawLine(Vector3 start, Vector3 end, Color color = default, float duration = 0, bool depthTest = true) { }

    public static void DrawRay(Vector3 start, Vector3 dir, Color color = default, float duration = 0, bool depthTest = true) { }

    public static void Break() { }

    public static void DebugBreak() { }
}
