namespace Brackenhold.Engine;

/// <summary>Rotations in degrees. Three angles apply about z, then x, then y.</summary>
public static class Angles
{
    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The three angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = float.Hypot(m.M31, m.M33);
        // Looking straight up or down, turning about y and about z are one and the same; y takes it all.
        var (y, z) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(new(MathF.Atan2(-m.M32, level), y, z));
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
