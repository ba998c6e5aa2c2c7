namespace Brackenhold.Core;

/// <summary>Plane geometry: points and segments here, polygons in the other half.</summary>
public static partial class GMath
{
    public const float EPSILON = 0.00001f;

    public static bool IsEqualZero(float data) => MathF.Abs(data) <= EPSILON;

    public static bool IsEqualZero(Vector2 data) => IsEqualZero(data.X) && IsEqualZero(data.Y);

    public static float LineCrossProduct(Vector2 p1, Vector2 p2) => p1.X * p2.Y - p1.Y * p2.X;

    /// <summary>Twice the area of the triangle: positive when its corners run counter-clockwise.</summary>
    public static float ConvexPointCross(Vector2 a, Vector2 b, Vector2 c) => LineCrossProduct(b - a, c - a);

    /// <summary>0 on the line, 1 to its left, 2 to its right.</summary>
    public static int CheckLinePointSide(Vector2 start, Vector2 end, Vector2 point)
    {
        var cross = ConvexPointCross(start, end, point);
        return IsEqualZero(cross) ? 0 : cross < 0 ? 2 : 1;
    }

    /// <summary>Whether two segments touch or cross.</summary>
    public static bool CheckLineCross(Vector2 sp1, Vector2 ep1, Vector2 sp2, Vector2 ep2) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(sp1, ep1), Vector2.Max(sp2, ep2))
        && Vector2.LessThanOrEqualAll(Vector2.Min(sp2, ep2), Vector2.Max(sp1, ep1))
        && ConvexPointCross(sp2, ep2, sp1) * ConvexPointCross(sp2, ep2, ep1) <= 0
        && ConvexPointCross(sp1, ep1, sp2) * ConvexPointCross(sp1, ep1, ep2) <= 0;

    /// <summary>
    /// Where the segments a–b and c–d cross. An end that lies on the other segment's line counts as the crossing, even beyond
    /// that segment's ends; <see cref="CheckLineCross"/> is the strict test.
    /// </summary>
    public static bool Intersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 result)
    {
        var (abc, abd) = (ConvexPointCross(a, b, c), ConvexPointCross(a, b, d));
        var (cda, cdb) = (ConvexPointCross(c, d, a), ConvexPointCross(c, d, b));
        Vector2? crossing = IsFlat(abc) ? c : IsFlat(abd) ? d : IsFlat(cda) ? a : IsFlat(cdb) ? b
            : abc * abd < 0 && cda * cdb < 0 ? Vector2.Lerp(a, b, cda / (cda - cdb))
            : null;
        result = crossing.GetValueOrDefault();
        return crossing.HasValue;

        static bool IsFlat(float area) => MathF.Abs(area) <= 0.01f;
    }

    public static Vector2 GetClosestPointInLine(Vector2 start, Vector2 end, Vector2 point)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? start : start + along * Math.Clamp(Vector2.Dot(point - start, along) / lengthSquared, 0, 1);
    }

    /// <summary>The <em>squared</em> distance to the segment.</summary>
    public static float DistancePointToLine(Vector2 start, Vector2 end, Vector2 point) =>
        Vector2.DistanceSquared(point, GetClosestPointInLine(start, end, point));

    public static float ManHattanDistance(Vector2 vec1, Vector2 vec2) => Vector2.Sum(Vector2.Abs(vec1 - vec2));

    public static Vector2 PauseVec3ToVec2(Vector3 vec) => vec.xz();

    public static Vector3 PauseVec2ToVec3(Vector2 vec) => new(vec.X, 0, vec.Y);
}
