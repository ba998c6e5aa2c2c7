namespace Brackenhold.Game;

/// <summary>Starts the analytics, the rewarded videos and the exception reports, and sends the game's analytics events.</summary>
public static class SDKManager
{
    const int LongestGameServer = 16;

    static AnalyticsClient? analytics;

    static SDKManager() => StaticState.OnReset(() => analytics = null);

    public static void Init()
    {
        EngineLog.Info("SDK initialisation begins");
        analytics = new(GameStart.Settings.AnalyticsAppKey, channel: App.Device.Platform.ToString());
        EngineLog.Info("SDK initialisation is complete");
        InitTD();
        ADManager.instance.Init();
        EngineLog.Logged += LogService.Report;
    }

    /// <summary>Sets the account that events are sent under.</summary>
    public static void InitTD() =>
        analytics?.Account = new(analytics.DeviceId, "Anonymous", level: 10, GameServerOf(App.Device.Language.ToString()));

    public static void Custom(string key, string value) => Custom(key, new Dictionary<string, object> { [key] = value });

    /// <summary>Sends an event whose values are texts or integers. Before <see cref="Init"/> it goes nowhere.</summary>
    public static void Custom(string name, Dictionary<string, object> para) => analytics?.Send(name, para);

    /// <summary>Stops the game's time while something else covers the game.</summary>
    public static void OnGameShown(bool isShown) => Clock.Scale = isShown ? 1 : 0;

    internal static string GameServerOf(string language) =>
        language.Length > LongestGameServer ? language[..(LongestGameServer - 1)] : language;
}
