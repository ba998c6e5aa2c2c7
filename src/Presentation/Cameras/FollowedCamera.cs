namespace Brackenhold.Presentation;

/// <summary>A camera that has something to look at and can be shaken.</summary>
public class BaseCamera : Component
{
    /// <summary>Written by the shakers.</summary>
    public Vector3 shakePos;

    public Transform? target;

    public Transform tr => Transform;
}

/// <summary>Trails its target at an offset.</summary>
public class FollowedCamera : BaseCamera
{
    public float speed = 4;
    public Vector3 offsetPos = new(-7, 12, -7);
    public Color gizmosColor = Color.Red;

    public void OnSetTarget(SceneObject? go)
    {
        if (go.Exists())
            target = go.Transform;
    }

    protected override void OnFrame()
    {
        if (target.Exists())
            tr.Position = Maths.LerpClamped(tr.Position, target.Position + offsetPos + shakePos, speed * Clock.Delta);
    }

    protected override void OnGizmos()
    {
        if (target.Exists())
            Gizmos.DrawLine(target.Position, target.Position + offsetPos, gizmosColor);
    }
}
