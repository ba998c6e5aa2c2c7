/*
 * Checks the easing curves through the three ways of reaching them: CustomizableInterpolator,
 * Interpolator and the static named functions. The first test pins sample values at strength 0.25,
 * the second ties the named functions to strengths of Interpolator, and the last covers custom
 * curves and the errors raised on reading.
 */
using static Toolkit.Interpolator;
using Curve = Toolkit.Interpolator.Type;

namespace Toolkit.Tests;

public class InterpolatorTests
{
    /// <summary>
    /// Parabolic and Sine return to 0 at the end, as 4 * 0.2 * 0.8 = 0.64 and (1 - cos(0.4π)) / 2 =
    /// 0.345492 show. Overshoot at 0.8 is one minus Anticipate at 0.2: 1 + 0.04.
    /// </summary>
    [Theory]
    [InlineData(Curve.Linear, 0.2f, 0.2, 1)]
    [InlineData(Curve.Accelerate, 0.2f, 0.056, 1)]
    [InlineData(Curve.Decelerate, 0.2f, 0.296, 1)]
    [InlineData(Curve.AccelerateDecelerate, 0.2f, 0.12704, 1)]
    [InlineData(Curve.Anticipate, 0.2f, -0.04, 1)]
    [InlineData(Curve.Overshoot, 0.8f, 1.04, 1)]
    [InlineData(Curve.AnticipateOvershoot, 0.2f, -0.08032, 1)]
    [InlineData(Curve.Bounce, 0.25f, 0.315844, 1)]
    [InlineData(Curve.Bounce, 0.5f, 0.916176, 1)]
    [InlineData(Curve.Bounce, 0.875f, 0.974449, 1)]
    [InlineData(Curve.Bounce, 0.97f, 0.995916, 1)]
    [InlineData(Curve.Parabolic, 0.2f, 0.64, 0)]
    [InlineData(Curve.Sine, 0.2f, 0.345492, 0)]
    public void EachTypeFollowsItsCurveAtAQuarterOfItsStrength(Curve type, float t, double value, double end)
    {
        // The type is carried over by name, so both enums must spell these members alike.
        var curve = new CustomizableInterpolator(Enum.Parse<CustomizableInterpolator.Type>($"{type}"), 0.25f);
        Assert.Equal(0, curve[0], 1e-5);
        Assert.Equal(value, curve[t], 1e-5);
        Assert.Equal(end, curve[1], 1e-5);
    }

    [Fact]
    public void TheNamedFormsAreTheWeakestTheMiddleAndTheStrongest()
    {
        (Curve Type, Ease[] Forms)[] families =
        [
            (Curve.Accelerate, [AccelerateWeakly, Accelerate, AccelerateStrongly]),
            (Curve.Decelerate, [DecelerateWeakly, Decelerate, DecelerateStrongly]),
            (Curve.AccelerateDecelerate, [AccelerateDecelerateWeakly, AccelerateDecelerate, AccelerateDecelerateStrongly]),
        ];
        // The position in the array gives the strength: 0, 0.5 and 1.
        foreach (var (type, forms) in families)
            Assert.All(forms, (form, i) => Assert.Equal(new Interpolator(type, i / 2f)[0.3f], form(0.3f), 1e-6));
    }

    [Fact]
    public void ACustomCurveIsFollowedAndAMissingCurveIsAnError()
    {
        var custom = new CustomizableInterpolator(CustomizableInterpolator.Type.CustomCurve);
        // The missing curve is reported when a value is read, not on construction.
        Assert.Throws<InvalidOperationException>(() => custom[0.5f]);
        custom.customCurve = new(new CurveKey(0, 2), new CurveKey(1, 4));
        Assert.Equal(3, custom[0.5f]);
        custom.type = (CustomizableInterpolator.Type)10;
        Assert.Throws<IndexOutOfRangeException>(() => custom[0.5f]);
    }
}
