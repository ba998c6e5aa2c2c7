using System.Runtime.CompilerServices;

namespace Brackenhold.Core;

/// <summary>The game's door to loading by address. A load that fails hands over null, and nothing is logged.</summary>
public static class ResourceManager
{
    public static void LoadAsync<T>(string address, Action<T?> callback) where T : class =>
        new AssetLoadInfo<T>(address, callback).Begin();

    public static void LoadAsync<T>(IEnumerable<string> addressList, Action<Dictionary<string, T?>> callback) where T : class =>
        new AssetsLoadInfo<T>(addressList, callback).Begin();

    public static void LoadAsync<T>(IEnumerable<string> addressList, Action<Dictionary<string, AssetHandle<T>>> callback)
        where T : class => new AssetsLoadInfo<T>(addressList, callback).Begin();

    /// <summary>The handle is done at once when the asset has been loaded before.</summary>
    public static AssetHandle<T> LoadAsync<T>(string address) where T : class => Assets.Load<T>(address);

    /// <summary>The asset if it has been loaded before; otherwise null, and its load starts.</summary>
    public static T? LoadAsyncResult<T>(string address) where T : class => LoadAsync<T>(address).Result;
}

public static class Extension
{
    /// <summary>Lets a load be awaited. The code after the await goes on in the frame that reports the load.</summary>
    public static TaskAwaiter<T?> GetAwaiter<T>(this AssetHandle<T> handle) where T : class
    {
        var load = new TaskCompletionSource<T?>();
        handle.WhenDone(done => load.SetResult(done.Result));
        return load.Task.GetAwaiter();
    }
}
