namespace Brackenhold.Core;

/// <summary>Base of components that want to hear from a pool of their own.</summary>
public class PoolObject : Component
{
    public bool SetActive = true;

    public virtual void OnCreate() { }

    public virtual void OnFetch() { }

    public virtual void OnRecycle() { }

    public virtual void OnObjectDestroy() { }
}
