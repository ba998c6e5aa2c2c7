/*
 * Turns nodes with handles into cubic segments, where segment i runs from node i to node i + 1.
 * Public methods convert incoming points and vectors to local space, change the node, and then
 * recompute the segments that touch it. Changing a node directly skips that last step, so
 * UpdateSegment must follow.
 */
namespace Toolkit;

public class BezierPath : BezierPath<BezierNode>;

/// <summary>A path shaped by the handles of its nodes. A segment depends on the nodes at its two ends.</summary>
public abstract class BezierPath<T> : Path<T> where T : BezierNode, new()
{
    public override void Reset()
    {
        base.Reset();
        InsertNodeInternal(0).broken = false;
        InsertNodeInternal(1).broken = false;
        node(1).position = UsualEnd;
        UpdateSegment(0);
    }

    public override void UpdateSegment(int segmentIndex)
    {
        // The circular lookup lets the segment after the last node end at the first one.
        var (a, b) = (circularNode(segmentIndex), circularNode(segmentIndex + 1));
        SetLocalBezierSegment(circularIndex(segmentIndex), a.position, a.forwardControlPoint, b.backControlPoint, b.position);
    }

    /// <summary>Handles that are not opposite are averaged, unless the node is broken.</summary>
    public void InsertNode(int nodeIndex, Vector3 position, Vector3 forwardTangent, Vector3 backTangent,
        bool broken = false, Space space = Space.World)
    {
        // Order matters here: a new node starts broken, so both handles are stored as given, and
        // setting broken last joins them if asked. Joined earlier, the second handle would
        // overwrite the direction of the first.
        var added = InsertNodeInternal(nodeIndex);
        added.position = PointFrom(space, position);
        added.forwardTangent = VectorFrom(space, forwardTangent);
        added.backTangent = VectorFrom(space, backTangent);
        added.broken = broken;
        UpdateSegments(nodeIndex - 1, nodeIndex);
    }

    /// <summary>
    /// Chooses a place for the new node from its surroundings. Inside the path it takes the middle
    /// of the segment being split. At an end it goes on along the outer handle, as far as the end
    /// node lies from its neighbour: with nodes at z 0 and 10 and a back handle of (0, 0, -1),
    /// inserting at 0 puts the node at z -10. All of this is read before the insertion shifts the
    /// indices.
    /// </summary>
    public override void InsertNode(int nodeIndex)
    {
        var (before, after) = (NearestNode(nodeIndex - 1), NearestNode(nodeIndex));
        if (HasSegment(nodeIndex - 1))
        {
            var direction = before.GetTangent(0.5f);
            Insert(before.GetPoint(0.5f), direction * after.backTangent.Length(), -direction * before.forwardTangent.Length());
        }
        else if (nodeIndex == 0)
            Insert(Beyond(after, after.backTangent, node(1)), -after.backTangent, after.backTangent);
        else
            Insert(Beyond(before, before.forwardTangent, node(nodeIndex - 2)), before.forwardTangent, -before.forwardTangent);

        // The values are local already, hence Space.Self; the world default would convert them
        // again.
        void Insert(Vector3 position, Vector3 forward, Vector3 back) =>
            InsertNode(nodeIndex, position, forward, back, broken: false, Space.Self);

        static Vector3 Beyond(T end, Vector3 handle, T neighbour) =>
            end.position + handle.Normalized() * Vector3.Distance(end.position, neighbour.position);
    }

    /// <summary>
    /// Refuses to go below two nodes, the fewest that form a segment.
    /// </summary>
    public override bool RemoveNode(int nodeIndex)
    {
        if (nodeCount < 3)
            return false;
        RemoveNodeInternal(nodeIndex);
        // After removal, the segment before the gap joins the two former neighbours: without node
        // 2, segment 1 runs from node 1 to what was node 3.
        UpdateSegments(nodeIndex - 1, nodeIndex - 1);
        return true;
    }

    public Vector3 GetNodePosition(int nodeIndex, Space space = Space.World) => PointIn(space, node(nodeIndex).position);

    public Vector3 GetNodeForwardTangent(int nodeIndex, Space space = Space.World) =>
        VectorIn(space, node(nodeIndex).forwardTangent);

    public Vector3 GetNodeBackTangent(int nodeIndex, Space space = Space.World) => VectorIn(space, node(nodeIndex).backTangent);

    public Vector3 GetNodeForwardControlPoint(int nodeIndex, Space space = Space.World) =>
        PointIn(space, node(nodeIndex).forwardControlPoint);

    public Vector3 GetNodeBackControlPoint(int nodeIndex, Space space = Space.World) =>
        PointIn(space, node(nodeIndex).backControlPoint);

    public bool IsNodeBroken(int nodeIndex) => node(nodeIndex).broken;

    public void SetNodePosition(int nodeIndex, Vector3 position, Space space = Space.World)
    {
        node(nodeIndex).position = PointFrom(space, position);
        UpdateSegments(nodeIndex - 1, nodeIndex);
    }

    public void SetNodeForwardTangent(int nodeIndex, Vector3 tangent, Space space = Space.World)
    {
        node(nodeIndex).forwardTangent = VectorFrom(space, tangent);
        // On an unbroken node the back handle has turned as well, so the segment before changes
        // too; on a broken one only the segment ahead does.
        UpdateSegments(IsNodeBroken(nodeIndex) ? nodeIndex : nodeIndex - 1, nodeIndex);
    }

    public void SetNodeBackTangent(int nodeIndex, Vector3 tangent, Space space = Space.World)
    {
        node(nodeIndex).backTangent = VectorFrom(space, tangent);
        // The mirror case: the segment ahead needs recomputing only if the forward handle
        // followed.
        UpdateSegments(nodeIndex - 1, IsNodeBroken(nodeIndex) ? nodeIndex - 1 : nodeIndex);
    }

    /// <summary>
    /// The point is made local first and the node's local position taken off, so the resulting
    /// offset goes on as Space.Self.
    /// </summary>
    public void SetNodeForwardControlPoint(int nodeIndex, Vector3 point, Space space = Space.World) =>
        SetNodeForwardTangent(nodeIndex, PointFrom(space, point) - node(nodeIndex).position, Space.Self);

    public void SetNodeBackControlPoint(int nodeIndex, Vector3 point, Space space = Space.World) =>
        SetNodeBackTangent(nodeIndex, PointFrom(space, point) - node(nodeIndex).position, Space.Self);

    public void SetNodeBroken(int nodeIndex, bool broken)
    {
        node(nodeIndex).broken = broken;
        // Breaking a node moves no handle, so the curve stays as it is; joining may turn both.
        if (!broken)
            UpdateSegments(nodeIndex - 1, nodeIndex);
    }

    /// <summary>
    /// Closing the path needs the segment from the last node back to the first, which has the index
    /// nodeCount - 1. Opening it computes nothing here.
    /// </summary>
    protected override void SetCircular(bool circular)
    {
        if (circular)
            UpdateSegment(nodeCount - 1);
    }
}
