namespace Toolkit;

public class CardinalNode : Path.Node
{
    internal const float UsualTension = 0.5f;

    /// <summary>Local to the path.</summary>
    public Vector3 position;

    /// <summary>Of the segment that starts here. At 0 it is straight.</summary>
    public float tension = UsualTension;
}

public class CardinalPath : CardinalPath<CardinalNode>;

/// <summary>A smooth path through its nodes. A segment depends on the nodes at its ends and on the one beyond each.</summary>
public abstract class CardinalPath<T> : Path<T> where T : CardinalNode, new()
{
    public override void Reset()
    {
        base.Reset();
        InsertNodeInternal(0);
        InsertNodeInternal(1).position = UsualEnd;
        UpdateSegment(0);
    }

    public override void UpdateSegment(int segmentIndex)
    {
        var i = circularIndex(segmentIndex);
        var (before, start, end, after) = (NearestNode(i - 1), node(i), circularNode(i + 1), NearestNode(i + 2));
        SetLocalCardinalSegment(i, before.position, start.position, end.position, after.position, start.tension);
    }

    /// <summary>The new segment is as tense as the one that it splits or continues.</summary>
    public void InsertNode(int nodeIndex, Vector3 point, Space space = Space.World)
    {
        var tension = NearestNode(nodeIndex - 1).tension;
        var added = InsertNodeInternal(nodeIndex);
        (added.position, added.tension) = (PointFrom(space, point), tension);
        UpdateSegments(nodeIndex - 2, nodeIndex + 1);
    }

    public override void InsertNode(int nodeIndex)
    {
        var point = HasSegment(nodeIndex - 1) ? circularNode(nodeIndex - 1).GetPoint(0.5f)
            : nodeIndex == 0 ? 2 * node(0).position - node(1).position
            : 2 * node(nodeCount - 1).position - node(nodeCount - 2).position;
        InsertNode(nodeIndex, point, Space.Self);
    }

    public override bool RemoveNode(int nodeIndex)
    {
        if (nodeCount < 3)
            return false;
        RemoveNodeInternal(nodeIndex);
        UpdateSegments(nodeIndex - 2, nodeIndex);
        return true;
    }

    public Vector3 GetNodePosition(int nodeIndex, Space space = Space.World) => PointIn(space, node(nodeIndex).position);

    public virtual void SetNodePosition(int nodeIndex, Vector3 position, Space space = Space.World)
    {
        node(nodeIndex).position = PointFrom(space, position);
        UpdateSegments(nodeIndex - 2, nodeIndex + 1);
    }

    public float GetSegmentTension(int segmentIndex) => node(segmentIndex).tension;

    public void SetSegmentTension(int segmentIndex, float tension)
    {
        node(segmentIndex).tension = Maths.Clamp01(tension);
        UpdateSegments(segmentIndex, segmentIndex);
    }

    /// <summary>Lays the path through a run of the points, at the usual tension.</summary>
    /// <param name="count">0 or less for as many as the list holds.</param>
    /// <returns>False, with nothing changed, unless the run lies within the list and has two points or more.</returns>
    public bool SetNodes(IReadOnlyList<Vector3> points, bool circular, int startIndex = 0, int count = 0, Space space = Space.World)
    {
        if (count <= 0)
            count = points.Count;
        if (startIndex < 0 || count <= 1 || points.Count - startIndex < count)
            return false;

        while (nodeCount > count)
            RemoveNodeInternal(nodeCount - 1);
        while (nodeCount < count)
            InsertNodeInternal(nodeCount);
        for (var i = 0; i < count; i++)
            (node(i).position, node(i).tension) = (PointFrom(space, points[startIndex + i]), CardinalNode.UsualTension);
        this.circular = circular;
        UpdateSegments(0, segmentCount - 1);
        return true;
    }

    protected override void SetCircular(bool circular)
    {
        UpdateSegment(0);
        UpdateSegment(nodeCount - 2);
        if (circular)
            UpdateSegment(nodeCount - 1);
    }
}
