namespace Brackenhold.Engine;

public enum LightKind { Point, Directional }

/// <summary>Lights the vertices of meshes that have normals, and casts no shadows. Without lights, colours are plain.</summary>
public sealed class Light : Component
{
    const float Ambient = 0.25f;

    static readonly List<Light> Live = [];

    Vector3 position, forward;

    static Light() => StaticState.OnReset(Live.Clear);

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    protected override bool Ticks => false;

    /// <summary>Notes where the lights stand, once for all the vertices of a frame.</summary>
    internal static void Locate()
    {
        foreach (var light in Live)
            (light.position, light.forward) = (light.Transform.Position, light.Transform.Forward);
    }

    internal static Color FallingOn(Vector3 point, Vector3 normal)
    {
        if (Live.Count == 0 || normal == default)
            return Color.White;
        var sum = new Vector3(Ambient);
        foreach (var light in Live)
        {
            var (towards, reach) = light.Kind == LightKind.Directional
                ? (-light.forward, 1)
                : ((light.position - point).Normalized(), 1 - Vector3.Distance(light.position, point) / light.Range);
            if (reach > 0 && Vector3.Dot(normal, towards) is > 0 and var facing)
                sum += new Vector3(light.Color.R, light.Color.G, light.Color.B) * (light.Intensity * reach * facing);
        }
        sum = Vector3.Clamp(sum, Vector3.Zero, Vector3.One);
        return new(sum.X, sum.Y, sum.Z);
    }

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);
}
