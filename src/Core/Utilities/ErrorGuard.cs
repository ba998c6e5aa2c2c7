namespace Brackenhold.Core;

/// <summary>Calls somebody else's code; what it throws goes to the error log in full, after the label, and no further.</summary>
public static class ErrorGuard
{
    public static void Run(Action call, string label = "") => Run(static call => call(), call, label);

    /// <summary>The form for per-frame code, which needs no closure.</summary>
    public static void Run<T>(Action<T> call, T argument, string label = "")
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            EngineLog.Error(label + error);
        }
    }
}
