using System.Globalization;

namespace Brackenhold.Core;

/// <summary>Values as texts joined by "|", turns in the horizontal plane, and short cuts for scene objects.</summary>
public static partial class ExpandMethod
{
    public static string ToSaveString(this Vector2 v2) => Join(v2.X, v2.Y);

    public static string ToSaveString(this Vector3 v3) => Join(v3.X, v3.Y, v3.Z);

    public static string ToSaveString(this Color color) => Join(color.R, color.G, color.B, color.A);

    public static string ToSaveString(this IEnumerable<string> list) => string.Join('|', list);

    /// <summary>Turns from x toward z by so many degrees.</summary>
    public static Vector3 Vector3RotateInXZ(this Vector3 dir, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(dir.X * cos - dir.Z * sin, dir.Y, dir.X * sin + dir.Z * cos);
    }

    /// <summary>Turns from z toward x by so many degrees.</summary>
    public static Vector3 Vector3RotateInXZ2(this Vector3 dir, float angle) => dir.Vector3RotateInXZ(-angle);

    public static Vector3 PostionRotateInXZ(this Vector3 pos, Vector3 center, float angle) =>
        (center + (pos - center).Vector3RotateInXZ2(angle)) with { Y = pos.Y };

    /// <summary>The degrees, from 0 to 360, by which <see cref="Vector3RotateInXZ2"/> turns one unit vector into the other.</summary>
    public static float GetRotationAngle(this Vector3 dir, Vector3 aimDir)
    {
        // Rounding can take the product of two unit vectors past 1, where there is no arc cosine.
        var angle = float.AcosPi(Math.Clamp(Vector3.Dot(dir, aimDir), -1, 1)) * 180;
        return angle is 0 or 180 || dir.X * aimDir.Z - dir.Z * aimDir.X < 0 ? angle : 360 - angle;
    }

    public static void SetScale(this Transform tr, Vector3 scale, bool recursion = true)
    {
        foreach (var node in recursion ? tr.SceneObject.SelfAndDescendants(includeInactive: true) : [tr.SceneObject])
            node.Transform.LocalScale = scale;
    }

    public static void SetActiveOptimize(this SceneObject go, bool isActive) => go.SetActive(isActive);

    static string Join(params float[] parts) => parts.Select(part => part.ToString(CultureInfo.InvariantCulture)).ToSaveString();
}
