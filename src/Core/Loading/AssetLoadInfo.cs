/*
 * Starts loads through Assets and passes their outcome to a callback. AssetLoadInfo handles one
 * address; AssetsLoadInfo starts one of these for each distinct address and gathers the handles in
 * Completed. Its index counts ended loads, and ReportIfComplete holds the callback back until that
 * count reaches the length of the list.
 */
namespace Brackenhold.Core;

/// <summary>The load of one asset, and whom to tell.</summary>
public sealed class AssetLoadInfo<T> where T : class
{
    readonly string assetAddress;
    /// <summary>
    /// Each constructor sets one of the three callbacks and leaves the others null, so Begin can
    /// invoke them all with ?. and reach just the one given.
    /// </summary>
    readonly Action<T?>? callBack;
    readonly Action<string, T?>? callBackT;
    readonly Action<string, AssetHandle<T>>? callBackHandler;

    public AssetLoadInfo(string address, Action<T?> callback) => (assetAddress, callBack) = (address, callback);

    public AssetLoadInfo(string address, Action<string, T?> callback) => (assetAddress, callBackT) = (address, callback);

    public AssetLoadInfo(string address, Action<string, AssetHandle<T>> callback) =>
        (assetAddress, callBackHandler) = (address, callback);

    public void Begin() => Assets.Load<T>(assetAddress).WhenDone(handle =>
    {
        callBack?.Invoke(handle.Result);
        callBackT?.Invoke(assetAddress, handle.Result);
        callBackHandler?.Invoke(assetAddress, handle);
    });
}

/// <summary>The loads of a list of assets, reported together when the last has ended. A repeated address is loaded once.</summary>
public sealed class AssetsLoadInfo<T> where T : class
{
    /// <summary>
    /// Repeats must be gone before counting starts, because index is compared with the length of
    /// this list.
    /// </summary>
    readonly List<string> addressList;
    readonly Action<Dictionary<string, T?>>? callBack;
    readonly Action<Dictionary<string, AssetHandle<T>>>? callBackHandler;
    readonly Dictionary<string, T?> infos = [];
    readonly Dictionary<string, AssetHandle<T>> handleInfo = [];
    int index;

    public AssetsLoadInfo(IEnumerable<string> addresses, Action<Dictionary<string, T?>> callback) =>
        (addressList, callBack) = ([.. addresses.Distinct()], callback);

    public AssetsLoadInfo(IEnumerable<string> addresses, Action<Dictionary<string, AssetHandle<T>>> callback) =>
        (addressList, callBackHandler) = ([.. addresses.Distinct()], callback);

    public void Begin()
    {
        foreach (var address in addressList)
            new AssetLoadInfo<T>(address, Completed).Begin();
        // Needed for an empty list, where Completed is never called: 0 is not below 0, so the
        // callback gets an empty dictionary before Begin returns.
        ReportIfComplete();
    }

    void Completed(string address, AssetHandle<T> handle)
    {
        // Failed loads count too, otherwise one failure would hold back the whole report; their
        // entry in infos is null.
        index++;
        (infos[address], handleInfo[address]) = (handle.Result, handle);
        ReportIfComplete();
    }

    void ReportIfComplete()
    {
        if (index < addressList.Count)
            return;
        callBack?.Invoke(infos);
        callBackHandler?.Invoke(handleInfo);
    }
}
