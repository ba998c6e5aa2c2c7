namespace Brackenhold.Engine;

/// <summary>Blends that stop at their ends. The class library's <c>Lerp</c> and <c>Slerp</c> go on past them.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float LerpClamped(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>A step of at most that length, which lands exactly on the goal when it is within reach.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    /// <summary>Blends two angles in degrees along the shorter arc.</summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>The shorter turn from one angle to another: above -180, up to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Angles.Wrap(180 - (to - from));

    /// <summary>How far the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));
}

/// <summary>Whose axes a value is measured along.</summary>
public enum Space { World, Self }
