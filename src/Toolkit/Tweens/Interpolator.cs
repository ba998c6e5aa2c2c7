/*
 * Turns a linear progress into an eased one. The indexer picks a curve by its enum value from a
 * static table and passes it the strength, which blends a weak and a strong form or sets how far a
 * curve swings. CustomizableInterpolator adds a key curve and hands its other types to
 * Interpolator by casting the enum, so the two enums and the table must stay in the same order.
 */
namespace Toolkit;

/// <summary>An easing curve, chosen by its type and by a strength from 0 to 1. No curve clamps what goes in or comes out.</summary>
public record struct Interpolator(Interpolator.Type type, float strength = 0.5f)
{
    public enum Type
    {
        Linear, Accelerate, Decelerate, AccelerateDecelerate, Anticipate, Overshoot, AnticipateOvershoot, Bounce, Parabolic, Sine,
    }

    /// <summary>
    /// Indexed by Type; the lambdas drop the strength for curves that have none.
    /// </summary>
    static readonly Func<float, float, float>[] _interpolators =
    [
        (t, _) => Linear(t), Accelerate, Decelerate, AccelerateDecelerate, Anticipate, Overshoot, AnticipateOvershoot, Bounce,
        (t, _) => Parabolic(t), (t, _) => Sine(t),
    ];

    /// <summary>
    /// A default struct skips the constructor, so it is Linear with strength 0, not 0.5.
    /// </summary>
    public Type type = type;
    public float strength = strength;

    public readonly float this[float t] => _interpolators[(int)type](t, strength);

    public static float Linear(float t) => Easing.Linear(t);

    public static float Accelerate(float t) => Easing.Quad(t);
    public static float AccelerateWeakly(float t) => t * t * (2 - t);
    public static float AccelerateStrongly(float t) => Easing.Cubic(t);
    public static float Accelerate(float t, float strength) => float.Lerp(AccelerateWeakly(t), AccelerateStrongly(t), strength);

    public static float Decelerate(float t) => Easing.OutQuad(t);
    public static float DecelerateWeakly(float t) => Easing.Out(AccelerateWeakly, t);
    public static float DecelerateStrongly(float t) => Easing.Out(AccelerateStrongly, t);
    public static float Decelerate(float t, float strength) => 1 - Accelerate(1 - t, strength);

    public static float AccelerateDecelerate(float t) => t * t * (3 - 2 * t);
    public static float AccelerateDecelerateWeakly(float t) => t * t * (6 + t * (t * (15 - 6 * t) - 14));
    public static float AccelerateDecelerateStrongly(float t) => t * t * t * (10 + t * (6 * t - 15));

    /// <summary>
    /// The two quintics average to t * t * (3 - 2 * t), so strength 0.5 gives the one-argument
    /// curve.
    /// </summary>
    public static float AccelerateDecelerate(float t, float strength) =>
        float.Lerp(AccelerateDecelerateWeakly(t), AccelerateDecelerateStrongly(t), strength);

    public static float Anticipate(float t, float strength = 0.5f) => Easing.Back(t, 2 * strength + 1);

    public static float Overshoot(float t, float strength = 0.5f) => Easing.OutBack(t, 2 * strength + 1);

    public static float AnticipateOvershoot(float t, float strength = 0.5f)
    {
        // The coefficients add up to 1 whatever b is, so the curve ends at 1, and it passes 0.5
        // half way. The negative b makes it dip first: at strength 0.5, b is -12 and t = 0.1 gives
        // about -0.07.
        var b = -12 * strength - 6;
        return t * t * (b + t * (10 - 4 * b + t * (5 * b - 15 + t * (6 - 2 * b))));
    }

    public static float Bounce(float t, float strength = 0.5f) => Easing.OutBounce(t, 0.3f + 0.4f * strength);

    /// <summary>There and back: 1 half way, and 0 at both ends.</summary>
    public static float Parabolic(float t) => 4 * t * (1 - t);

    /// <inheritdoc cref="Parabolic"/>
    public static float Sine(float t) => 0.5f - 0.5f * float.CosPi(2 * t);
}

/// <summary>An <see cref="Interpolator"/> that can also follow a curve of keys.</summary>
public record struct CustomizableInterpolator(
    CustomizableInterpolator.Type type, float strength = 0.5f, KeyCurve? customCurve = null)
{
    public enum Type
    {
        /// <summary>
        /// Being -1, it leaves Linear at 0, which the cast to Interpolator.Type relies on.
        /// </summary>
        CustomCurve = -1,
        Linear, Accelerate, Decelerate, AccelerateDecelerate, Anticipate, Overshoot, AnticipateOvershoot, Bounce, Parabolic, Sine,
    }

    public Type type = type;
    public float strength = strength;
    public KeyCurve? customCurve = customCurve;

    public readonly float this[float t] => type == Type.CustomCurve
        ? customCurve?.Evaluate(t) ?? throw new InvalidOperationException("The interpolator has no custom curve.")
        : new Interpolator((Interpolator.Type)type, strength)[t];
}
