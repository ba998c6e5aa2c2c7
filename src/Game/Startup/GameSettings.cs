namespace Brackenhold.Game;

/// <summary>
/// What settings.json and the BRACKENHOLD_ environment variables can set. The binder's generated code fills in only
/// properties with a setter, so each has one; the settings of a run are <see cref="GameStart.Settings"/>.
/// </summary>
public sealed record GameSettings
{
    public AppMode AppMode { get; set; } = AppMode.Release;

    /// <summary>
    /// Where the saves are; empty for the user's local application data folder. In the file, a relative path starts beside it.
    /// </summary>
    public string DataFolder { get; set; } = "";

    /// <summary>The three services' addresses, such as "http://127.0.0.1:5270"; empty for the built-in backend.</summary>
    public string TimeHost { get; set; } = "";

    public string WebHost { get; set; } = "";
    public string BackendHost { get; set; } = "";

    /// <summary>The store page behind the settings window's rate button; empty for no button.</summary>
    public string RateURL { get; set; } = "";

    /// <summary>What the backend knows this game by. Under another title every player gets a new account.</summary>
    public string BackendTitleId { get; set; } = "Brackenhold";

    /// <summary>32 upper-case hexadecimal digits. Our own backend takes any.</summary>
    public string AnalyticsAppKey { get; set; } = new('0', 32);

    /// <summary>What the ad service knows this game by.</summary>
    public string AdGameId { get; set; } = "Brackenhold";

    /// <summary>8 lower-case hexadecimal digits, for the ad provider that is not in use.</summary>
    public string AdAppKey { get; set; } = new('0', 8);

    /// <summary>The sample profile that every login sends: two first names and a contact address.</summary>
    public string SampleAncestor { get; set; } = "Ada";

    public string SampleSuccessor { get; set; } = "Wren";
    public string SampleEmail { get; set; } = "hero@example.com";

    /// <summary>The address of a path on one of the hosts above.</summary>
    public static string Address(string host, string path) => (host == "" ? $"http://{BuiltInHost}" : host.TrimEnd('/')) + path;

    /// <summary>The name under which the built-in backend is reached. No real machine can have it.</summary>
    public const string BuiltInHost = "built-in.invalid";
}
