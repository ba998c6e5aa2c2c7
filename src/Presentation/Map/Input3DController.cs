namespace Brackenhold.Presentation;

/// <summary>Follows one or two fingers on a map, and says in every frame what they have done.</summary>
public sealed partial class Input3DController : CSingletonComponent<Input3DController>
{
    public CameraControl? bCamera;
    public Camera? mCurCamera;
    public bool bCameraEnable = true, bFocusOnUI;

    /// <summary>How far a finger goes, along either axis, before it has moved away.</summary>
    public float MOVE_DELTA = 20;

    /// <summary>Seconds for two fingers to settle before their moves count.</summary>
    public float FINGER_2_JUDGE_TIME = 0.1f;

    // Free for a scene's own use: the controller reads none of these.
    public float iPhoneZoomDeltaValue = 10, FINGER_2_ROTATE_SPEED_PER_SECOND = 90;
    public float FINGER_2_JUDGE_ZOOM_ANGLE_CHANGE = 10, FINGER_2_JUDGE_ZOOM_DISTANCE_CHANGE = 0.1f;

    /// <summary>The reverse of a single finger's move in this frame.</summary>
    public float deltaX, deltaZ;

    public bool isDown, isPressed, isReleased, touch2Finger, touch2FingerReleased, touchMoveAway, wasDragged;
    public Vector2 downPosition, currentPosition, releasePosition, downPositionInScreen;

    /// <summary>Where the rig stood when the finger came down.</summary>
    public Vector3 downPositionInWorldSpace;

    Finger finger_touch, finger2_touch;
    bool touchMoveAway2_touch, cameDownAlone;
    float oldDistance_touch, mDeltaTime;
    double touch2StartTime, mTimeAtLastFrame;

    public bool ForcsOnUI { get => bFocusOnUI; set => bFocusOnUI = value; }
    public bool enableCamera { get => bCameraEnable; set => bCameraEnable = value; }

    public void setTouchMoveAway(bool value) => (touchMoveAway, wasDragged) = (value, wasDragged || value);

    public bool IsDown() => isDown;

    public bool IsPressed() => isPressed;

    public bool IsReleased() => isReleased;

    public float GetDeltaX() => deltaX;

    public float GetDeltaZ() => deltaZ;

    public Vector2 GetDownPosition() => downPosition;

    public Vector2 GetCurrentPosition() => currentPosition;

    public Vector2 GetReleasePosition() => releasePosition;

    public Vector3 GetReleasePositionInWorld() => downPositionInWorldSpace;

    public float GetRealDeltaTime() => mDeltaTime;

    public void ResetCameraParams()
    {
        ClearFrame();
        mCameraState = CAMERA_STATE.eIdle;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        (MOVE_DELTA, mTimeAtLastFrame) = (19.199999f, Clock.UnscaledTime);
    }

    protected override void OnFrame()
    {
        (mDeltaTime, mTimeAtLastFrame) = ((float)(Clock.UnscaledTime - mTimeAtLastFrame), Clock.UnscaledTime);
        ClearFrame();
        switch (Input.Touches)
        {
            case [var first, var second]:
                FollowTwo(first, second);
                break;
            case [var only]:
                // A finger that is left over from several does nothing: it has no start to pan from.
                cameDownAlone |= only.Phase == TouchPhase.Began;
                if (cameDownAlone && !touch2Finger)
                    FollowOne(only);
                break;
            default:
                LetGo();
                break;
        }
        (downPosition, currentPosition) = (finger_touch.Down, finger_touch.Current);
    }

    void ClearFrame()
    {
        (deltaX, deltaZ) = (0, 0);
        isDown = isPressed = isReleased = touch2FingerReleased = false;
        // Fingers that are held still must not go on zooming or tilting by their last move.
        (finger_touch.Previous, finger2_touch.Previous) = (finger_touch.Current, finger2_touch.Current);
    }

    void FollowOne(Touch touch)
    {
        (isDown, isReleased) = (touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        isPressed = !isDown && !isReleased;
        if (isDown)
        {
            (finger_touch, touchMoveAway, downPositionInScreen) = (new(touch.Position), false, touch.Position);
            downPositionInWorldSpace = bCamera?.GetTargetPoint() ?? Vector3.Zero;
        }
        else if (isReleased)
        {
            (releasePosition, wasDragged) = (touch.Position, false);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            finger_touch.Current = touch.Position;
            (deltaX, deltaZ) = (-finger_touch.Change.X, -finger_touch.Change.Y);
            if (HasMovedAway(finger_touch))
                setTouchMoveAway(true);
        }
    }

    void FollowTwo(Touch first, Touch second)
    {
        // A finger that is put down again starts a new gesture: it has not moved there from where it was lifted.
        if (!touch2Finger || first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            (touch2Finger, touch2StartTime) = (true, Clock.UnscaledTime);
            (finger_touch, finger2_touch) = (new(first.Position), new(second.Position));
            oldDistance_touch = Vector2.Distance(first.Position, second.Position);
            touchMoveAway = touchMoveAway2_touch = false;
        }
        else if ((first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
            && Clock.UnscaledTime - touch2StartTime > FINGER_2_JUDGE_TIME)
        {
            (finger_touch.Current, finger2_touch.Current) = (first.Position, second.Position);
            touchMoveAway = touchMoveAway2_touch |= HasMovedAway(finger_touch) || HasMovedAway(finger2_touch);
        }
    }

    void LetGo()
    {
        touch2FingerReleased = touch2Finger;
        touch2Finger = touchMoveAway = touchMoveAway2_touch = wasDragged = cameDownAlone = false;
        (finger_touch, finger2_touch, releasePosition, oldDistance_touch) = (default, default, default, 0);
        mCameraState = CAMERA_STATE.eIdle;
    }

    bool HasMovedAway(Finger finger) => Vector2.GreaterThanAny(Vector2.Abs(finger.Current - finger.Down), new(MOVE_DELTA));

    struct Finger(Vector2 down)
    {
        public Vector2 Down = down, Previous = down, Current = down;

        public readonly Vector2 Change => Current - Previous;
    }
}
