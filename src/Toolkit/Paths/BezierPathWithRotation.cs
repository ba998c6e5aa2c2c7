namespace Toolkit;

public class BezierNodeWithRotation : BezierNode, INodeWithRotation
{
    Quaternion _rotation = Quaternion.Identity;
    bool _lookTangent;

    public Quaternion rotation
    {
        get => _rotation;
        set => _rotation = _lookTangent ? value.Along(forwardTangent) : value.Normalized();
    }

    /// <summary>Whether it faces along the forward handle, so that a rotation only says where up is.</summary>
    public bool lookTangent
    {
        get => _lookTangent;
        set
        {
            _lookTangent = value;
            FollowTangent();
        }
    }

    protected override void OnForwardTangentChanged() => FollowTangent();

    void FollowTangent()
    {
        if (_lookTangent)
            rotation = _rotation;
    }
}

/// <summary>A Bezier path that also turns what it places.</summary>
public class BezierPathWithRotation : BezierPath<BezierNodeWithRotation>
{
    public override void Reset()
    {
        base.Reset();
        node(0).lookTangent = node(1).lookTangent = true;
    }

    public override void InsertNode(int nodeIndex)
    {
        var inherited = this.InheritedAt(nodeIndex);
        base.InsertNode(nodeIndex);
        (node(nodeIndex).rotation, node(nodeIndex).lookTangent) = inherited;
    }

    public Quaternion GetNodeRatation(int nodeIndex, Space space = Space.World) => RotationIn(space, node(nodeIndex).rotation);

    public void SetNodeRatation(int nodeIndex, Quaternion rotation, Space space = Space.World) =>
        node(nodeIndex).rotation = RotationFrom(space, rotation);

    public bool IsNodeLookTangent(int nodeIndex) => node(nodeIndex).lookTangent;

    public void SetNodeLookTangent(int nodeIndex, bool lookTangent) => node(nodeIndex).lookTangent = lookTangent;

    /// <summary>Along the path between two nodes that both look along it; otherwise a blend of their rotations.</summary>
    public Quaternion GetRotation(Location location, Space space = Space.World) => this.RotationAt(location, space);

    public override void SetTransform(Transform target, float length, ref Location location)
    {
        base.SetTransform(target, length, ref location);
        target.Rotation = GetRotation(location);
    }
}
