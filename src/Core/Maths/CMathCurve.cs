/*
 * Each easing by time turns t / d into a share of the duration, shapes it with an Easing function
 * and returns b plus c times the result; ElasticOut alone works out its own formula. The curves
 * through space blend points by a rate instead. Nothing is kept between calls, so the caller
 * advances the time.
 */
namespace Brackenhold.Core;

/// <summary>
/// The easing curves by time <c>t</c>, start <c>b</c>, change <c>c</c> and duration <c>d</c>, and curves through space.
/// </summary>
public static class CMathCurve
{
    /// <summary>
    /// The third argument is the change, not the end value: t = 1, b = 10, c = 20, d = 4 gives 15.
    /// A d of 0 throws nothing but yields infinity or NaN.
    /// </summary>
    public static float Linear(float t, float b, float c, float d) => b + c * (t / d);

    public static float QuadraticIn(float t, float b, float c, float d) => b + c * Easing.Quad(t / d);
    public static float QuadraticOut(float t, float b, float c, float d) => b + c * Easing.Out(Easing.Quad, t / d);
    public static float QuadraticInOut(float t, float b, float c, float d) => b + c * Easing.InOut(Easing.Quad, t / d);

    public static float CubicIn(float t, float b, float c, float d) => b + c * Easing.Cubic(t / d);
    public static float CubicOut(float t, float b, float c, float d) => b + c * Easing.Out(Easing.Cubic, t / d);
    public static float CubicInOut(float t, float b, float c, float d) => b + c * Easing.InOut(Easing.Cubic, t / d);

    public static float QuarticIn(float t, float b, float c, float d) => b + c * Easing.Quart(t / d);
    public static float QuarticOut(float t, float b, float c, float d) => b + c * Easing.Out(Easing.Quart, t / d);
    public static float QuarticInOut(float t, float b, float c, float d) => b + c * Easing.InOut(Easing.Quart, t / d);

    public static float QuinticIn(float t, float b, float c, float d) => b + c * Easing.Quint(t / d);
    public static float QuinticOut(float t, float b, float c, float d) => b + c * Easing.Out(Easing.Quint, t / d);
    public static float QuinticInOut(float t, float b, float c, float d) => b + c * Easing.InOut(Easing.Quint, t / d);

    public static float ExponentialIn(float t, float b, float c, float d) => b + c * Easing.Expo(t / d);
    public static float ExponentialOut(float t, float b, float c, float d) => b + c * Easing.Out(Easing.Expo, t / d);

    public static float BackIn(float t, float b, float c, float d, float s = 0) => b + c * Easing.Back(t / d, Swing(s));
    public static float BackOut(float t, float b, float c, float d, float s = 0) => b + c * Easing.OutBack(t / d, Swing(s));
    public static float BackInOut(float t, float b, float c, float d, float s = 0) => b + c * Easing.InOutBack(t / d, Swing(s));

    public static float BounceOut(float t, float b, float c, float d) => b + c * Easing.OutBounce(t / d);

    /// <summary>
    /// Springs past the end with amplitude <paramref name="a"/> and period <paramref name="p"/>; 0 takes the usual ones.
    /// </summary>
    public static float ElasticOut(float t, float b, float c, float d, float a = 0, float p = 0)
    {
        if (t == 0)
            return b;
        // The decaying term would still be up to a / 1024 here, so the end is returned exactly.
        if (t == d)
            return b + c;
        // An amplitude below the size of the change becomes c, shifted by a quarter period. A
        // larger one gets the shift that makes the sine term -c at t = 0, so the curve starts at
        // b: c = 10 and a = 20 give p / 12.
        p = p == 0 ? 0.3f * d : p;
        (a, var shift) = a == 0 || a < MathF.Abs(c) ? (c, p / 4) : (a, p / 2 * float.AsinPi(c / a));
        return b + c + a * float.Exp2(-10 * t / d) * float.SinPi(2 * (t - shift) / p);
    }

    /// <summary>Exponential at both ends; despite its name it does not spring.</summary>
    public static float ElasticInOut(float t, float b, float c, float d) => b + c * Easing.InOut(Easing.Expo, t / d);

    /// <summary>
    /// Passes through p1 and p3 only; p2 pulls the curve, with half the weight at t = 0.5.
    /// </summary>
    public static Vector3 Curve_Bezier3(Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(Vector3.Lerp(p1, p2, t), Vector3.Lerp(p2, p3, t), t);

    /// <summary>
    /// Blends two quadratic curves that share p2 and p3, which gives a cubic from p1 to p4.
    /// </summary>
    public static Vector3 Curve_Bezier4(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, float t) =>
        Vector3.Lerp(Curve_Bezier3(p1, p2, p3, t), Curve_Bezier3(p2, p3, p4, t), t);

    /// <summary>
    /// The flight of something tossed <paramref name="heigh"/> above its start, which bounces to rest at its end.
    /// </summary>
    public static Vector3 Curve(Vector3 start, Vector3 end, float heigh, float rate)
    {
        if (rate > 1)
            return end;
        var top = start.Y + heigh;
        // The rise lasts until rate 0.35, and the rest is stretched to 0 to 1 for the bounce: rate
        // 0.5 gives 0.3 / 1.3, about 0.23.
        var y = 2 * rate <= 0.7f
            ? float.Lerp(start.Y, top, Easing.Out(Easing.Cubic, 2 * rate))
            : float.Lerp(top, end.Y, Easing.OutBounce((2 * rate - 0.7f) / 1.3f));
        // Only the height is eased; X and Z advance evenly.
        return Vector3.Lerp(start, end, rate) with { Y = y };
    }

    /// <summary>
    /// 0 stands for the default, so an overshoot of 0 cannot be asked for.
    /// </summary>
    static float Swing(float s) => s == 0 ? Easing.Overshoot : s;
}
