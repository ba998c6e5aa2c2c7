namespace Brackenhold.Core;

/// <summary>Sets of named values, by name. It reads no files: it serves what has been put into its cache.</summary>
public static class ConfigManager
{
    public const string DirectoryName = "Config", ExpandName = "json";

    static ConfigManager() => StaticState.OnReset(CleanCache);

    public static Dictionary<string, Dictionary<string, SingleField>> Cache { get; } = [];

    public static Dictionary<string, SingleField> GetData(string ConfigName) =>
        Cache.GetValueOrDefault(ConfigName) ?? throw new KeyNotFoundException($"ConfigManager GetData not find {ConfigName}");

    /// <summary>Whether the game ships a file for the configuration. It ships none, so asking is logged as an error.</summary>
    public static bool GetIsExistConfig(string ConfigName)
    {
        EngineLog.Error("xxx");
        return false;
    }

    public static void CleanCache() => Cache.Clear();
}

/// <summary>Web addresses by key, from the configuration "URLConfig".</summary>
public static class URLManager
{
    const string ConfigName = "URLConfig";

    static Dictionary<string, SingleField>? urls;

    static URLManager() => StaticState.OnReset(() => urls = null);

    public static string? GetURL(string urlKey)
    {
        urls ??= ConfigManager.GetIsExistConfig(ConfigName) ? ConfigManager.GetData(ConfigName) : [];
        return urls.GetValueOrDefault(urlKey)?.GetString();
    }
}
