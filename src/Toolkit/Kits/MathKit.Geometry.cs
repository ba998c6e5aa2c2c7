using PointPair = (System.Numerics.Vector3 OnA, System.Numerics.Vector3 OnB);

namespace Toolkit;

// Closest points and intersections. No normal or direction needs to be of unit length.
public static partial class MathKit
{
    public static Vector3 ProjectOnPlane(Vector3 point, Vector3 planePoint, Vector3 planeNormal) =>
        planeNormal.LengthSquared() is not 0 and var square
            ? point + planeNormal * (Vector3.Dot(planePoint - point, planeNormal) / square)
            : point;

    /// <returns>1 for a hit on the side that the normal points to, -1 for one from behind, 0 (and the origin) for none.</returns>
    public static int RayIntersectPlane(
        Vector3 rayOrigin, Vector3 rayDirection, Vector3 planePoint, Vector3 planeNormal, out Vector3 result)
    {
        var (climb, height) = (Vector3.Dot(planeNormal, rayDirection), Vector3.Dot(rayOrigin - planePoint, planeNormal));
        var side = (climb, height) switch
        {
            ( < 0, >= 0) => 1,
            ( > 0, <= 0) => -1,
            _ => 0,
        };
        result = side == 0 ? rayOrigin : rayOrigin - rayDirection * (height / climb);
        return side;
    }

    public static float ClosestPointOnRayFactor(Vector3 point, Vector3 origin, Vector3 direction) =>
        direction.LengthSquared() is not < OneMillionth and var square
            ? MathF.Max(Vector3.Dot(point - origin, direction) / square, 0)
            : 0;

    public static Vector3 ClosestPointOnRay(Vector3 point, Vector3 origin, Vector3 direction) =>
        origin + direction * ClosestPointOnRayFactor(point, origin, direction);

    public static float ClosestPointOnSegmentFactor(Vector3 point, Vector3 start, Vector3 end) =>
        MathF.Min(ClosestPointOnRayFactor(point, start, end - start), 1);

    public static float ClosestPointOnSegmentFactor(Vector2 point, Vector2 start, Vector2 end) =>
        ClosestPointOnSegmentFactor(point.AsVector3(), start.AsVector3(), end.AsVector3());

    public static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 start, Vector3 end) =>
        start + (end - start) * ClosestPointOnSegmentFactor(point, start, end);

    public static Vector2 ClosestPointOnSegment(Vector2 point, Vector2 start, Vector2 end) =>
        start + (end - start) * ClosestPointOnSegmentFactor(point, start, end);

    /// <summary>The closest point of a filled disc.</summary>
    public static Vector3 ClosestPointInCircle(Vector3 point, Vector3 center, Vector3 normal, float radius) =>
        ClosestPointInSphere(ProjectOnPlane(point, center, normal), center, radius);

    public static Vector3 ClosestPointInSphere(Vector3 point, Vector3 center, float radius)
    {
        var offset = point - center;
        return offset.LengthSquared() > radius * radius ? center + offset * (radius / offset.Length()) : point;
    }

    public static Vector3 ClosestPointInCuboid(Vector3 point, Vector3 cuboidMin, Vector3 cuboidMax) =>
        Vector3.Clamp(point, cuboidMin, cuboidMax);

    /// <summary>The degrees from a vector to the nearest direction of a flat sector that is so many degrees wide.</summary>
    public static float AngleBetweenVectorAndSector(
        Vector3 vector, Vector3 sectorNormal, Vector3 sectorDirection, float sectorAngle)
    {
        var flat = ProjectOnPlane(vector, default, sectorNormal);
        // Straight behind the sector any way round is as short; only the turn about the normal stays in its plane.
        var behind = Vector3.Dot(flat, sectorDirection) < 0
            && Vector3.Cross(flat.Normalized(), sectorDirection.Normalized()).IsNearlyZero() && !sectorNormal.IsNearlyZero();
        var nearest = behind
            ? Vector3.Transform(sectorDirection, Angles.Around(sectorNormal, MathF.Min(sectorAngle * 0.5f, 180)))
            : Directions.RotateTowards(sectorDirection, flat, sectorAngle * 0.5f);
        return Directions.AngleBetween(nearest, vector);
    }

    public static void ClosestPointBetweenSegments(
        Vector3 startA, Vector3 endA, Vector3 startB, Vector3 endB, out Vector3 pointA, out Vector3 pointB)
    {
        var (u, v, w) = (endA - startA, endB - startB, startA - startB);
        // In cross products: the same terms in dot products are differences of near equals when the angle is shallow.
        var normal = Vector3.Cross(u, v);

        // Rounding seldom leaves exactly zero for parallel segments, and dividing by what it does leave gives noise.
        if (normal.Length() <= u.Length() * v.Length() * OneMillionth)
        {
            (pointA, pointB) = Closer(Closer(FromB(startB), FromB(endB)), Closer(FromA(startA), FromA(endA)));
            return;
        }

        // Where the two endless lines come closest. If that is off a segment, the answer has the end that it went past.
        var across = Vector3.Cross(w, normal) / normal.LengthSquared();
        var (s, t) = (Vector3.Dot(v, across), Vector3.Dot(u, across));
        var (passedA, passedB) = (s < 0 ? startA : endA, t < 0 ? startB : endB);
        (pointA, pointB) = (s, t) switch
        {
            ( >= 0 and <= 1, >= 0 and <= 1) => FromA(startA + u * s),
            ( >= 0 and <= 1, _) => FromB(passedB),
            (_, >= 0 and <= 1) => FromA(passedA),
            _ => Closer(FromB(passedB), FromA(passedA)),
        };

        PointPair FromA(Vector3 onA) => (onA, ClosestPointOnSegment(onA, startB, endB));
        PointPair FromB(Vector3 onB) => (ClosestPointOnSegment(onB, startA, endA), onB);
    }

    /// <summary>A tie goes to the second.</summary>
    static PointPair Closer(PointPair first, PointPair second) =>
        Vector3.DistanceSquared(first.OnA, first.OnB) < Vector3.DistanceSquared(second.OnA, second.OnB) ? first : second;
}
