using static Brackenhold.Engine.Easing;

namespace Brackenhold.Core;

public enum InterpType
{
    Default = 0, Linear = 1,
    InBack = 2, OutBack = 3, InOutBack = 4, OutInBack = 5,
    InQuad = 6, OutQuad = 7, InoutQuad = 8,
    InCubic = 9, OutCubic = 10, InoutCubic = 11, OutInCubic = 12,
    InQuart = 13, OutQuart = 14, InOutQuart = 15, OutInQuart = 16,
    InQuint = 17, OutQuint = 18, InOutQuint = 19, OutInQuint = 20,
    InSine = 21, OutSine = 22, InOutSine = 23, OutInSine = 24,
    InExpo = 25, OutExpo = 26, InOutExpo = 27, OutInExpo = 28,
    OutBounce = 29, InBounce = 30, InOutBounce = 31, OutInBounce = 32,
}

static class InterpCurves
{
    /// <summary>In the order of <see cref="InterpType"/>.</summary>
    static readonly Ease[] Curves =
    [
        Maths.Clamp01, Maths.Clamp01,
        Back, OutBack, InOutBack, t => OutIn(Back, t),
        Quad, OutQuad, t => InOut(Quad, t),
        .. Forms(Cubic), .. Forms(Quart), .. Forms(Quint), .. Forms(Sine),
        InExpo, OutExpo, InOutExpo, t => t < 0.5f ? OutExpo(2 * t) / 2 : (1 + InExpo(2 * t - 1)) / 2,
        OutBounce, Bounce, t => InOut(Bounce, t), t => OutIn(Bounce, t),
    ];

    /// <summary>The value after that fraction of the time; zero for a type that has no name.</summary>
    public static Vector4 Between(this InterpType type, Vector4 from, Vector4 to, float t) =>
        (uint)type < Curves.Length ? Vector4.Lerp(from, to, Curves[(int)type](t)) : default;

    static Ease[] Forms(Ease curve) => [curve, t => Out(curve, t), t => InOut(curve, t), t => OutIn(curve, t)];

    // The plain exponential jumps by a thousandth at its flat end. These are shifted or stretched to hide the jump.
    static float InExpo(float t) => t == 0 ? 0 : Expo(t) - 0.001f;

    static float OutExpo(float t) => t == 1 ? 1 : 1.001f * Out(Expo, t);

    static float InOutExpo(float t) => t is 0 or 1 ? t : t < 0.5f ? InOut(Expo, t) - 0.0005f : InOut(Expo, t) * 1.0005f;
}
