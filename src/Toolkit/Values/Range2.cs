/*
 * Handles a rectangle by passing most work to its x and y ranges and joining the answers. The min,
 * max, size and center properties present the two ranges as vectors, and their setters write back
 * into the ranges. Nothing sorts the ends on the way in, so call SortMinMax after giving corners
 * that may be in the wrong order.
 */
namespace Toolkit;

/// <summary>An upright rectangle: one <see cref="Range"/> for each axis.</summary>
public record struct Range2(Range x, Range y)
{
    public Range x = x, y = y;

    public Range2(Vector2 min, Vector2 max) : this(new Range(min.X, max.X), new Range(min.Y, max.Y)) { }

    public Vector2 min
    {
        readonly get => new(x.min, y.min);
        set => (x.min, y.min) = (value.X, value.Y);
    }

    public Vector2 max
    {
        readonly get => new(x.max, y.max);
        set => (x.max, y.max) = (value.X, value.Y);
    }

    public Vector2 size
    {
        readonly get => new(x.size, y.size);
        set => (x.size, y.size) = (value.X, value.Y);
    }

    public Vector2 center
    {
        readonly get => new(x.center, y.center);
        set => (x.center, y.center) = (value.X, value.Y);
    }

    public void SortMinMax()
    {
        x.SortMinMax();
        y.SortMinMax();
    }

    public readonly bool Contains(Vector2 point) => x.Contains(point.X) && y.Contains(point.Y);

    public readonly Vector2 Closest(Vector2 point) => new(x.Closest(point.X), y.Closest(point.Y));

    public readonly bool Intersects(Range2 other) => x.Intersects(other.x) && y.Intersects(other.y);

    public readonly Range2 GetIntersection(Range2 other) => new(x.GetIntersection(other.x), y.GetIntersection(other.y));

    /// <summary>
    /// Negative below min, positive above max and 0 within. For the rectangle (0, 0) to (2, 2), the
    /// point (5, -4) gives (3, -4), so Distance is 5 and SqrDistance 25.
    /// </summary>
    public readonly Vector2 SignedDistance2(Vector2 point) => new(x.SignedDistance(point.X), y.SignedDistance(point.Y));

    public readonly Vector2 Distance2(Vector2 point) => Vector2.Abs(SignedDistance2(point));

    public readonly float SqrDistance(Vector2 point) => SignedDistance2(point).LengthSquared();

    public readonly float Distance(Vector2 point) => SignedDistance2(point).Length();

    public void Encapsulate(Vector2 point)
    {
        x.Encapsulate(point.X);
        y.Encapsulate(point.Y);
    }

    public void Encapsulate(Range2 other) => (min, max) = (Vector2.Min(min, other.min), Vector2.Max(max, other.max));

    /// <summary>
    /// Each side moves by delta, so the size grows by twice as much. A negative delta past half the
    /// size puts the ends out of order.
    /// </summary>
    public void Expand(Vector2 delta) => (min, max) = (min - delta, max + delta);

    public void Expand(float delta) => Expand(new Vector2(delta));

    public void Move(Vector2 delta) => (min, max) = (min + delta, max + delta);
}
