namespace Toolkit;

// Between the path's own space and the world. The object's position and rotation count; its scale does not.
public abstract partial class Path
{
    float _worldScale;

    /// <summary>World units to one of the path's. It is never zero; a negative one mirrors the path through its origin.</summary>
    public float worldScale
    {
        get => _worldScale;
        set => _worldScale = Math.Clamp(MathF.Abs(value), MathKit.OneMillionth, MathKit.Million) * (value < 0 ? -1 : 1);
    }

    public float absWorldScale => MathF.Abs(_worldScale);

    Quaternion InverseRotation => Quaternion.Inverse(Transform.Rotation);

    public Vector3 TransformPoint(Vector3 point) => Transform.Position + TransformVector(point);

    public Vector3 TransformVector(Vector3 vector) => TransformDirection(vector) * absWorldScale;

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(Mirror(direction), Transform.Rotation);

    public Quaternion TransformRotation(Quaternion rotation) => Transform.Rotation * Mirror(rotation);

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Transform.Position);

    public Vector3 InverseTransformVector(Vector3 vector) => InverseTransformDirection(vector) / absWorldScale;

    public Vector3 InverseTransformDirection(Vector3 direction) => Mirror(Vector3.Transform(direction, InverseRotation));

    public Quaternion InverseTransformRotation(Quaternion rotation) => Mirror(InverseRotation * rotation);

    // "In" gives a local value in the caller's space; "From" makes the caller's value local.
    internal Vector3 PointIn(Space space, Vector3 local) => space == Space.World ? TransformPoint(local) : local;
    internal Vector3 VectorIn(Space space, Vector3 local) => space == Space.World ? TransformVector(local) : local;
    internal Quaternion RotationIn(Space space, Quaternion local) => space == Space.World ? TransformRotation(local) : local;
    internal Vector3 PointFrom(Space space, Vector3 point) => space == Space.World ? InverseTransformPoint(point) : point;
    internal Vector3 VectorFrom(Space space, Vector3 vector) => space == Space.World ? InverseTransformVector(vector) : vector;
    internal Quaternion RotationFrom(Space space, Quaternion turn) => space == Space.World ? InverseTransformRotation(turn) : turn;

    float ScaleIn(Space space) => space == Space.World ? absWorldScale : 1;

    Vector3 Mirror(Vector3 vector) => _worldScale < 0 ? -vector : vector;

    Quaternion Mirror(Quaternion rotation) => _worldScale < 0 ? Quaternion.Inverse(rotation) : rotation;
}
