namespace Toolkit;

/// <summary>Its tangent comes from its neighbours, so it has to be told which node of which path it is.</summary>
public class CardinalNodeWithRotation : CardinalNode, INodeWithRotation
{
    public Quaternion rotation { get; private set; } = Quaternion.Identity;

    /// <summary>Whether it faces along the path, so that a rotation only says where up is.</summary>
    public bool lookTangent { get; private set; }

    public void SetRotation(Path path, int nodeIndex, Quaternion value) =>
        rotation = lookTangent ? value.Along(path.GetTangent(LocationOf(path, nodeIndex), Space.Self)) : value.Normalized();

    public void SetLookTangent(Path path, int nodeIndex, bool value)
    {
        lookTangent = value;
        FollowTangent(path, nodeIndex);
    }

    internal void FollowTangent(Path path, int nodeIndex)
    {
        if (lookTangent)
            SetRotation(path, nodeIndex, rotation);
    }

    static Path.Location LocationOf(Path path, int nodeIndex) => path.circular ? new(nodeIndex % path.segmentCount, 0)
        : nodeIndex == path.segmentCount ? new(nodeIndex - 1, 1)
        : new(nodeIndex, 0);
}

/// <summary>A cardinal path that also turns what it places.</summary>
public class CardinalPathWithRotation : CardinalPath<CardinalNodeWithRotation>
{
    public override void Reset()
    {
        base.Reset();
        SetNodeLookTangent(0, true);
        SetNodeLookTangent(1, true);
    }

    public override void InsertNode(int nodeIndex)
    {
        var (rotation, lookTangent) = this.InheritedAt(nodeIndex);
        base.InsertNode(nodeIndex);
        SetNodeLookTangent(nodeIndex, lookTangent);
        SetNodeRatation(nodeIndex, rotation, Space.Self);
    }

    public Quaternion GetNodeRatation(int nodeIndex, Space space = Space.World) => RotationIn(space, node(nodeIndex).rotation);

    public void SetNodeRatation(int nodeIndex, Quaternion rotation, Space space = Space.World) =>
        node(nodeIndex).SetRotation(this, nodeIndex, RotationFrom(space, rotation));

    public bool IsNodeLookTangent(int nodeIndex) => node(nodeIndex).lookTangent;

    public void SetNodeLookTangent(int nodeIndex, bool lookTangent) => node(nodeIndex).SetLookTangent(this, nodeIndex, lookTangent);

    /// <inheritdoc cref="BezierPathWithRotation.GetRotation"/>
    public Quaternion GetRotation(Location location, Space space = Space.World) => this.RotationAt(location, space);

    public override void SetTransform(Transform target, float length, ref Location location)
    {
        base.SetTransform(target, length, ref location);
        target.Rotation = GetRotation(location);
    }

    protected override void SetCircular(bool circular)
    {
        base.SetCircular(circular);
        FollowTangent(0);
        FollowTangent(nodeCount - 1);
    }

    // Every other edit ends here, and a tangent can only have changed at an end of an updated segment.
    protected override void UpdateSegments(int first, int last)
    {
        base.UpdateSegments(first, last);
        for (var i = first; i <= last + 1; i++)
            FollowTangent(NearestIndex(i));
    }

    void FollowTangent(int nodeIndex) => node(nodeIndex).FollowTangent(this, nodeIndex);
}
