namespace Brackenhold.Game;

/// <summary>Asks the time host for the time that the daily and weekly gifts follow.</summary>
public static class ServerTimeService
{
    /// <summary>A valid reply sets the server time and runs the daily login. Any other changes nothing, and is not retried.</summary>
    public static void Fetch() => NetManager.Get(Const.ServerTimeURL, OnReply);

    static void OnReply(RequestInfo reply)
    {
        if (reply is not { error: false, requsetStr: { } text }
            || ServiceJson.Read<ServerTimeData>(text) is not { code: 200, data: { } data })
            return;
        CardDataManager.instance.serverDataRepository.serverTime = TimeUtils.UnixToDateTime(data.time);
        CardDataManager.instance.sqlGameRepository.Login();
    }
}

/// <param name="code">200 for a valid time.</param>
public sealed record ServerTimeData(int code = 0, NetTime? data = null);

/// <param name="time">Unix time in seconds.</param>
public sealed record NetTime(string? time = "0");
