namespace Brackenhold.Engine;

/// <summary>What a program tells the engine before its first frame.</summary>
public sealed record Launch
{
    public required string ProductName { get; init; }
    public required string ContentFolder { get; init; }
    public required string DataFolder { get; init; }
    public string Version { get; init; } = "1.0";
    public string Identifier { get; init; } = "";
    public InstallMode InstallMode { get; init; }

    /// <summary>Carries the web requests, and is disposed with the runtime; by default the real network.</summary>
    public IWebTransport? WebTransport { get; init; }

    /// <summary>Preference keys with the type (<see cref="int"/> or <see cref="string"/>) that a sound file holds for them.</summary>
    public IReadOnlyDictionary<string, Type> PreferenceTypes { get; init; } = new Dictionary<string, Type>();

    /// <summary>Runs as soon as this copy holds the data folder, before the rest of the start; a copy that is refused never runs it.</summary>
    public Action? AfterDataFolderLock { get; init; }

    /// <summary>Start-up hooks that run before any scene exists: this is where scenes and templates are registered.</summary>
    public Action? BeforeFirstScene { get; init; }

    public string? FirstScene { get; init; }
    public Action? AfterFirstScene { get; init; }
}

/// <summary>How the program came onto the machine.</summary>
public enum InstallMode { Unknown, DeveloperBuild, Store }

/// <summary>The game cannot start. The message is meant for the player.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
