namespace Toolkit;

/// <summary>One cubic piece of a curve, from t = 0 to t = 1.</summary>
public partial class CubicSpline
{
    // The coefficients of t to the power of 0 to 3.
    Vector3 _f0, _f1, _f2, _f3;

    public void SetBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        SetCurve(p0, 3 * (p1 - p0), p3, 3 * (p3 - p2));

    /// <summary>The curve from <paramref name="p1"/> to <paramref name="p2"/>, shaped by the outer points.</summary>
    public void SetCardinalCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension = 0.5f) =>
        SetCurve(p1, tension * (p2 - p0), p2, tension * (p3 - p1));

    public Vector3 GetPoint(float t) => _f0 + (_f1 + (_f2 + _f3 * t) * t) * t;

    public Vector3 GetDerivative(float t) => _f1 + (2 * _f2 + 3 * t * _f3) * t;

    public Vector3 GetSecondDerivative(float t) => 2 * _f2 + 6 * t * _f3;

    /// <summary>The unit direction. Where the curve comes to a stand, it is estimated from the stretch nearby.</summary>
    public Vector3 GetTangent(float t)
    {
        const float Step = 0.02f;

        var direction = GetDerivative(t) switch
        {
            var derivative when !derivative.IsNearlyZero() => derivative,
            _ when t < 0.020001f => Extrapolate(Step),
            _ when t > 0.979999f => Extrapolate(-Step),
            _ => GetDerivative(t - Step) + GetDerivative(t + Step),
        };
        return direction.Normalized();

        // From directions alone: the derivatives themselves would extrapolate to the very zero that is to be replaced.
        Vector3 Extrapolate(float step) => 2 * GetDerivative(t + step).Normalized() - GetDerivative(t + 2 * step).Normalized();
    }

    /// <summary>The t of the closest point, with the curve taken as so many straight pieces.</summary>
    public float GetClosestLocation(Vector3 point, int segments)
    {
        var (closest, least, start) = (0f, float.MaxValue, _f0);
        for (var i = 0; i < segments; i++)
        {
            var end = GetPoint((i + 1f) / segments);
            var factor = MathKit.ClosestPointOnSegmentFactor(point, start, end);
            var distance = Vector3.DistanceSquared(point, Vector3.Lerp(start, end, factor));
            if (distance < least)
                (closest, least) = ((i + factor) / segments, distance);
            start = end;
        }
        return closest;
    }

    void SetCurve(Vector3 start, Vector3 startDerivative, Vector3 end, Vector3 endDerivative)
    {
        var chord = end - start;
        (_f0, _f1, _f3) = (start, startDerivative, startDerivative + endDerivative - 2 * chord);
        _f2 = chord - _f1 - _f3;
        InvalidateSamples();
    }
}
