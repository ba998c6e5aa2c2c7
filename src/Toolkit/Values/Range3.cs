/*
 * Handles an axis-aligned box as three independent ranges. Tests and measures ask the ranges and
 * combine the results, while vector properties gather their ends, sizes and centres and scatter
 * assigned values back. The ends are stored as given, and an axis whose min is above its max
 * contains nothing until SortMinMax swaps them.
 */
namespace Toolkit;

/// <summary>An upright box: one <see cref="Range"/> for each axis.</summary>
public record struct Range3(Range x, Range y, Range z)
{
    public Range x = x, y = y, z = z;

    public Range3(Vector3 min, Vector3 max) : this(new(min.X, max.X), new(min.Y, max.Y), new(min.Z, max.Z)) { }

    public Vector3 min
    {
        readonly get => new(x.min, y.min, z.min);
        set => (x.min, y.min, z.min) = (value.X, value.Y, value.Z);
    }

    public Vector3 max
    {
        readonly get => new(x.max, y.max, z.max);
        set => (x.max, y.max, z.max) = (value.X, value.Y, value.Z);
    }

    public Vector3 size
    {
        readonly get => new(x.size, y.size, z.size);
        // Grows or shrinks about the centre: size 4 on an axis from 0 to 2 makes it -1 to 3.
        set => (x.size, y.size, z.size) = (value.X, value.Y, value.Z);
    }

    public Vector3 center
    {
        readonly get => new(x.center, y.center, z.center);
        set => (x.center, y.center, z.center) = (value.X, value.Y, value.Z);
    }

    public void SortMinMax()
    {
        x.SortMinMax();
        y.SortMinMax();
        z.SortMinMax();
    }

    public readonly bool Contains(Vector3 point) => x.Contains(point.X) && y.Contains(point.Y) && z.Contains(point.Z);

    public readonly Vector3 Closest(Vector3 point) => new(x.Closest(point.X), y.Closest(point.Y), z.Closest(point.Z));

    public readonly bool Intersects(Range3 other) => x.Intersects(other.x) && y.Intersects(other.y) && z.Intersects(other.z);

    /// <summary>
    /// Axes from 0 to 1 and from 3 to 4 give min 3 and max 1, so check Intersects first if the
    /// result must be a real box.
    /// </summary>
    public readonly Range3 GetIntersection(Range3 other) =>
        new(x.GetIntersection(other.x), y.GetIntersection(other.y), z.GetIntersection(other.z));

    /// <summary>
    /// For the box (0, 0, 0) to (2, 2, 2), the point (4, 3, -2) gives (2, 1, -2), hence Distance 3.
    /// </summary>
    public readonly Vector3 SignedDistance3(Vector3 point) =>
        new(x.SignedDistance(point.X), y.SignedDistance(point.Y), z.SignedDistance(point.Z));

    public readonly Vector3 Distance3(Vector3 point) => Vector3.Abs(SignedDistance3(point));

    public readonly float SqrDistance(Vector3 point) => SignedDistance3(point).LengthSquared();

    public readonly float Distance(Vector3 point) => SignedDistance3(point).Length();

    public void Encapsulate(Vector3 point)
    {
        x.Encapsulate(point.X);
        y.Encapsulate(point.Y);
        z.Encapsulate(point.Z);
    }

    public void Encapsulate(Range3 other) => (min, max) = (Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    public void Expand(Vector3 delta) => (min, max) = (min - delta, max + delta);

    public void Expand(float delta) => Expand(new Vector3(delta));

    public void Move(Vector3 delta) => (min, max) = (min + delta, max + delta);
}
