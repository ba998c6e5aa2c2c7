namespace Brackenhold.Engine;

/// <summary>Vectors as directions, and the rotations between them. Angles are degrees. A zero vector never yields NaN.</summary>
public static class Directions
{
    const float TinySquared = 1e-10f;

    public static bool IsNearlyZero(this Vector3 vector) => vector.LengthSquared() < TinySquared;

    /// <summary>The unit vector, or zero for one too short to point anywhere.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.IsNearlyZero() ? default : Vector3.Normalize(vector);

    /// <summary>From 0 to 180; 0 when either has no direction.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) => a.IsNearlyZero() || b.IsNearlyZero()
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to) => Turn(from, to, AngleBetween(from, to));

    /// <summary>Turns a vector towards another by no more than so many degrees, keeping its length.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees) =>
        Vector3.Transform(from, Turn(from, to, MathF.Min(AngleBetween(from, to), maxDegrees)));

    /// <summary>Blends the direction along the arc and the length in a straight line; t stops at 0 and 1.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t) => from.IsNearlyZero() || to.IsNearlyZero()
        ? Maths.LerpClamped(from, to, t)
        : RotateTowards(Vector3.Normalize(from), to, AngleBetween(from, to) * Maths.Clamp01(t))
            * Maths.LerpClamped(from.Length(), to.Length(), t);

    /// <summary>The rotation whose z axis points forward and whose y axis leans as far towards up as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == default)
            return FromToRotation(Vector3.UnitZ, z);
        var axes = Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    static Quaternion Turn(Vector3 from, Vector3 to, float degrees)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        if (from == default || to == default)
            return Quaternion.Identity;
        var axis = Vector3.Cross(from, to);
        // Between opposite directions every way round is as short as any other.
        if (axis.IsNearlyZero())
            axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        return Angles.Around(axis, degrees);
    }
}
