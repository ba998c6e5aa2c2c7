namespace Brackenhold.Presentation;

/// <summary>
/// A rig for a tilted map camera. The rig stands on the ground at the point that is looked at and carries the camera as a child:
/// panning moves the rig, while zooming, tilting and turning move the camera. All of it runs in unscaled time.
/// </summary>
public sealed partial class CameraControl : Component
{
    const string CameraName = "Main Camera";

    // Free for a scene's own use: the rig reads none of these.
    public Vector3 destinPoint, autoTargetVelocity;
    public bool setDestinPoint;
    public float deltaX, deltaY, deltaZ, deltaRotateY, deltaRotateZ, deltaAngleY, mAutoRotatedAngle, autoZoomInDecel, zoomTimer;

    Pose savedRig, savedCamera;

    public readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    public Transform _transform => Transform;

    /// <summary>The child "Main Camera", unless the scene names another.</summary>
    public Transform _camTransform
    {
        get => field ??= Transform.Find(CameraName) ?? throw new InvalidOperationException($"{SceneObject} has no {CameraName}.");
        set;
    }

    public Pose StartingLocalPose { get; private set; }
    public Pose StartingWorldPose { get; private set; }

    float Height => _camTransform.Position.Y;

    public Vector3 GetTargetPoint() => _transform.Position;

    public Vector3 GetCurFocusPos() => GetTargetPoint();

    public Vector3 GetCameraPosition() => _camTransform.Position;

    public void SaveCamera() => (savedRig, savedCamera) = (LocalPoseOf(_transform), LocalPoseOf(_camTransform));

    /// <summary>Before any <see cref="SaveCamera"/>, it goes back to the start.</summary>
    public void LoadSavedCamera()
    {
        (_transform.LocalPosition, _transform.LocalRotation) = savedRig;
        (_camTransform.LocalPosition, _camTransform.LocalRotation) = savedCamera;
    }

    public void FinishFinger2Touch()
    {
        if (mIsZooming != 0)
            EndZoom();
        if (mIsRotateX)
            RotateBack();
        (mIsZooming, mIsRotateY, mIsRotateX) = (0, false, false);
    }

    protected override void OnAwake()
    {
        mEulerAngleX = Tilt;
        (StartingLocalPose, StartingWorldPose) = (LocalPoseOf(_camTransform), new(_camTransform.Position, _camTransform.Rotation));
        (cameraRight, cameraForward) = (_transform.Right, _transform.Forward);
        SaveCamera();
    }

    protected override void OnStart() => MeasureFootprint(_camTransform.SceneObject.Require<Camera>());

    protected override void OnFrame()
    {
        if (mIsMovingSmooth)
            Glide();
        if (mIsRotateBack)
            TurnBack();
        if (mIsZoomGrad)
            Snap();
    }

    static Pose LocalPoseOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);
}
