namespace Toolkit;

/// <summary>Arithmetic on numbers, vectors and matrices.</summary>
public static partial class MathKit
{
    public const float Sqrt2 = 1.4142137f, Sqrt3 = 1.7320508f;
    public const float TwoPi = 6.2831855f, HalfPi = 1.5707963f;
    public const float OneMillionth = 1e-6f, Million = 1e6f;

    /// <summary>A generator for whoever needs no sequence of their own.</summary>
    public static Random random = Random.Create();

    static MathKit() => StaticState.OnReset(() => random = Random.Create());

    public static Vector2 Add(Vector2 a, float b) => a + new Vector2(b);
    public static Vector3 Add(Vector3 a, float b) => a + new Vector3(b);
    public static Vector2 Sub(Vector2 a, float b) => a - new Vector2(b);
    public static Vector3 Sub(Vector3 a, float b) => a - new Vector3(b);

    public static Vector2 Clamp01(Vector2 value) => Clamp(value, 0, 1);
    public static Vector3 Clamp01(Vector3 value) => Clamp(value, 0, 1);
    public static Vector2 Clamp(Vector2 value, float min, float max) => Vector2.Clamp(value, new(min), new(max));
    public static Vector3 Clamp(Vector3 value, float min, float max) => Vector3.Clamp(value, new(min), new(max));
    public static Vector2 Clamp(Vector2 value, Vector2 min, Vector2 max) => Vector2.Clamp(value, min, max);
    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) => Vector3.Clamp(value, min, max);

    public static double Exp2(double x) => Math.Exp(x * 0.6931471805599453);

    /// <param name="digits">From 0 to 15. A tie goes to the even neighbour.</param>
    public static double RoundToSignificantDigits(double value, int digits = 15)
    {
        if (value == 0)
            return 0;
        var scale = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(value))) + 1);
        return scale * Math.Round(value / scale, digits);
    }

    public static float RoundToSignificantDigitsFloat(float value, int digits = 6) =>
        (float)RoundToSignificantDigits(value, digits);

    /// <summary>The sign: 1, -1, or 0 for zero and NaN.</summary>
    public static float Normalize(float value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    public static float Map01(float value, float min, float max) => (value - min) / (max - min);

    public static float Map01Clamped(float value, float min, float max) => Maths.Clamp01(Map01(value, min, max));

    public static float Map(float value, float min, float max, float outputMin, float outputMax) =>
        Map01(value, min, max) * (outputMax - outputMin) + outputMin;

    public static float MapClamped(float value, float min, float max, float outputMin, float outputMax) =>
        Map01Clamped(value, min, max) * (outputMax - outputMin) + outputMin;

    /// <summary>Turns an ease-in curve into the matching ease-out, and back.</summary>
    public static float InverseInterpolate(float t, Func<float, float> interpolate) => 1 - interpolate(1 - t);

    public static Rect Lerp(Rect a, Rect b, float t) =>
        new(Maths.LerpClamped(a.Min, b.Min, t), Maths.LerpClamped(a.Size, b.Size, t));

    /// <summary>The cardinal segment from <paramref name="p1"/> to <paramref name="p2"/>, shaped by the outer points.</summary>
    public static Vector3 CardinalSpline(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension = 0.5f)
    {
        var (linear, chord) = ((p2 - p0) * tension, p2 - p1);
        var cubic = (p3 - p1) * tension + linear - 2 * chord;
        return p1 + (linear + (chord - linear - cubic + cubic * t) * t) * t;
    }

    public static Vector2 CardinalSpline(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tension = 0.5f) =>
        CardinalSpline(t, p0.AsVector3(), p1.AsVector3(), p2.AsVector3(), p3.AsVector3(), tension).AsVector2();

    public static float CardinalSpline(float t, float p0, float p1, float p2, float p3, float tension = 0.5f) =>
        CardinalSpline(t, new Vector3(p0), new(p1), new(p2), new(p3), tension).X;

    public static float Cross(Vector2 lhs, Vector2 rhs) => lhs.X * rhs.Y - lhs.Y * rhs.X;

    /// <summary>Spreads 0 to 1 over the exponents from a millionth to a million, with 1 in the middle.</summary>
    public static float BalancePowExponent(float exp01) => exp01 switch
    {
        > 0.9999995f => Million,
        < 5e-7f => OneMillionth,
        > 0.5f => 1 / (2 - exp01 - exp01),
        _ => exp01 + exp01,
    };

    // The engine multiplies row vectors, so a matrix holds its axes and its position in rows.
    public static Vector3 GetPositionOfMatrix(in Matrix4x4 matrix) => matrix.Translation;

    public static Quaternion GetRotationOfMatrix(in Matrix4x4 matrix) =>
        Directions.LookRotation(matrix.Z.AsVector3(), matrix.Y.AsVector3());

    public static Vector3 GetScaleOfMatrix(in Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    /// <summary>The thresholds of an ordered dither, by row and column; null, with an error logged, for a bad size.</summary>
    public static int[,]? CreateOrderedDitheringMatrix(int size)
    {
        if (size <= 1 || !int.IsPow2(size))
        {
            EngineLog.Error($"Size of ordered dithering matrix must be larger than 1 and be power of 2. this: {size}");
            return null;
        }

        var matrix = new int[size, size];
        for (var n = 1; n < size; n *= 2)
        {
            for (var i = 0; i < n; i++)
            {
                for (var j = 0; j < n; j++)
                {
                    var first = matrix[i, j] *= 4;
                    (matrix[n + i, n + j], matrix[n + i, j], matrix[i, n + j]) = (first + 1, first + 2, first + 3);
                }
            }
        }
        return matrix;
    }
}
