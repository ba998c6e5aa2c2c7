namespace Brackenhold.Core;

/// <summary>A binary heap that hands out its least or its greatest element first.</summary>
public sealed class Heap<T>(Heap<T>.HeapType type = Heap<T>.HeapType.Min, int capacity = 0) where T : IComparable<T>
{
    readonly List<T> items = new(capacity);

    public enum HeapType { Max = 0, Min = 1 }

    public HeapType Type => type;

    /// <summary>The elements in heap order: the children of position i are at 2i + 1 and 2i + 2.</summary>
    public IReadOnlyList<T> List => items;

    public int Count => items.Count;

    public T Peek() => Count > 0 ? items[0] : throw new InvalidOperationException("Resources.Errors.PeekEmptyTree");

    public void Insert(T value)
    {
        items.Add(value);
        for (var i = Count - 1; i > 0 && Outranks(i, Parent(i)); i = Parent(i))
            Swap(i, Parent(i));
    }

    public T Remove()
    {
        if (Count == 0)
            throw new InvalidOperationException("Resources.Errors.CannotRemoveFromEmptyHeap");
        var top = items[0];
        items[0] = items[^1];
        items.RemoveAt(Count - 1);
        for (var i = 0; FirstOfFamily(i) is var first && first != i; i = first)
            Swap(i, first);
        return top;
    }

    static int Parent(int i) =>
        i > 0 ? (i - 1) / 2 : throw new InvalidOperationException("Resources.Errors.ParentOfRootDoesntExist");

    int FirstOfFamily(int parent)
    {
        var (left, right) = (2 * parent + 1, 2 * parent + 2);
        var first = left < Count && Outranks(left, parent) ? left : parent;
        return right < Count && Outranks(right, first) ? right : first;
    }

    bool Outranks(int a, int b) => Math.Sign(items[a].CompareTo(items[b])) == (type == HeapType.Max ? 1 : -1);

    void Swap(int a, int b) => (items[a], items[b]) = (items[b], items[a]);
}
