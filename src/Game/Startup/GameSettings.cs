namespace Brackenhold.Game;

/// <summary>What settings.json and the BRACKENHOLD_ environment variables can set.</summary>
public sealed record GameSettings
{
    static GameSettings() => StaticState.OnReset(() => Current = new());

    /// <summary>The settings of this run.</summary>
    public static GameSettings Current { get; set; } = new();

    public AppMode AppMode { get; init; } = AppMode.Release;

    /// <summary>
    /// Where the saves are; empty for the user's local application data folder. In the file, a relative path starts beside it.
    /// </summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The three services' addresses, such as "http://127.0.0.1:5270"; empty for the built-in backend.</summary>
    public string TimeHost { get; init; } = "";

    public string WebHost { get; init; } = "";
    public string BackendHost { get; init; } = "";

    /// <summary>The store page behind the settings window's rate button; empty for no button.</summary>
    public string RateURL { get; init; } = "";

    /// <summary>What the backend knows this game by. Under another title every player gets a new account.</summary>
    public string BackendTitleId { get; init; } = "Brackenhold";

    /// <summary>32 upper-case hexadecimal digits. Our own backend takes any.</summary>
    public string AnalyticsAppKey { get; init; } = new('0', 32);

    /// <summary>What the ad service knows this game by.</summary>
    public string AdGameId { get; init; } = "Brackenhold";

    /// <summary>8 lower-case hexadecimal digits, for the ad provider that is not in use.</summary>
    public string AdAppKey { get; init; } = new('0', 8);

    /// <summary>The sample profile that every login sends: two first names and a contact address.</summary>
    public string SampleAncestor { get; init; } = "Ada";

    public string SampleSuccessor { get; init; } = "Wren";
    public string SampleEmail { get; init; } = "hero@example.com";

    /// <summary>The address of a path on one of the hosts above.</summary>
    public static string Address(string host, string path) => (host == "" ? $"http://{BuiltInHost}" : host.TrimEnd('/')) + path;

    /// <summary>The name under which the built-in backend is reached. No real machine can have it.</summary>
    public const string BuiltInHost = "built-in.invalid";
}
