namespace Brackenhold.Game;

/// <summary>Reports the exceptions in the engine's log to the game's web service.</summary>
static class LogService
{
    /// <summary>Exceptions thrown every frame can come faster than reports leave; beyond this many, they go unreported.</summary>
    public const int MostUnanswered = 32;

    static int unanswered;

    static LogService() => StaticState.OnReset(() => unanswered = 0);

    public static void Report(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Exception || unanswered >= MostUnanswered)
            return;
        unanswered++;
        var url = GameSettings.Address(GameStart.Settings.WebHost, "/Brackenhold/public/user/log");
        NetManager.Post(url, ExceptionReportForm(stackTrace), static reply =>
        {
            unanswered--;
            EngineLog.Error(reply.requsetStr);
        });
    }

    static Dictionary<string, string> ExceptionReportForm(string stackTrace) => new()
    {
        ["type"] = nameof(LogType.Exception),
        ["trace"] = stackTrace,
        ["user"] = BackendLogin.PublicId(),
        ["version"] = App.Version,
    };
}
