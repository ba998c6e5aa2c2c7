/*
 * Compares the easing curves behind InterpType with fixed numbers, at sample times inside the
 * range and at both ends. Way reduces a curve to a single fraction, which both tests use.
 */
namespace Brackenhold.Core.Tests;

public class InterpTypeTests
{
    /// <summary>
    /// The order must match the columns of the rows below. Zip stops at the shorter list, so a row
    /// with four numbers checks only the first four samples.
    /// </summary>
    static readonly (string Form, float Time)[] Samples =
        [("In", 0.7f), ("Out", 0.7f), ("InOut", 0.3f), ("InOut", 0.7f), ("OutIn", 0.3f), ("OutIn", 0.7f)];

    /// <summary>
    /// Running from 0 to 1 makes the result the eased fraction itself; for InCubic at 0.7 that is
    /// 0.7³ = 0.343.
    /// </summary>
    static float Way(InterpType type, float t) => type.Between(default, Vector4.One, t).X;

    [Theory]
    [InlineData("Back", 0.09287f, 1.08020f, -0.07883f, 1.07883f, 0.54968f, 0.45032f)]
    [InlineData("Quad", 0.49000f, 0.91000f, 0.18000f, 0.82000f)]
    [InlineData("Cubic", 0.34300f, 0.97300f, 0.10800f, 0.89200f, 0.46800f, 0.53200f)]
    [InlineData("Quart", 0.24010f, 0.99190f, 0.06480f, 0.93520f, 0.48720f, 0.51280f)]
    [InlineData("Quint", 0.16807f, 0.99757f, 0.03888f, 0.96112f, 0.49488f, 0.50512f)]
    [InlineData("Sine", 0.54601f, 0.89101f, 0.20611f, 0.79389f, 0.40451f, 0.59549f)]
    [InlineData("Expo", 0.12400f, 0.99318f, 0.03075f, 0.96923f, 0.49268f, 0.50731f)]
    [InlineData("Bounce", 0.31937f, 0.93063f, 0.04500f, 0.95500f, 0.38625f, 0.61375f)]
    public void EveryFormFollowsItsFormula(string family, params float[] expected)
    {
        foreach (var ((form, time), way) in Samples.Zip(expected))
            Assert.Equal(way, Way(Enum.Parse<InterpType>(form + family, ignoreCase: true), time), 2e-5f);
    }

    [Fact]
    public void CurvesStartAndEndExactlyButForTheShiftedExponential()
    {
        var types = Enum.GetValues<InterpType>();
        Assert.DoesNotContain(types, type => Way(type, 0) != 0);
        Assert.Equal([InterpType.InExpo, InterpType.OutInExpo], types.Where(type => Way(type, 1) != 1));
        // A number outside the enum gives the zero vector, even though both ends are one.
        Assert.Equal(default, ((InterpType)33).Between(Vector4.One, Vector4.One, 0.5f));
    }
}
