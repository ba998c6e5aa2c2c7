namespace Toolkit;

/// <summary>A path with its list of nodes. Whoever edits a node directly must update the segments that depend on it.</summary>
public abstract class Path<T> : Path where T : Path.Node, new()
{
    /// <summary>Where the second of a new path's two nodes lies. The first is at the origin.</summary>
    private protected static Vector3 UsualEnd => new(0, 0, 10);

    readonly List<T> _nodes = new(8);

    public sealed override int nodeCount => _nodes.Count;

    public sealed override Node this[int nodeIndex] => _nodes[nodeIndex];

    public T node(int nodeIndex) => _nodes[nodeIndex];

    /// <summary>Wraps an index that is no more than one round below zero.</summary>
    public int circularIndex(int nodeIndex) => (nodeIndex + nodeCount) % nodeCount;

    public T circularNode(int nodeIndex) => _nodes[circularIndex(nodeIndex)];

    /// <summary>Derives a segment's curve from the nodes. The index wraps.</summary>
    public abstract void UpdateSegment(int segmentIndex);

    public override void Reset()
    {
        base.Reset();
        _nodes.Clear();
    }

    /// <summary>Beyond its ends a circular path goes round, and an open one repeats its end node.</summary>
    internal int NearestIndex(int nodeIndex) => circular ? circularIndex(nodeIndex) : Math.Clamp(nodeIndex, 0, nodeCount - 1);

    internal T NearestNode(int nodeIndex) => _nodes[NearestIndex(nodeIndex)];

    protected bool HasSegment(int segmentIndex) => circular || (segmentIndex >= 0 && segmentIndex < segmentCount);

    /// <summary>Updates those from the first to the last that exist.</summary>
    protected virtual void UpdateSegments(int first, int last)
    {
        for (var i = first; i <= last; i++)
        {
            if (HasSegment(i))
                UpdateSegment(i);
        }
    }

    protected T InsertNodeInternal(int nodeIndex)
    {
        var added = new T { lengthError = localLengthError };
        _nodes.Insert(nodeIndex, added);
        InvalidatePathLength(nodeIndex);
        return added;
    }

    protected void RemoveNodeInternal(int nodeIndex)
    {
        _nodes.RemoveAt(nodeIndex);
        InvalidatePathLength(nodeIndex);
    }
}
