namespace Brackenhold.Presentation;

/// <summary>Lets the wheel move the <see cref="FollowedCamera"/> on its object nearer and farther, tilting it on the way.</summary>
public sealed class FollowedCameraDolly : Component
{
    const float ScrollPerNotch = 0.1f;

    /// <summary>The nearest and the farthest length of the offset.</summary>
    public Vector2 distance = new(4, 20);

    /// <summary>The tilt at those two lengths.</summary>
    public Vector2 rotateX = new(30, 45);

    public float scrollSpeed = 400, smoothSpeed = 0.11f, smoothRotateSpeed = 0.11f;
    public bool isScrollRevert;

    /// <summary>Asks for a <see cref="Refresh"/> in the next frame.</summary>
    public bool isRefresh;

    Vector3 offsetDir, dollyDir, min, max, targetPos;
    float minLength, maxLength, ratio, smoothRatio;

    FollowedCamera cam => field ??= SceneObject.Require<FollowedCamera>();

    /// <summary>Lays the track along the camera's present offset.</summary>
    public void Refresh()
    {
        offsetDir = cam.offsetPos.Normalized();
        (min, max) = (offsetDir * distance.X, offsetDir * distance.Y);
        (minLength, maxLength) = (min.Length(), max.Length());
    }

    protected override void OnStart()
    {
        targetPos = cam.offsetPos;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (isRefresh)
        {
            isRefresh = false;
            Refresh();
        }
        Tilt();
        Dolly();
    }

    protected override void OnGizmos() => Gizmos.DrawSphere(targetPos, 0.2f, Color.White);

    void Tilt()
    {
        var tilted = Angles.ToRotation(Transform.LocalAngles with { X = Maths.LerpAngle(rotateX.X, rotateX.Y, smoothRatio) });
        Transform.LocalRotation = Maths.SlerpClamped(Transform.LocalRotation, tilted, smoothRotateSpeed);
    }

    void Dolly()
    {
        var scroll = (isScrollRevert ? -Input.Wheel : Input.Wheel) * ScrollPerNotch;
        dollyDir = offsetDir * (scroll * scrollSpeed * Clock.Delta);
        targetPos += dollyDir;
        Clamp();
        cam.offsetPos = Maths.LerpClamped(cam.offsetPos, targetPos, smoothSpeed);
    }

    void Clamp()
    {
        var length = targetPos.Length();
        ratio = maxLength == minLength ? 0 : (length - minLength) / (maxLength - minLength);
        smoothRatio = Maths.LerpClamped(smoothRatio, ratio, smoothRotateSpeed);
        // Tested against the direction: with a nearest distance of 0, min itself points nowhere.
        if (Vector3.Dot(targetPos, offsetDir) <= 0 || length < minLength)
            targetPos = min;
        else if (length > maxLength)
            targetPos = max;
    }
}
