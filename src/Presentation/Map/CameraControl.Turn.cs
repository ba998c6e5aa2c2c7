namespace Brackenhold.Presentation;

public sealed partial class CameraControl
{
    /// <summary>The layer of the colliders that the camera turns about.</summary>
    public const int GroundLayer = 9;

    const float SmallestTilt = 0.1f;

    /// <summary>How far the tilt may stray from where it started.</summary>
    public float cameraAngleDelta = 15;

    /// <summary>Whether the tilt is held between the two fixed angles instead.</summary>
    public bool isCameraAngleDeltaMaxMin;

    public float cameraAngleDeltaMax = 60, cameraAngleDeltaMin = 30;

    /// <summary>Whether <see cref="MoveByCameraDirection"/> follows the camera's axes rather than the rig's.</summary>
    public bool mHasRotate;

    float mEulerAngleX, mRotateAnglesX, mRotateAnglesY, mRotateBackAnglesX, mRotateTime, mRotateTotalTime;
    bool mIsRotateX, mIsRotateBack;

    public bool mIsRotateY { get; private set; }

    /// <summary>How much of the turn about the vertical has been undone: none, as only the tilt springs back.</summary>
    public float mRotateBackAnglesY => 0;

    float Tilt => Maths.DeltaAngle(0, _camTransform.WorldAngles.X);

    public bool HasRotate() => mHasRotate;

    /// <summary>Circles the point of the ground that is in the middle of the screen.</summary>
    public void RotateY(float dx)
    {
        if (mIsRotateBack)
            return;
        (mIsMovingSmooth, mIsRotateY) = (false, true);
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2);
        if (dx == 0 || Camera.Main?.RayThrough(middle) is not { } sight
            || Collider.Cast(sight, Layers.Mask(GroundLayer)) is not { Point: var pivot })
            return;
        _camTransform.Position = pivot + Vector3.Transform(_camTransform.Position - pivot, Angles.Around(Vector3.UnitY, dx));
        _camTransform.Rotate(Vector3.UnitY, dx);
    }

    /// <summary>Tilts by one degree, whatever the size of <paramref name="dy"/>; a positive one raises the gaze.</summary>
    public void RotateX(float dy)
    {
        if (mIsRotateBack)
            return;
        (mIsMovingSmooth, mIsRotateX) = (false, true);
        var (least, most) = isCameraAngleDeltaMaxMin
            ? (cameraAngleDeltaMin, cameraAngleDeltaMax)
            : (mEulerAngleX - cameraAngleDelta, mEulerAngleX + cameraAngleDelta);
        var change = Math.Clamp(Tilt - Math.Sign(dy), least, most) - Tilt;
        if (dy != 0 && Math.Abs(change) > SmallestTilt)
            TiltBy(change);
    }

    /// <summary>Starts the way back to the first tilt, which takes longer the farther the camera has circled.</summary>
    public void RotateBack()
    {
        (mIsRotateBack, mRotateTime, mRotateBackAnglesX) = (true, 0, 0);
        (mRotateAnglesX, mRotateAnglesY) = (mEulerAngleX - Tilt, Maths.DeltaAngle(_camTransform.WorldAngles.Y, 0));
        mRotateTotalTime = Math.Abs(mRotateAnglesY) / 180 * 0.3f + 0.1f;
    }

    void TiltBy(float degrees) => _camTransform.Rotate(_camTransform.Right, degrees);

    void TurnBack()
    {
        if (mRotateTime > mRotateTotalTime)
        {
            TiltBy(mRotateAnglesX - mRotateBackAnglesX);
            mIsRotateBack = mHasRotate = false;
            return;
        }
        mRotateTime += Clock.UnscaledDelta;
        var step = Clock.UnscaledDelta * mRotateAnglesX / mRotateTotalTime;
        if (Math.Abs(mRotateBackAnglesX + step) < Math.Abs(mRotateAnglesX))
        {
            mRotateBackAnglesX += step;
            TiltBy(step);
        }
    }
}
