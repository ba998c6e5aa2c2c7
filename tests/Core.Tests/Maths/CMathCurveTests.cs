/*
 * Pins the easing functions of CMathCurve at the start, quarter, three quarters and end of their
 * run, and the arc of Curve along its path. The easing functions are found by name through
 * reflection, so one table serves them all despite their differing parameter counts.
 */
using static Brackenhold.Core.CMathCurve;

namespace Brackenhold.Core.Tests;

public class CMathCurveTests
{
    [Theory]
    [InlineData(nameof(Linear), 0.25f, 0.75f)]
    [InlineData(nameof(QuadraticIn), 0.0625f, 0.5625f)]
    [InlineData(nameof(CubicOut), 0.578125f, 0.984375f)]
    [InlineData(nameof(QuarticInOut), 0.03125f, 0.96875f)]
    [InlineData(nameof(QuinticInOut), 0.015625f, 0.984375f)]
    [InlineData(nameof(ExponentialIn), 0.005524f, 0.176777f)]
    [InlineData(nameof(ExponentialOut), 0.823223f, 0.994476f)]
    [InlineData(nameof(BackIn), -0.064137f, 0.18259f)]
    [InlineData(nameof(BackOut), 0.81741f, 1.064137f)]
    [InlineData(nameof(BackInOut), -0.099682f, 1.099682f)]
    [InlineData(nameof(BounceOut), 0.472656f, 0.972656f)]
    [InlineData(nameof(ElasticOut), 0.911612f, 1.005524f)]
    [InlineData(nameof(ElasticInOut), 0.015625f, 0.984375f)]
    public void CurvesRunFromStartToEndThroughTheirKnownValues(string name, float atAQuarter, float atThreeQuarters)
    {
        var curve = typeof(CMathCurve).GetMethod(name)!;
        // Times run over a duration of 4 and the value moves from 10 by -2. QuadraticIn at time 1
        // has gone 0.0625 of the way, giving 9.875.
        foreach (var (t, way) in new[] { (0f, 0f), (1, atAQuarter), (3, atThreeQuarters), (4, 1) })
        {
            // Invoke needs exactly as many arguments as there are parameters, optional ones
            // included, so the spare zeros are cut off.
            object[] arguments = [t, 10f, -2f, 4f, 0f, 0f];
            Assert.Equal(10 - 2 * way, (float)curve.Invoke(null, arguments[..curve.GetParameters().Length])!, 1e-4f);
        }
    }

    [Fact]
    public void AWideSpringStillLeavesFromItsStart() => Assert.Equal(10, ElasticOut(1e-6f, 10, 2, 4, a: 5, p: 1), 1e-3f);

    [Fact]
    public void ATossRisesAndBouncesToItsEnd()
    {
        Vector3 start = new(0, 1, 0), end = new(8, -1, 4);
        Assert.Equal(new(2, 1 + 8 * 0.875f, 1), Curve(start, end, 8, 0.25f));
        Assert.Equal(0, Vector3.Distance(end, Curve(start, end, 8, 1)), 1e-4f);
        // A fraction beyond 1 is held at the end point.
        Assert.Equal(end, Curve(start, end, 8, 1.5f));
    }
}
