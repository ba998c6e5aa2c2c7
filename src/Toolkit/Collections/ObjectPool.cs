namespace Toolkit;

/// <summary>Keeps plain objects for reuse. It does not reset them, nor check what is handed back.</summary>
public class ObjectPool<T> where T : new()
{
    readonly Stack<T> _objects;

    public ObjectPool(int preallocateCount = 0)
    {
        _objects = new(Math.Max(preallocateCount, 16));
        AddObjects(preallocateCount);
    }

    /// <summary>How many objects are free.</summary>
    public int count => _objects.Count;

    public void AddObjects(int quantity)
    {
        for (var i = 0; i < quantity; i++)
            _objects.Push(new());
    }

    public T Spawn() => _objects.TryPop(out var free) ? free : new();

    public void Despawn(T item) => _objects.Push(item);

    /// <summary>Borrows an object for the length of a <c>using</c> block.</summary>
    public TempObject GetTemp() => new(this);

    public struct TempObject : IDisposable
    {
        ObjectPool<T>? _pool;

        internal TempObject(ObjectPool<T> pool) => (_pool, item) = (pool, pool.Spawn());

        public T item { get; private set; }

        public void Dispose()
        {
            _pool?.Despawn(item);
            this = default;
        }
    }
}
