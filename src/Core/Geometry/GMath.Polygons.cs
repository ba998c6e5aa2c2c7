namespace Brackenhold.Core;

public static partial class GMath
{
    /// <summary>The corners of the hull, counter-clockwise from the lowest. Sorts the given list and rids it of repeats.</summary>
    public static List<Vector2> ConvexHull(List<Vector2> vex)
    {
        List<Vector2> sorted = [.. vex.Distinct().OrderBy(Height)];
        vex.Clear();
        vex.AddRange(sorted);
        return sorted.Count < 3 ? sorted : [.. LeftTurns(sorted), .. LeftTurns(Enumerable.Reverse(sorted))];
    }

    /// <summary>Puts the lowest point first and the others clockwise around it.</summary>
    public static void CW(List<Vector2> vex) => SortAroundLowest(vex, turn: -1);

    /// <summary>Puts the lowest point first and the others counter-clockwise around it.</summary>
    public static void CCW(List<Vector2> vex) => SortAroundLowest(vex, turn: 1);

    /// <summary>A corner, or a point on a horizontal edge, is inside.</summary>
    public static bool PointInPolygon(IReadOnlyList<Vector2> Polyg, Vector2 a)
    {
        var inside = false;
        for (var i = 0; i < Polyg.Count; i++)
        {
            var (p, q) = (Polyg[i], Polyg[(i + 1) % Polyg.Count]);
            var spans = p.X <= a.X != q.X <= a.X;
            if (p == a || (spans && p.Y == a.Y && q.Y == a.Y))
                return true;
            if (spans && float.Lerp(p.Y, q.Y, (a.X - p.X) / (q.X - p.X)) > a.Y)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Whether two rectangles, each given by its four corners in order and turned in any way, touch or overlap.</summary>
    public static bool IsRectCollide(IReadOnlyList<Vector2> rect1, IReadOnlyList<Vector2> rect2)
    {
        ReadOnlySpan<Vector2> axes = [rect1[1] - rect1[0], rect1[2] - rect1[1], rect2[1] - rect2[0], rect2[2] - rect2[1]];
        foreach (var axis in axes)
        {
            var (first, second) = (Shadow(rect1, axis), Shadow(rect2, axis));
            if (first.Max < second.Min || second.Max < first.Min)
                return false;
        }
        return true;
    }

    static (float, float) Height(Vector2 point) => (point.Y, point.X);

    /// <summary>One side of the hull, without its last corner, where the other side begins.</summary>
    static List<Vector2> LeftTurns(IEnumerable<Vector2> points)
    {
        List<Vector2> side = [];
        foreach (var point in points)
        {
            while (side is [.., var before, var last] && ConvexPointCross(before, last, point) <= 0)
                side.RemoveAt(side.Count - 1);
            side.Add(point);
        }
        return side[..^1];
    }

    static void SortAroundLowest(List<Vector2> vex, int turn)
    {
        if (vex.Count == 0)
            return;
        var lowest = vex.MinBy(Height);
        vex.Remove(lowest);
        vex.Insert(0, lowest);
        CQuickSort.Sort(vex, 1, vex.Count - 1, (a, b) => Key(a).CompareTo(Key(b)));

        // Above the lowest point -x/y rises with the angle and, unlike an arc tangent, is exactly equal all along a ray.
        (double, float) Key(Vector2 point) =>
            (turn * (point.Y == lowest.Y ? double.NegativeInfinity : (lowest.X - point.X) / (double)(point.Y - lowest.Y)), point.X);
    }

    static (float Min, float Max) Shadow(IReadOnlyList<Vector2> corners, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < corners.Count; i++)
        {
            var along = Vector2.Dot(corners[i], axis);
            (min, max) = (Math.Min(min, along), Math.Max(max, along));
        }
        return (min, max);
    }
}
