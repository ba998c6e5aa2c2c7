/*
 * Checks MathKit's geometry, number and matrix helpers. The segment test draws random inputs with
 * CsCheck and compares the result with a brute-force search, while the others use cases worked out
 * by hand. Vectors are compared through Near, within a tolerance. Tests that need a transform or
 * the error log run inside a Rig.
 */
using CsCheck;

namespace Toolkit.Tests;

public class MathKitTests
{
    /// <summary>
    /// The grid has just 125 points, so drawn segments are quite often parallel, crossing or of no
    /// length.
    /// </summary>
    static readonly Gen<Vector3> GridPoints = Gen.Int[-2, 2].Array[3].Select(v => new Vector3(v[0], v[1], v[2]));

    [Fact]
    public void NoPairOfPointsOnTwoSegmentsIsCloserThanTheOneFound()
    {
        // Steps of 0.7 are not exact in binary, so these parallels are only parallel up to rounding.
        var parallel = Gen.Select(GridPoints, GridPoints, GridPoints, Gen.Int[-4, 4], (a, b, along, times) =>
            (a, a + along * 0.7f, b, b + along * 0.7f * times / 3));
        Gen.OneOf(Gen.Select(GridPoints, GridPoints, GridPoints, GridPoints), parallel).Sample((startA, endA, startB, endB) =>
        {
            MathKit.ClosestPointBetweenSegments(startA, endA, startB, endB, out var onA, out var onB);
            // A point on its segment is its own closest point there, so this proves that the
            // result did not leave the segment.
            Near.Equal(onA, MathKit.ClosestPointOnSegment(onA, startA, endA));
            Near.Equal(onB, MathKit.ClosestPointOnSegment(onB, startB, endB));
            // For 101 points along the first segment the distance to the second is found exactly.
            // The smallest of these can't be below the true minimum, so the found pair may exceed
            // it by no more than rounding.
            var sampled = Enumerable.Range(0, 101).Select(i => Vector3.Lerp(startA, endA, i / 100f))
                .Min(point => Vector3.Distance(point, MathKit.ClosestPointOnSegment(point, startB, endB)));
            Assert.InRange(Vector3.Distance(onA, onB), 0, sampled + 1e-4f);
        }, iter: 5000);
    }

    /// <summary>
    /// The first segment runs from 0 to 10. For -1 to 5, its end at 0 and the other's end at 5 are
    /// both at distance 1, and the first one's end is kept. For 4 to 6, the ends of the first are
    /// farther away, so 6 is taken.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 6, 6)]
    [InlineData(-1, 11, 10, 10)]
    [InlineData(-1, 5, 0, 0)]
    [InlineData(12, 13, 10, 12)]
    public void OfParallelSegmentsAnEndOfTheSecondIsTakenOnlyWhenCloser(float start, float end, float onA, float onB)
    {
        MathKit.ClosestPointBetweenSegments(default, new(10, 0, 0), new(start, 1, 0), new(end, 1, 0), out var a, out var b);
        Near.Equal(new(onA, 0, 0), a);
        Near.Equal(new(onB, 1, 0), b);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(3)]
    public void LongSegmentsThatCrossAtAShallowAngleMeet(float spread)
    {
        // Over a length of 500 a spread of 0.4 is a slope of 0.0008. Halving one arm puts the
        // crossing at 2/3 of the second segment instead of its middle.
        Vector3 crossing = new(1, 2, 3), along = new(300, 0, 400), slanted = along + new Vector3(0, spread, 0);
        MathKit.ClosestPointBetweenSegments(
            crossing - along, crossing + along, crossing - slanted, crossing + slanted / 2, out var a, out var b);
        Near.Equal(a, b, 0.001f);
        // The tolerance is wider here because, at so shallow an angle, a tiny error across the
        // lines moves the meeting point far along them.
        Near.Equal(crossing, a, 0.1f);
    }

