namespace Brackenhold.Engine;

/// <summary>A half-line. Distances along it count in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;
    public Vector3 Max => Center + Size / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new((min + max) / 2, max - min);
    }

    /// <summary>How far along a ray from outside it is entered; null when it is missed.</summary>
    public float? EnteredBy(Ray ray)
    {
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax, step) = (Min[axis] - ray.Origin[axis], Max[axis] - ray.Origin[axis], ray.Direction[axis]);
            if (step != 0)
            {
                enters = Math.Max(enters, Math.Min(toMin / step, toMax / step));
                leaves = Math.Min(leaves, Math.Max(toMin / step, toMax / step));
            }
            else if (toMin > 0 || toMax < 0)
                return null;
        }
        return enters >= 0 && enters <= leaves ? enters : null;
    }
}
