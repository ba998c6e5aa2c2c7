/*
 * Pins the planar helpers of GMath, the Polar type and Point.CanMoveTo to worked results. Most
 * tests feed hand-picked shapes whose answers can be checked on paper, while the hull test samples
 * random point lists from the shared generator and checks properties instead of fixed answers.
 * CCW, CW and ConvexHull work on the caller's own list, so their tests look at that list after the
 * call as well as at what is returned.
 */
using CsCheck;

namespace Brackenhold.Core.Tests;

public class GeometryTests
{
    // A small grid, so that repeats and points in a row are common and the arithmetic is exact.
    static readonly Gen<List<Vector2>> Points = Gen.Select(Gen.Int[-4, 4], Gen.Int[-4, 4], (x, y) => new Vector2(x, y)).List[0, 25];

    /// <summary>
    /// The line runs along the x axis, so 1 is its left side, 2 its right and 0 on it. The last row
    /// lies a millionth off the line and must still count as on it.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 2)]
    [InlineData(0.000001f, 0)]
    public void SidesOfALine(float y, int side) =>
        Assert.Equal(side, GMath.CheckLinePointSide(default, Vector2.UnitX, new(0.5f, y)));

    /// <summary>
    /// Rows two and three only touch at an end, which counts. The fourth would meet the axis at x
    /// 0.5 and the fifth at x 5, each beyond the end of one segment. The last lies on the same line
    /// without overlapping, where the two helpers differ: no touch, yet an intersection at c.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 3, true, 1f)]
    [InlineData(3, 0, 3, 2, true, 3f)]
    [InlineData(4, -1, 4, 1, true, 4f)]
    [InlineData(1, 1, 2, 3, false, null)]
    [InlineData(3, 2, 6, -1, false, null)]
    [InlineData(5, 0, 6, 0, false, 5f)]
    public void SegmentsAgainstOneAlongTheXAxis(float cx, float cy, float dx, float dy, bool touches, float? crossing)
    {
        Vector2 a = default, b = new(4, 0), c = new(cx, cy), d = new(dx, dy);
        Assert.Equal(touches, GMath.CheckLineCross(a, b, c, d));
        Assert.Equal(crossing.HasValue, GMath.Intersection(a, b, c, d, out var at));
        // Where no crossing is reported, the out value must be the zero vector.
        Assert.Equal(new(crossing ?? 0, 0), at);
    }

    [Fact]
    public void DistanceToASegmentIsSquaredAndStopsAtItsEnds()
    {
        // The foot of the perpendicular is (1, 0), so 3 squared is 9. The next point is past the
        // end, so it is measured from (4, 0): 16 + 9 = 25.
        Assert.Equal(9, GMath.DistancePointToLine(default, new(4, 0), new(1, 3)));
        Assert.Equal(25, GMath.DistancePointToLine(default, new(4, 0), new(8, 3)));
        // A segment of no length must give its one point, not the result of a division by zero.
        Assert.Equal(Vector2.One, GMath.GetClosestPointInLine(Vector2.One, Vector2.One, new(8, 3)));
    }

    [Fact]
    public void TheHullTurnsLeftFromTheLowestPointAndHoldsThemAll() => Points.Sample(points =>
    {
        var distinct = points.Distinct().OrderBy(p => p.Y).ThenBy(p => p.X).ToList();
        var hull = GMath.ConvexHull(points);

        // ConvexHull leaves the caller's list sorted by y then x and without repeats.
        Assert.Equal(distinct, points);
        Assert.Equal(distinct.FirstOrDefault(), hull.FirstOrDefault());
        Assert.Subset(distinct.ToHashSet(), hull.ToHashSet());
        for (var i = 0; i < hull.Count; i++)
        {
            Vector2 from = hull[i], to = hull[(i + 1) % hull.Count];
            Assert.All(points, point => Assert.NotEqual(2, GMath.CheckLinePointSide(from, to, point)));
            // A strictly positive turn means that points in the middle of a straight edge are left
            // out of the hull. Below three corners the index wraps back on itself and there is no
            // turn to measure.
            Assert.True(hull.Count < 3 || GMath.ConvexPointCross(from, to, hull[(i + 2) % hull.Count]) > 0);
        }
    });

    [Fact]
    public void PointsAreOrderedAroundTheLowestWithTiesByX()
    {
        // (1, 3) and (3, 9) share a direction, as do (-2, 2) and (-1, 1). Ties go by rising x, not
        // by distance, and stay that way when CW reverses the directions.
        List<Vector2> points = [new(3, 9), new(-1, 1), new(2, 0), new(0, 0), new(1, 3), new(-2, 2)];
        GMath.CCW(points);
        Assert.Equal([new(0, 0), new(2, 0), new(1, 3), new(3, 9), new(-2, 2), new(-1, 1)], points);
        GMath.CW(points);
        Assert.Equal([new(0, 0), new(-2, 2), new(-1, 1), new(1, 3), new(3, 9), new(2, 0)], points);
    }

    /// <summary>
    /// The notch cuts down to (2, 2), so (2, 3) is outside. Corners and edges count as inside, as
    /// (6, 4) and (5, 4) show, but (7, 4) is only level with the top edge.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)] // Its ray passes through the corner of the notch.
    [InlineData(2, 3, false)]
    [InlineData(2, -1, false)]
    [InlineData(0, -1, false)] // Its ray runs along an edge.
    [InlineData(6, 4, true)]
    [InlineData(5, 4, true)]
    [InlineData(7, 4, false)]
    public void PointsInANotchedPolygon(float x, float y, bool inside) =>
        Assert.Equal(inside, GMath.PointInPolygon([new(0, 0), new(6, 0), new(6, 4), new(4, 4), new(2, 2), new(0, 4)], new(x, y)));

    /// <summary>
    /// The diamond's near edge is x + y = 2 * at - 1, and the square's corner sums to 4. At 2.4 the
    /// edge sums to 3.8 and cuts the corner; at 2.6 it sums to 4.2 and misses.
    /// </summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(2.6f, false)] // Only the diamond's own edges separate the two.
    public void ASquareAgainstADiamondOffItsCorner(float at, bool collide)
    {
        Vector2[] square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        Vector2[] diamond = [new(at - 1, at), new(at, at - 1), new(at + 1, at), new(at, at + 1)];
        Assert.Equal((collide, collide), (GMath.IsRectCollide(square, diamond), GMath.IsRectCollide(diamond, square)));
    }

    [Fact]
    public void PolarCoordinatesComeBackAndBlendTheShortWayRound()
    {
        var forward = new Polar(new Vector3(0, 0, 2));
        Assert.Equal((2f, 90f, 90f), (forward.d, forward.v, forward.h));
        Assert.Equal(0, Vector3.Distance(new(-1, -2, 3), new Polar(new Vector3(-1, -2, 3)).GetPos()), 1e-4f);

        // From 350 to 10 the short way is 20 degrees on, so halfway is 360, neither 180 nor
        // wrapped to 0.
        var between = Polar.Lerp(new(1, 10, 350), new(3, 30, 10), 0.5f);
        Assert.Equal((2f, 20f, 360f), (between.d, between.v, between.h));
    }

    [Fact]
    public void OnlyTheFourNeighboursCanBeMovedTo() => Assert.Equal(
        [new(-1, 0), new(0, -1), new(0, 1), new(1, 0)],
        from x in Enumerable.Range(-2, 5)
        from y in Enumerable.Range(-2, 5)
        where new Point().CanMoveTo(new(x, y))
        select new Point(x, y));
}
