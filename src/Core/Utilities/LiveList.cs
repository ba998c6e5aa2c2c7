using System.Collections;

namespace Brackenhold.Core;

/// <summary>
/// A list that may change while it is walked: a walk reaches what is added meanwhile, and a removal never makes it skip an item.
/// </summary>
public sealed class LiveList<T> : IReadOnlyCollection<T> where T : class
{
    // A removed item leaves a gap until the last walk is over.
    readonly List<T?> slots = [];
    int walks;

    public int Count { get; private set; }

    public bool Contains(T item) => slots.Contains(item);

    public void Add(T item)
    {
        slots.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        if (slots.IndexOf(item) is not (>= 0 and var index))
            return;
        slots[index] = null;
        Count--;
        CloseGaps();
    }

    public void Clear()
    {
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(slots).Clear();
        Count = 0;
        CloseGaps();
    }

    public Walk GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void CloseGaps()
    {
        if (walks == 0 && slots.Count != Count)
            slots.RemoveAll(static slot => slot is null);
    }

    public struct Walk : IEnumerator<T>
    {
        readonly LiveList<T> list;
        int next;

        internal Walk(LiveList<T> list) => (this.list = list).walks++;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (next < list.slots.Count)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose()
        {
            list.walks--;
            list.CloseGaps();
        }
    }
}
