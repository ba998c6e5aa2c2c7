/*
 * Checks a cubic spline's points, derivatives, lengths and tangents against closed formulas and
 * numeric integration. Random control points cover the shape, while fixed curves cover length
 * tables and degenerate cases.
 */
using CsCheck;

namespace Toolkit.Tests;

public class SplineTests
{
    static readonly Gen<Vector3> Points = Gen.Int[-20, 20].Array[3].Select(xyz => new Vector3(xyz[0], xyz[1], xyz[2]));

    static CubicSpline Bezier(params Vector3[] p)
    {
        var spline = new CubicSpline();
        spline.SetBezierCurve(p[0], p[1], p[2], p[3]);
        return spline;
    }

    /// <summary>The integral of the speed, by the midpoint rule.</summary>
    internal static double Integrate(Func<float, Vector3> derivative, float to = 1) =>
        Enumerable.Range(0, 4000).Average(i => (double)derivative((i + 0.5f) / 4000 * to).Length()) * to;

    [Fact]
    public void ACurveHasTheShapeThatItsControlPointsGiveIt() => Points.Array[4].Sample(p =>
    {
        var spline = Bezier(p);
        // The Bernstein weights at t = 1/4: (3/4)^3 = 27/64, 3 * 1/4 * 9/16 = 27/64, 3 * 1/16 *
        // 3/4 = 9/64 and 1/64.
        Near.Equal((27 * p[0] + 27 * p[1] + 9 * p[2] + p[3]) / 64, spline.GetPoint(0.25f));
        Near.Equal(3 * (p[3] - p[2]), spline.GetDerivative(1));
        Near.Equal(6 * (p[3] - 2 * p[2] + p[1]), spline.GetSecondDerivative(1));
        spline.SetCardinalCurve(p[0], p[1], p[2], p[3], 0.75f);
        Near.Equal(MathKit.CardinalSpline(0.3f, p[0], p[1], p[2], p[3], 0.75f), spline.GetPoint(0.3f));
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.01f)]
    [InlineData(0.001f)]
    public void LengthsAgreeWithIntegrationWithinTheSetError(float error)
    {
        var spline = Bezier(new(0, 0, 0), new(30, 5, 0), new(-10, 20, 8), new(12, 0, 25));
        // Reading the length first makes the spline measure itself at its initial error, so a new
        // lengthError that failed to renew the result would show.
        Assert.True(spline.length > 0);
        spline.lengthError = error;
        Assert.Equal(Integrate(spline.GetDerivative), spline.length, error);
        for (var t = 0.01f; t < 1; t += 0.01f)
        {
            // The table may use all of the error, and the chords that it is made from add a trace.
            Assert.Equal(Integrate(spline.GetDerivative, t), spline.GetLength(t), error * 1.05);
            Assert.Equal(t, spline.GetLocationByLength(spline.GetLength(t)), 1e-4);
        }
    }

    [Fact]
    public void ALongCurveLosesNoLengthToRounding()
    {
        // Evenly spaced points give a constant speed of 900. Near 5000 a float moves in steps of
        // about 0.0005, so adding up many short chords could drift beyond the tolerance.
        var spline = Bezier(new(5000, 0, 0), new(5300, 0, 0), new(5600, 0, 0), new(5900, 0, 0));
        spline.lengthError = 0;
        Assert.Equal(0.001f, spline.lengthError);
        Assert.Equal(900, spline.length, 0.001);
    }

    [Fact]
    public void ACurveThatIsOnePointHasNoLength()
    {
        var dot = Bezier(Vector3.One, Vector3.One, Vector3.One, Vector3.One);
        Assert.Equal((0, 0), (dot.length, dot.GetLength(0.5f)));
        // -1 lies before the start, giving 0, while 0 already reaches the whole length of 0,
        // giving the end, 1.
        Assert.Equal((0, 1), (dot.GetLocationByLength(-1), dot.GetLocationByLength(0)));
        Assert.Equal(Vector3.Zero, dot.GetTangent(0));
    }

    [Fact]
    public void WhereTheCurveStandsStillItsTangentStillPointsTheWay()
    {
        Vector3 start = default, handle = new(2, 0, 1), end = new(0, 0, 10);
        // The first two control points coincide, so the derivative at 0 is zero and the direction
        // comes from the third.
        Near.Equal(handle.Normalized(), Bezier(start, start, handle, end).GetTangent(0), 0.02f);
        Near.Equal(-handle.Normalized(), Bezier(end, handle, start, start).GetTangent(1), 0.02f);
        // Here the derivative is 3 * end * (1 - 2t)^2, so at 0.5 both it and the second derivative
        // vanish, though the curve heads along +Z on either side.
        Near.Equal(Vector3.UnitZ, Bezier(start, end, start, end).GetTangent(0.5f));
    }
}
