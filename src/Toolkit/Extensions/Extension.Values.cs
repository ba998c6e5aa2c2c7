namespace Toolkit;

// Vectors, rectangles, curves and platforms.
public static partial class Extension
{
    public static Vector2 xy(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector2 yz(this Vector3 vector) => new(vector.Y, vector.Z);
    public static Vector2 xz(this Vector3 vector) => new(vector.X, vector.Z);

    public static void Encapsulate(this ref Rect rect, Vector2 point) =>
        rect = Rect.Between(Vector2.Min(rect.Min, point), Vector2.Max(rect.Max, point));

    /// <summary>Its width or height is negative when the two do not meet.</summary>
    public static Rect GetIntersection(this Rect rect, Rect other) => rect.Intersect(other);

    public static KeyCurve Clone(this KeyCurve curve) =>
        new(curve.Keys) { WrapBefore = curve.WrapBefore, WrapAfter = curve.WrapAfter };

    public static ColorGradient Clone(this ColorGradient gradient) =>
        new() { ColorKeys = gradient.ColorKeys, AlphaKeys = gradient.AlphaKeys, Blend = gradient.Blend };

    /// <summary>A mask also has bits for platforms that the engine does not run on; those never match.</summary>
    public static PlatformMask ToFlag(this Platform platform) => platform switch
    {
        Platform.Windows => PlatformMask.WindowsPlayer,
        Platform.MacOS => PlatformMask.OSXPlayer,
        Platform.Linux => PlatformMask.LinuxPlayer,
        Platform.Android => PlatformMask.Android,
        Platform.IOS => PlatformMask.IPhonePlayer,
        Platform.TvOS => PlatformMask.tvOS,
        Platform.Browser => PlatformMask.WebGLPlayer,
        _ => PlatformMask.None,
    };

    public static bool Contains(this PlatformMask mask, Platform platform) => (mask & platform.ToFlag()) != 0;
}
