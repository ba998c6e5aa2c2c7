namespace Brackenhold.Engine;

/// <summary>One load of an asset.</summary>
public abstract class AssetHandle(string address)
{
    public string Address => address;
    public bool IsDone { get; private protected set; }

    /// <summary>Why the load failed, if it did.</summary>
    public Exception? Error { get; private protected set; }

    internal abstract void Finish();
}

public sealed class AssetHandle<T> : AssetHandle where T : class
{
    Action? waiting;

    internal AssetHandle(string address) : base(address) { }

    /// <summary>The asset; null until the load is done, and when it failed.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back once the load is done, and never from inside this call.</summary>
    public void WhenDone(Action<AssetHandle<T>> callback)
    {
        if (IsDone)
            Assets.Report(() => callback(this));
        else
            waiting += () => WhenDone(callback);
    }

    internal override void Finish()
    {
        try
        {
            Result = Assets.Get<T>(Address);
        }
        catch (Exception error)
        {
            Error = error;
        }
        IsDone = true;
        waiting?.Invoke();
        waiting = null;
    }
}
