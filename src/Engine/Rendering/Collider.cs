namespace Brackenhold.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A shape about its object's origin, in its own space, that rays can hit.</summary>
public abstract class Collider : Component
{
    static readonly List<Collider> Live = [];

    static Collider() => StaticState.OnReset(Live.Clear);

    protected override bool Ticks => false;

    /// <summary>The nearest hit on the given layers. A ray does not hit the shape that it starts in.</summary>
    public static RayHit? Cast(Ray ray, int layerMask = Layers.Everything)
    {
        RayHit? nearest = null;
        foreach (var collider in Live)
        {
            if (!collider.SceneObject.IsIn(layerMask) || !Matrix4x4.Invert(collider.Transform.LocalToWorld, out var toLocal))
                continue;
            var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
            if (collider.EnteredBy(local) is { } distance && distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);

    private protected abstract float? EnteredBy(Ray local);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float? EnteredBy(Ray local) => new Bounds(default, Size).EnteredBy(local);
}
