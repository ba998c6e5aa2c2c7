namespace Toolkit;

/// <summary>The base of the toolkit's data assets. As with a texture, disposing one destroys it.</summary>
public abstract class ScriptableAsset : IDisposable
{
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }
}

/// <summary>An asset that is reached through its class. The one made last is the one that counts.</summary>
/// <typeparam name="T">The derived class itself.</typeparam>
public abstract class ScriptableAssetSingleton<T> : ScriptableAsset where T : ScriptableAssetSingleton<T>, new()
{
    static T? _instance;

    static ScriptableAssetSingleton() => StaticState.OnReset(() => _instance = null);

    protected ScriptableAssetSingleton() => _instance = (T)this;

    public static T instance
    {
        get
        {
            if (_instance is not { IsDisposed: false })
            {
                _instance = new();
                EngineLog.Warning($"No asset of {typeof(T).Name} loaded, a temporary instance was created. "
                    + "Do you forget to add the asset to \"Preloaded Assets\" list?");
            }
            return _instance;
        }
    }
}
