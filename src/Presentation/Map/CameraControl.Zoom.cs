namespace Brackenhold.Presentation;

public sealed partial class CameraControl
{
    /// <summary>The heights that a zoom snaps to, lowest first.</summary>
    public float[] viewHeightGrad = [10, 30, 60];

    public float cameraZoomInBorder = 10, cameraZoomOutBorder = 50;
    public float adaptZoomTime = 0.5f, adaptZoomHeightSpeed = 1;

    float adaptZoomTotalTime;
    int mIsZooming;
    bool mIsZoomGrad;

    /// <summary>Which of the heights the latest snap aimed at.</summary>
    public int adaptZoomGrad { get; private set; }

    public double adaptZoomAngleStartTime { get; private set; }

    /// <summary>Backs the camera away along its line of sight.</summary>
    public void ZoomEx(float dy)
    {
        if (mIsRotateBack)
            return;
        _camTransform.Position = LimitZoom(_camTransform.Position - _camTransform.Forward * dy);
        (mIsZooming, mIsZoomGrad) = (dy > 0 ? 1 : -1, false);
    }

    /// <summary>Slides a camera position along the line of sight until it lies between the two zoom borders.</summary>
    public Vector3 LimitZoom(Vector3 position) =>
        position + Climb(Math.Min(Math.Max(position.Y, cameraZoomInBorder), cameraZoomOutBorder) - position.Y);

    /// <summary>Starts a snap to the nearest of the heights; half-way between two, to the lower.</summary>
    public void EndZoom()
    {
        (adaptZoomGrad, var aim) = viewHeightGrad.Index().MinBy(grade => Math.Abs(grade.Item - Height));
        adaptZoomHeightSpeed = (aim - Height) / adaptZoomTime;
        (mIsZoomGrad, adaptZoomTotalTime, adaptZoomAngleStartTime) = (true, 0, Clock.UnscaledTime);
    }

    /// <summary>The move along the line of sight that gains so much height; straight up when the camera is level.</summary>
    Vector3 Climb(float rise) =>
        _camTransform.Forward is var forward && Math.Abs(forward.Y) > 1e-5f ? forward * (rise / forward.Y) : Vector3.UnitY * rise;

    void Snap()
    {
        adaptZoomTotalTime += Clock.UnscaledDelta;
        mIsZoomGrad = adaptZoomTotalTime < adaptZoomTime;
        var rise = mIsZoomGrad ? adaptZoomHeightSpeed * Clock.UnscaledDelta : 0;
        _camTransform.Position = LimitZoom(_camTransform.Position + Climb(rise));
    }
}
