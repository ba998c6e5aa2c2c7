using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

public enum SystemLanguage
{
    Unknown, English, Chinese, ChineseSimplified, ChineseTraditional,
    French, German, Italian, Japanese, Korean, Portuguese, Russian, Spanish,
}

public enum Platform { Linux, Windows, MacOS, Android, IOS, TvOS, Browser }

/// <summary>What is known about the machine.</summary>
public sealed record DeviceInfo
{
    public string Name { get; init; } = Environment.MachineName;
    public string Model { get; init; } = $"Desktop ({RuntimeInformation.RuntimeIdentifier})";
    public string SystemName { get; init; } = RuntimeInformation.OSDescription;
    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public int MemoryMegabytes { get; init; }
    public string Graphics { get; init; } = "none";

    /// <summary>0 when the driver does not tell.</summary>
    public int GraphicsMegabytes { get; init; }

    public bool DrawsOnManyThreads { get; init; }
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public Platform Platform { get; init; } =
        Enum.GetValues<Platform>().FirstOrDefault(known => OperatingSystem.IsOSPlatform(known.ToString()));

    /// <summary>Whether depth runs from 1 at the near plane to 0 at the far one.</summary>
    public bool ReversesDepth { get; init; }

    /// <summary>The language of a locale such as "zh" with "TW".</summary>
    public static SystemLanguage LanguageOf(string? language, string? region) => language switch
    {
        "zh" => region switch
        {
            "TW" or "HK" or "MO" or "Hant" => SystemLanguage.ChineseTraditional,
            null or "" => SystemLanguage.Chinese,
            _ => SystemLanguage.ChineseSimplified,
        },
        "en" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };
}

/// <summary>Memory in bytes: the managed heap alone, and together with the textures.</summary>
public readonly record struct MemoryCounters(uint TotalReserved, uint TotalAllocated, uint HeapSize, uint HeapUsed);
