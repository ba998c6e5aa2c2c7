namespace Toolkit;

/// <summary>
/// A component that can stand in the one list that its class has. It joins and leaves by itself, usually when it is enabled
/// and disabled. It joins only while it is not listed, and only next to one that is: anything else would break the list.
/// </summary>
/// <typeparam name="T">The derived class itself.</typeparam>
public abstract class LinkedComponent<T> : ScriptableComponent where T : LinkedComponent<T>
{
    readonly T _this;

    static LinkedComponent() => StaticState.OnReset(() => listFirst = listLast = null);

    protected LinkedComponent() => _this = (T)this;

    public static T? listFirst { get; private set; }
    public static T? listLast { get; private set; }
    public static bool isListEmpty => listFirst is null;

    public T? listPrevious { get; private set; }
    public T? listNext { get; private set; }

    public void AttachAsListFirst() => AttachBetween(null, listFirst);
    public void AttachAsListLast() => AttachBetween(listLast, null);
    public void AttachBefore(T target) => AttachBetween(Listed(target).listPrevious, target);
    public void AttachAfter(T target) => AttachBetween(Listed(target), target.listNext);

    public void DetachFromList()
    {
        if (!IsListed)
            return;
        Join(listPrevious, listNext);
        listPrevious = listNext = null;
    }

    static void Join(T? previous, T? next)
    {
        if (previous is null)
            listFirst = next;
        else
            previous.listNext = next;
        if (next is null)
            listLast = previous;
        else
            next.listPrevious = previous;
    }

    bool IsListed => listPrevious is not null || listFirst == _this;

    static T Listed(T target) => target.IsListed ? target : throw new InvalidOperationException("target is not listed");

    void AttachBetween(T? previous, T? next)
    {
        if (IsListed)
            throw new InvalidOperationException("component is listed");
        Join(previous, _this);
        Join(_this, next);
    }
}
