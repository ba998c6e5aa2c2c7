namespace Brackenhold.Core;

/// <summary>A position as a distance and two angles in degrees.</summary>
public sealed class Polar(float d, float v, float h)
{
    public float d = d;

    /// <summary>Down from the vertical axis.</summary>
    public float v = v;

    /// <summary>Around the vertical axis, from x towards z.</summary>
    public float h = h;

    public Polar() : this(0, 0, 0) { }

    public Polar(Vector3 pos) : this(pos.Length(), AngleOf(pos.Y, pos.xz().Length()), AngleOf(pos.X, pos.Z)) { }

    public Vector3 Direction
    {
        get
        {
            var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(new(v, h)));
            return new(sin.X * cos.Y, cos.X, sin.X * sin.Y);
        }
    }

    /// <summary>Both angles take the shorter way round.</summary>
    public static Polar Lerp(Polar a, Polar b, float rate) =>
        new(Maths.LerpClamped(a.d, b.d, rate), Maths.LerpAngle(a.v, b.v, rate), Maths.LerpAngle(a.h, b.h, rate));

    public Vector3 GetPos() => Direction * d;

    public Polar Clone() => new(d, v, h);

    static float AngleOf(float x, float y) => float.Atan2Pi(y, x) * 180;
}
