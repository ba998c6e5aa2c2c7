namespace Brackenhold.Presentation;

public sealed partial class CameraControl
{
    /// <summary>The edges of the map, which the view stays within.</summary>
    public float cameraLeftBorder = -50, cameraRightBorder = 50, cameraTopBorder = 90, cameraBottomBorder = -15;

    /// <summary>A glide lasts for the drag's last step divided by the decrease.</summary>
    public float mMovingSmoothTime = 0.5f, mMovingSmoothDecrease = 30;

    /// <summary>For each unit of height, the view reaches from tan1 to tan2 ahead of the rig and cos1 to either side.</summary>
    public float tan1, tan2, tan3, cos1;

    Vector3 cameraRight, cameraForward, mMovingSmoothSpeed;
    double mMovingSmoothStartTime;
    bool mIsMoving, mIsMovingSmooth;

    /// <summary>The nearest rig position from which nothing beyond the borders is seen.</summary>
    public Vector3 LimitCamera(Vector3 target) => new(
        Fit(target.X, -Height * cos1, Height * cos1, cameraLeftBorder, cameraRightBorder),
        target.Y,
        Fit(target.Z, Height * tan1, Height * tan2, cameraBottomBorder, cameraTopBorder));

    /// <summary>Along the axes that the rig started with.</summary>
    public void Move(float dx, float dz) => MoveTo(_transform.Position + cameraRight * dx + cameraForward * dz);

    public void MoveByCameraDirection(float dx, float dz)
    {
        if (mHasRotate)
            MoveTo(_transform.Position + _camTransform.Right * dx + Flattened(_camTransform.Forward) * dz);
        else
            Move(dx, dz);
    }

    /// <summary>Along the world's axes.</summary>
    public void MoveDetail(float dx, float dz) => MoveTo(_transform.Position + new Vector3(dx, 0, dz));

    /// <summary>One step of a drag that began with the rig at <paramref name="src"/> and has come so far in all.</summary>
    public void MoveEx(Vector3 src, float dx, float dz)
    {
        var before = _transform.Position;
        MoveTo(src + Flattened(_camTransform.Right) * dx + Flattened(_camTransform.Forward) * dz);
        mMovingSmoothSpeed = _transform.Position - before;
        mMovingSmoothTime = Math.Max(mMovingSmoothSpeed.Length() / mMovingSmoothDecrease, Clock.UnscaledDelta);
        (mIsMoving, mIsMovingSmooth, mMovingSmoothStartTime) = (true, false, Clock.UnscaledTime);
    }

    /// <summary>Ends a drag; the rig glides on.</summary>
    public void FinishMove()
    {
        if (!mIsMoving)
            return;
        mIsMoving = false;
        Glide();
    }

    public void Stop() => mIsMovingSmooth = false;

    static Vector3 Flattened(Vector3 direction) => (direction with { Y = 0 }).Normalized();

    /// <summary>Keeps a view that reaches from place + back to place + ahead between two borders; 0 when it is too large.</summary>
    static float Fit(float place, float back, float ahead, float low, float high) =>
        ahead - back > high - low ? 0 : place + back < low ? low - back : Math.Min(place, high - ahead);

    void MeasureFootprint(Camera camera)
    {
        var (half, slant) = (float.DegreesToRadians(camera.FieldOfView / 2), float.DegreesToRadians(90 - mEulerAngleX));
        tan1 = MathF.Tan(slant - half) - MathF.Tan(slant);
        tan2 = MathF.Tan(slant + half) - MathF.Tan(slant);
        tan3 = MathF.Tan(half);
        cos1 = tan3 * camera.Aspect / MathF.Cos(slant);
    }

    void MoveTo(Vector3 target) => _transform.Position = LimitCamera(target);

    void Glide()
    {
        var elapsed = (float)(Clock.UnscaledTime - mMovingSmoothStartTime);
        mIsMovingSmooth = elapsed < mMovingSmoothTime;
        var step = mIsMovingSmooth ? mMovingSmoothSpeed * (1 - elapsed / mMovingSmoothTime) : Vector3.Zero;
        MoveDetail(step.X, step.Z);
    }
}
