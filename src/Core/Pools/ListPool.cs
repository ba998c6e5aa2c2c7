/*
 * Each element type has its own ObjectPool, which empties lists on release.
 */
namespace Brackenhold.Core;

/// <summary>Spare lists, always empty when handed out.</summary>
public static class ListPool<T>
{
    static ObjectPool<List<T>> pool = NewPool();

    /// <summary>
    /// A new pool also starts its counts at 0.
    /// </summary>
    static ListPool() => StaticState.OnReset(() => pool = NewPool());

    public static List<T> Get() => pool.Get();

    public static void Release(List<T> toRelease) => pool.Release(toRelease);

    static ObjectPool<List<T>> NewPool() => new(actionOnRelease: list => list.Clear());
}
