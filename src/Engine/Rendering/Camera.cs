namespace Brackenhold.Engine;

/// <summary>
/// Draws the renderers in front of its object, beneath every canvas. Its screen points are units from the lower left corner
/// of what it draws on, with the distance ahead of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];
    static Projector? projector;

    static Camera() => StaticState.OnReset(() =>
    {
        Live.Clear();
        projector = null;
    });

    /// <summary>The first of the cameras that draw on the screen. Those enabled after it draw later, and so above.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Target is null);

    /// <summary>With a clear one, what lower cameras drew shows through.</summary>
    public Color Background { get; set; } = Color.Black;

    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>What it draws on in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Degrees from the lower edge to the upper, in perspective.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>To the space in which the camera stands at the origin and looks along z. Its object's scale is ignored.</summary>
    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    internal Lens Lens => Orthographic
        ? new(PixelSize, OrthographicSize, 0, Near, Far)
        : new(PixelSize, 0, MathF.Tan(float.DegreesToRadians(FieldOfView / 2)), Near, Far);

    protected override bool Ticks => false;

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToCamera);
        return new(Lens.Project(seen), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + Vector3.Transform(Lens.Unproject(point), Transform.Rotation);

    /// <summary>From the near plane outward, with a direction of length 1.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new(screenPoint, Near));
        return new(origin, Vector3.Normalize(ScreenToWorld(new(screenPoint, Far)) - origin));
    }

    internal static void DrawAll(DrawList screen)
    {
        if (Live.Count == 0)
            return;
        Light.Locate();
        foreach (var camera in Live)
            (projector ??= new()).Draw(camera, camera.Target?.Open() ?? screen);
    }

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);
}
