namespace Toolkit;

/// <summary>A chain of cubic segments through nodes. Segment i runs from node i to the next, and is kept in node i.</summary>
public abstract partial class Path : ScriptableComponent
{
    bool _circular;

    // Not left until it awakes: the code that builds a scene edits the path before that.
    protected Path() => Reset();

    /// <summary>Whether a closing segment joins the last node to the first.</summary>
    public bool circular
    {
        get => _circular;
        set
        {
            if (value == _circular)
                return;
            _circular = value;
            SetCircular(value);
        }
    }

    public abstract int nodeCount { get; }

    public int segmentCount => _circular ? nodeCount : nodeCount - 1;

    public abstract Node this[int nodeIndex] { get; }

    /// <summary>Adds a node where it continues the shape: half way along a segment, or beyond an open end.</summary>
    public abstract void InsertNode(int nodeIndex);

    /// <returns>False, with nothing changed, when fewer than two nodes would be left.</returns>
    public abstract bool RemoveNode(int nodeIndex);

    /// <summary>Makes it as it was when new. The base constructor calls it too.</summary>
    public virtual void Reset() =>
        (_circular, _worldScale, _localLengthError, _firstInvalidPathLengthIndex) = (false, 1, CubicSpline.UsualLengthError, 0);

    public Vector3 GetPoint(Location location, Space space = Space.World) =>
        PointIn(space, this[location.index].GetPoint(location.time));

    public Vector3 GetDerivative(Location location, Space space = Space.World) =>
        VectorIn(space, this[location.index].GetDerivative(location.time));

    public Vector3 GetSecondDerivative(Location location, Space space = Space.World) =>
        VectorIn(space, this[location.index].GetSecondDerivative(location.time));

    public Vector3 GetTangent(Location location, Space space = Space.World)
    {
        var tangent = this[location.index].GetTangent(location.time);
        return space == Space.World ? TransformDirection(tangent) : tangent;
    }

    /// <summary>The closest place, with the path taken as straight pieces of about the step's length.</summary>
    public Location GetClosestLocation(Vector3 point, float stepLength, Space space = Space.World)
    {
        (point, stepLength) = (PointFrom(space, point), stepLength / ScaleIn(space));
        var (closest, least) = (default(Location), float.MaxValue);
        for (var i = 0; i < segmentCount; i++)
        {
            var segment = this[i];
            var steps = Math.Min((int)MathF.Ceiling(segment.length / stepLength), CubicSpline._maxSegments);
            var time = segment.GetClosestLocation(point, steps);
            var distance = Vector3.DistanceSquared(point, segment.GetPoint(time));
            if (distance < least)
                (closest, least) = (new(i, time), distance);
        }
        return closest;
    }

    /// <summary>Puts the target so far along the path. The search starts from the location, and leaves its result there.</summary>
    public virtual void SetTransform(Transform target, float length, ref Location location)
    {
        location = GetLocationByLength(length, location.index);
        target.Position = GetPoint(location);
    }

    /// <summary>Brings the segments into line after <see cref="circular"/> has changed.</summary>
    protected abstract void SetCircular(bool circular);

    protected void SetLocalBezierSegment(int segmentIndex, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        this[segmentIndex].SetBezierCurve(p0, p1, p2, p3);
        InvalidatePathLength(segmentIndex);
    }

    protected void SetLocalCardinalSegment(int segmentIndex, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension)
    {
        this[segmentIndex].SetCardinalCurve(p0, p1, p2, p3, tension);
        InvalidatePathLength(segmentIndex);
    }

    /// <summary>A node, and the segment that starts at it.</summary>
    public class Node : CubicSpline
    {
        /// <summary>The local length from the start of the path to the end of this segment, as last worked out.</summary>
        public float pathLength;
    }

    /// <summary>A place on a path: a segment, and the t within it.</summary>
    public record struct Location(int index, float time)
    {
        public int index = index;
        public float time = time;

        public void Set(int index, float time) => this = new(index, time);
    }
}
