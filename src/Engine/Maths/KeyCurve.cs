namespace Brackenhold.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>How a curve goes on beyond its first or last key.</summary>
public enum CurveWrap { Clamp, Loop, PingPong }

/// <summary>A value over time that runs through its keys in cubic pieces. With no keys it is 0.</summary>
public sealed class KeyCurve(params IEnumerable<CurveKey> keys)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;
    public CurveWrap WrapBefore { get; set; }
    public CurveWrap WrapAfter { get; set; }

    public float Evaluate(float time)
    {
        if (keys is not [var first, .., var last])
            return keys.FirstOrDefault().Value;
        if (time < first.Time || time > last.Time)
            time = first.Time + Wrap(time - first.Time, last.Time - first.Time, time < first.Time ? WrapBefore : WrapAfter);

        var next = 1;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        return next == keys.Length ? last.Value : Hermite(keys[next - 1], keys[next], time);
    }

    static float Wrap(float offset, float length, CurveWrap wrap) => wrap switch
    {
        CurveWrap.Loop when length > 0 => offset - MathF.Floor(offset / length) * length,
        CurveWrap.PingPong when length > 0 => MathF.Abs(MathF.IEEERemainder(offset, 2 * length)),
        _ => Math.Clamp(offset, 0, length),
    };

    static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * from.SlopeOut - t * to.SlopeIn;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }
}
