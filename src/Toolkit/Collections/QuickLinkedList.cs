using System.Runtime.InteropServices;

namespace Toolkit;

/// <summary>
/// A doubly linked list whose nodes lie in one array and are named by their place in it; -1 names none. Copies share the
/// nodes but not the ends, so keep it in one field that is not read-only.
/// </summary>
public struct QuickLinkedList<T>(int capacity)
{
    const int None = -1;

    readonly Stack<int> _emptyIds = new(4);
    readonly List<Node> _list = new(capacity);
    int _first = None, _last = None;

    public QuickLinkedList() : this(0) { }

    public readonly int first => _first;
    public readonly int last => _last;
    public readonly int count => _list.Count - _emptyIds.Count;

    public readonly T this[int id]
    {
        get => Live(id).value;
        set => Live(id).value = value;
    }

    public readonly Node GetNode(int id) => Slot(id);
    public readonly int GetPrevious(int id) => Slot(id).previous;
    public readonly int GetNext(int id) => Slot(id).next;

    public int AddFirst(T value) => Insert(None, _first, value);
    public int AddLast(T value) => Insert(_last, None, value);
    public int AddAfter(int id, T value) => Insert(id, Live(id).next, value);
    public int AddBefore(int id, T value) => Insert(Live(id).previous, id, value);

    public void Remove(int id)
    {
        ref var node = ref Live(id);
        Join(node.previous, node.next);
        node = new() { previous = None, next = None };
        _emptyIds.Push(id);
    }

    public void RemoveFirst() => RemoveEnd(_first);
    public void RemoveLast() => RemoveEnd(_last);

    public void Clear()
    {
        _emptyIds.Clear();
        _list.Clear();
        _first = _last = None;
    }

    readonly ref Node Slot(int id) => ref CollectionsMarshal.AsSpan(_list)[id];

    readonly ref Node Live(int id)
    {
        ref var node = ref Slot(id);
        // A freed slot has no neighbours, but neither has the only node of a list.
        if (node.previous == node.next && id != _first)
            throw new ArgumentException("invalid id");
        return ref node;
    }

    int Insert(int previous, int next, T value)
    {
        if (!_emptyIds.TryPop(out var id))
        {
            id = _list.Count;
            _list.Add(default);
        }
        Slot(id).value = value;
        Join(previous, id);
        Join(id, next);
        return id;
    }

    void Join(int previous, int next)
    {
        (previous == None ? ref _first : ref Slot(previous).next) = next;
        (next == None ? ref _last : ref Slot(next).previous) = previous;
    }

    void RemoveEnd(int id) => Remove(id != None ? id : throw new InvalidOperationException("empty list"));

    public struct Node
    {
        public int previous, next;
        public T value;
    }
}
