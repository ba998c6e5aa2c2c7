namespace Brackenhold.Game;

/// <summary>What settings.json and the BRACKENHOLD_ environment variables can set.</summary>
public sealed record GameSettings
{
    static GameSettings() => StaticState.OnReset(() => Current = new());

    /// <summary>The settings of this run.</summary>
    public static GameSettings Current { get; set; } = new();

    public AppMode AppMode { get; init; } = AppMode.Release;

    /// <summary>Where the saves are; empty for the user's local application data folder.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The three services' addresses, such as "http://127.0.0.1:5270"; empty for the built-in backend.</summary>
    public string TimeHost { get; init; } = "";

    public string WebHost { get; init; } = "";
    public string BackendHost { get; init; } = "";

    /// <summary>The store page behind the settings window's rate button; empty for no button.</summary>
    public string RateURL { get; init; } = "";

    /// <summary>The address of a path on one of the hosts above.</summary>
    public static string Address(string host, string path) => (host == "" ? $"http://{BuiltInHost}" : host.TrimEnd('/')) + path;

    /// <summary>The name under which the built-in backend is reached. No real machine can have it.</summary>
    public const string BuiltInHost = "built-in.invalid";
}
