/*
 * Get pops a spare element or makes one, and Release pushes it back once the release action has
 * run. The caller must not use an element after releasing it.
 */
namespace Brackenhold.Core;

/// <summary>Keeps released objects to hand them out again, the latest first.</summary>
/// <param name="create">Makes an element; by default its parameterless constructor does.</param>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null, Func<T>? create = null)
    where T : class
{
    readonly Stack<T> m_Stack = [];
    readonly Action<T>? m_ActionOnGet = actionOnGet, m_ActionOnRelease = actionOnRelease;

    /// <summary>
    /// Grows only when Get makes an element and never shrinks, so countActive is right only for
    /// elements that came from this pool.
    /// </summary>
    public int countAll { get; private set; }
    public int countInactive => m_Stack.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = create?.Invoke() ?? Activator.CreateInstance<T>();
            countAll++;
        }
        // Runs for new and reused elements alike.
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (m_Stack.TryPeek(out var top) && top == element)
            FDebug.LogError("Internal error. Trying to destroy object that is already released to pool.");
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
