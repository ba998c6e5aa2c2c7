using System.Numerics;

namespace Brackenhold.Core;

/// <summary>
/// Arithmetic that stops at the bounds of its type instead of wrapping round to the other end: for what a player holds and
/// what is summed from saves, where a hand-edited file can bring a value to the largest there is.
/// </summary>
public static class Saturating
{
    public static T Add<T>(T a, T b) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        T.IsNegative(b)
            ? a < T.MinValue - b ? T.MinValue : a + b
            : a > T.MaxValue - b ? T.MaxValue : a + b;

    public static T Subtract<T>(T a, T b) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        T.IsNegative(b)
            ? a > T.MaxValue + b ? T.MaxValue : a - b
            : a < T.MinValue + b ? T.MinValue : a - b;

    public static T Multiply<T>(T a, T b) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (a == T.Zero || b == T.Zero)
            return T.Zero;
        // Each bound is divided only where the division cannot overflow itself: the smallest value never by a negative one.
        var fits = (T.IsNegative(a), T.IsNegative(b)) switch
        {
            (false, false) => a <= T.MaxValue / b,
            (true, true) => a >= T.MaxValue / b,
            (false, true) => b >= T.MinValue / a,
            (true, false) => a >= T.MinValue / b,
        };
        return fits ? a * b : T.IsNegative(a) == T.IsNegative(b) ? T.MaxValue : T.MinValue;
    }
}
