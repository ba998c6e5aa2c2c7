/*
 * Turns JSON into two dictionaries that map a label or a group name to asset addresses. Parse
 * deserializes through the generated AddressListJson context and accepts the result only if
 * IsWhole finds no null in it. The getters and adders then work on those dictionaries directly.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenhold.Core;

/// <summary>The address list: which assets the build holds, by label and by group.</summary>
public sealed class AssetAddressConfig
{
    public const string Address = "addressAssetsConfig.txt";

    public Dictionary<string, List<string>> lableDict { get; set; } = [];
    public Dictionary<string, List<string>> groupDict { get; set; } = [];

    /// <exception cref="JsonException">The text is not an address list.</exception>
    public static AssetAddressConfig Parse(string json) =>
        JsonSerializer.Deserialize(json, AddressListJson.Default.AssetAddressConfig) is { } config
        && IsWhole(config.lableDict) && IsWhole(config.groupDict)
            ? config
            : throw new JsonException("It holds a null.");

    /// <summary>
    /// Hands out the stored list itself, so changing it changes the config. An unknown label throws
    /// KeyNotFoundException.
    /// </summary>
    public List<string> GetLabel(string label) => lableDict[label];

    public List<string> GetGroup(string groupName) => groupDict[groupName];

    public void AddLable(string label, string address) => Append(lableDict, label, address);

    public void AddGroup(string group, string address) => Append(groupDict, group, address);

    static void Append(Dictionary<string, List<string>> lists, string name, string address)
    {
        lists.TryAdd(name, []);
        lists[name].Add(address);
    }

    /// <summary>
    /// JSON can put a null where the C# types promise none. A null dictionary or list makes its ?.
    /// chain null, which does not equal true, so it is refused like a null address; an empty
    /// dictionary passes.
    /// </summary>
    static bool IsWhole(Dictionary<string, List<string>>? lists) =>
        lists?.Values.All(list => list?.TrueForAll(address => address is not null) == true) == true;
}

[JsonSerializable(typeof(AssetAddressConfig))]
sealed partial class AddressListJson : JsonSerializerContext;