    [Theory]
    [InlineData(3, -2, 1, 1)]
    [InlineData(-1, 1, -1, 2)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    public void ARayTellsTheSideFromWhichItMeetsAPlane(float height, float climb, int side, float x)
    {
        // The plane goes through (0, 1, 0) with a normal that need not have length 1. From height
        // 3 falling by 2 it is met at x = 1 on the normal's side; a ray that misses or runs within
        // the plane gives 0 and its own origin.
        var found = MathKit.RayIntersectPlane(new(0, height, 0), new(1, climb, 0), Vector3.UnitY, new(0, 5, 0), out var hit);
        Assert.Equal(side, found);
        Near.Equal(new(x, side == 0 ? height : 1, 0), hit);
    }

    /// <summary>
    /// The sector lies in the XZ plane, 45 degrees to either side of Z. For (0, 1, -1) the nearest
    /// direction is an edge such as (√½, 0, √½); the dot product of the unit vectors is -0.5, hence
    /// 120 degrees.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, 0)]
    [InlineData(1, 0, 0, 45)]
    [InlineData(0, 1, 1, 45)]
    [InlineData(0, 1, 0, 90)]
    [InlineData(0, 0, -1, 135)]
    [InlineData(0, 1, -1, 120)]
    [InlineData(0, -1, -1, 120)]
    public void TheAngleToASectorIsToItsNearestDirection(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, MathKit.AngleBetweenVectorAndSector(new(x, y, z), Vector3.UnitY, Vector3.UnitZ, 90), 1e-3f);

    [Fact]
    public void ClosestPointsStayWithinTheirShapes()
    {
        // Dropped onto the circle's plane the offset is (6, 0, 8), of length 10, which is cut to
        // the radius of 5: (3, 0, 4) from the centre.
        Near.Equal(new(4, 1, 4), MathKit.ClosestPointInCircle(new(7, 9, 8), new(1, 1, 0), new(0, 3, 0), 5));
        Near.Equal(new(2, 1, 0), MathKit.ClosestPointInCircle(new(2, 9, 0), new(1, 1, 0), new(0, 3, 0), 5));
        Near.Equal(new(9, 0, 0), MathKit.ClosestPointOnRay(new(9, 1, 1), default, new(2, 0, 0)));
        Near.Equal(default, MathKit.ClosestPointOnRay(new(-9, 1, 1), default, new(2, 0, 0)));
        Assert.Equal(Vector2.One, MathKit.ClosestPointOnSegment(new(5, 5), Vector2.One, Vector2.One));
    }

    [Fact]
    public void NumbersAreRoundedAndMapped()
    {
        Assert.Equal(120000, MathKit.RoundToSignificantDigits(123456, 2));
        Assert.Equal(0, MathKit.RoundToSignificantDigits(0, 3));
        Assert.Equal(-0.00123f, MathKit.RoundToSignificantDigitsFloat(-0.0012345f, 3));
        // The 4 lies 1.5 spans past the start of 1 to 3, so it maps to 10 + 1.5 * 20 = 40, or to
        // 30 when clamped.
        Assert.Equal((40, 30), (MathKit.Map(4, 1, 3, 10, 30), MathKit.MapClamped(4, 1, 3, 10, 30)));
        // The ends stop at 1e-6 and 1e6, so the exponent stays positive and finite; values
        // mirrored about 0.5 give reciprocals.
        Assert.Equal([1e-6f, 0.5f, 1, 2, 1e6f], new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(MathKit.BalancePowExponent));
        // At the usual tension the spline through four points of a square is that square.
        Assert.Equal([1, 1.5625f, 4], new[] { 0, 0.25f, 1 }.Select(t => MathKit.CardinalSpline(t, 0, 1, 4, 9)));
    }

    [Fact]
    public void ATransformsMatrixComesApartAgain()
    {
        using var rig = new Rig();
        var transform = new SceneObject("Thing").Transform;
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (new(1, 2, 3), new(20, 50, 70), new(2, 3, 4));
        Near.Equal(new(1, 2, 3), MathKit.GetPositionOfMatrix(transform.LocalToWorld));
        Near.Equal(new(20, 50, 70), Angles.Of(MathKit.GetRotationOfMatrix(transform.LocalToWorld)), 1e-3f);
        Near.Equal(new(2, 3, 4), MathKit.GetScaleOfMatrix(transform.LocalToWorld));
        Near.Equal(-transform.Up, AxisKit.ToVector(Axis.NegativeY, transform));
    }

    [Fact]
    public void ADitheringMatrixNeedsAPowerOfTwo()
    {
        using var rig = new Rig();
        int[,] expected = { { 0, 12, 3, 15 }, { 8, 4, 11, 7 }, { 2, 14, 1, 13 }, { 10, 6, 9, 5 } };
        Assert.Equal(expected, MathKit.CreateOrderedDitheringMatrix(4));
        // The second call runs only if the first gives null, so this needs both sizes to be
        // refused. Size 1 is refused too, although it is a power of two.
        Assert.Null(MathKit.CreateOrderedDitheringMatrix(1) ?? MathKit.CreateOrderedDitheringMatrix(6));
        Assert.Equal(["this: 1", "this: 6"], rig.Errors.Select(error => error[^7..]));
    }
}
