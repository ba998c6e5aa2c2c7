namespace Toolkit;

interface INodeWithRotation
{
    Quaternion rotation { get; }
    bool lookTangent { get; }
}

/// <summary>What the two kinds of path with rotations have in common.</summary>
static class NodeRotations
{
    /// <summary>Looks along the tangent, and stays as nearly upright as the rotation is.</summary>
    public static Quaternion Along(this Quaternion rotation, Vector3 tangent) => Directions.LookRotation(tangent, Up(rotation));

    public static Quaternion Normalized(this Quaternion rotation) =>
        rotation.LengthSquared() > 0 ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    extension<T>(Path<T> path) where T : Path.Node, INodeWithRotation, new()
    {
        public Quaternion RotationAt(Path.Location location, Space space)
        {
            var (a, b, t) = (path.node(location.index), path.circularNode(location.index + 1), location.time);
            return path.RotationIn(space, a.lookTangent && b.lookTangent
                ? Directions.LookRotation(a.GetTangent(t), Directions.Slerp(Up(a.rotation), Up(b.rotation), t))
                : Maths.SlerpClamped(a.rotation, b.rotation, t));
        }

        /// <summary>What a node about to be inserted takes from its two neighbours, or from the one at an open end.</summary>
        public (Quaternion Rotation, bool LookTangent) InheritedAt(int nodeIndex)
        {
            var (before, after) = (path.NearestNode(nodeIndex - 1), path.NearestNode(nodeIndex));
            return (Quaternion.Slerp(before.rotation, after.rotation, 0.5f), before.lookTangent);
        }
    }

    static Vector3 Up(Quaternion rotation) => Vector3.Transform(Vector3.UnitY, rotation);
}
