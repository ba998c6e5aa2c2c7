/*
 * Keeps preloaded assets in three tables, for templates, data assets and sprites, each mapping a
 * group name to handles by address. LoadAddressConfig reads the address list into config, but the
 * preload methods take their addresses from the caller and do not consult it. A table stores a
 * group only when its whole list has ended, so GetPreLoad finds nothing until the preload's
 * callback is due. Failed handles are stored as well, which is how FailedLoads can list them.
 */
using System.Text.Json;

namespace Brackenhold.Core;

/// <summary>Loads groups of assets at start-up, so that the rest of the game can fetch them without waiting.</summary>
public static class PreLoadManager
{
    static readonly Table<Template> Templates = new();
    static readonly Table<DataAsset> DataAssets = new();
    static readonly Table<Sprite> Sprites = new();

    static PreLoadManager() => StaticState.OnReset(() =>
    {
        // The tables are readonly fields, so a reset empties them in place.
        config = null;
        Templates.Groups.Clear();
        DataAssets.Groups.Clear();
        Sprites.Groups.Clear();
    });

    /// <summary>The address list, once it has been read.</summary>
    public static AssetAddressConfig? config { get; private set; }

    /// <summary>The preloads that ended without an asset; each has its address and its <see cref="AssetHandle.Error"/>.</summary>
    public static IEnumerable<AssetHandle> FailedLoads =>
        DataAssets.Handles.Concat(Templates.Handles).Concat(Sprites.Handles).Where(handle => handle.Error is not null);

    /// <param name="failed">Runs in place of the callback for a missing or damaged list; by default it logs.</param>
    public static void LoadAddressConfig(Action? callback = null, Action<StartupException>? failed = null) =>
        ResourceManager.LoadAsync<TextAsset>(AssetAddressConfig.Address).WhenDone(handle =>
        {
            // ReadConfig returns null on success, so a fault of either kind, in loading or in
            // parsing, takes this branch and the callback does not run.
            if (ReadConfig(handle) is { } fault)
                (failed ?? EngineLog.Exception)(new($"{handle.Address} cannot be read: {fault.Message}", fault));
            else
                callback?.Invoke();
        });

    public static void PreLoadTemplates(string groupName, IEnumerable<string> addressList, Action? callback = null) =>
        Templates.Load(groupName, addressList, callback);

    public static void PreLoadDataAssets(string groupName, IEnumerable<string> addressList, Action? callback = null) =>
        DataAssets.Load(groupName, addressList, callback);

    public static void PreLoadSprites(string groupName, IEnumerable<string> addressList, Action? callback = null) =>
        Sprites.Load(groupName, addressList, callback);

    /// <summary>
    /// Templates and sprites need the exact type, while a class derived from DataAsset is also
    /// looked up among the data assets. The cast then gives null if the asset found there is of
    /// another class. A type outside these three gives null without a log entry.
    /// </summary>
    public static T? GetPreLoad<T>(string groupName, string address) where T : class =>
        typeof(T) == typeof(Template) ? Templates.Find(groupName, address) as T
        : typeof(T) == typeof(Sprite) ? Sprites.Find(groupName, address) as T
        : typeof(T).IsAssignableTo(typeof(DataAsset)) ? DataAssets.Find(groupName, address) as T
        : null;

    public static Sprite? GetPreloadSprite(string groupName, string address) => Sprites.Find(groupName, address);

    /// <summary>Lets go of a group of templates, sprites or data assets, as <typeparamref name="T"/> says.</summary>
    public static void ReleaseTemplate<T>(string groupName) where T : class =>
        (Templates as Table<T> ?? Sprites as Table<T> ?? DataAssets as Table<T>)?.Groups.Remove(groupName);

    static Exception? ReadConfig(AssetHandle<TextAsset> handle)
    {
        try
        {
            // Parse throws before the assignment, so a damaged text leaves config as it was. With
            // no result, the load's own error is returned below.
            if (handle.Result is { } file)
                config = AssetAddressConfig.Parse(file.Text);
            return handle.Error;
        }
        catch (JsonException error)
        {
            return error;
        }
    }

    sealed class Table<T> where T : class
    {
        public Dictionary<string, Dictionary<string, AssetHandle<T>>> Groups { get; } = [];

        public IEnumerable<AssetHandle> Handles => Groups.Values.SelectMany(group => group.Values);

        public void Load(string groupName, IEnumerable<string> addressList, Action? callback)
        {
            // A stored group is not loaded again: the callback runs at once and the given
            // addresses are ignored. To load other addresses under the same name, release the
            // group first.
            if (Groups.ContainsKey(groupName))
            {
                callback?.Invoke();
                return;
            }
            ResourceManager.LoadAsync(addressList, (Dictionary<string, AssetHandle<T>> handles) =>
            {
                // Two calls for one name can both pass the check above while neither has ended.
                // The first to end is kept, TryAdd drops the other without throwing, and both
                // callbacks run.
                Groups.TryAdd(groupName, handles);
                callback?.Invoke();
            });
        }

        public T? Find(string groupName, string address)
        {
            // A stored handle whose load failed returns null here without a log entry; only a
            // missing group or address is logged below.
            if (Groups.TryGetValue(groupName, out var group) && group.TryGetValue(address, out var handle))
                return handle.Result;
            EngineLog.Error((group is null ? "没有预加载:" : "预加载池中没有:") + groupName);
            return null;
        }
    }
}
