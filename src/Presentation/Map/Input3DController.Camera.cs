namespace Brackenhold.Presentation;

public sealed partial class Input3DController
{
    /// <summary>The reference screen, on which <see cref="DragCamera(Vector2, float, float)"/> is given its position.</summary>
    public const int SCREEN_WIDTH = 960, SCREEN_HEIGHT = 640;

    const float PanPerScreen = 60, TurnSpeed = 50, ZoomSpeed = 3500;

    // How far two fingers go before their gesture is taken for a tilt, a twist or a pinch.
    const float TiltShareOfScreen = 0.1f, TwistDegrees = 3, PinchShareOfScreen = 0.06f;

    /// <summary>The share of the screen, at each edge, in which a drag scrolls the map.</summary>
    public float dragBuildingBorderX = 0.2f, dragBuildingBorderY = 0.2f;

    public Vector2 dragBuildingSpeed = new(12);
    public CAMERA_STATE mCameraState;
    public int DragCameraX, DragCameraY;

    public enum CAMERA_STATE { eIdle, eMoving, eZooming, eRotating, eAngle, ePressingBuilding }

    /// <summary>Degrees from one direction to another; clockwise is positive.</summary>
    public static float SignAngle(Vector2 start, Vector2 end) =>
        float.RadiansToDegrees(MathF.Atan2(GMath.LineCrossProduct(end, start), Vector2.Dot(start, end)));

    /// <summary>For the map to call every frame: one finger pans; two tilt, or turn and zoom, whichever they do first.</summary>
    public void ControlCamera()
    {
        if (!bCameraEnable || !bCamera.Exists())
            return;
        if ((deltaX != 0 || deltaZ != 0)
            && mCameraState is CAMERA_STATE.eIdle or CAMERA_STATE.eMoving or CAMERA_STATE.ePressingBuilding)
            Pan(bCamera);
        else if (touchMoveAway2_touch)
            TiltOrTurn(bCamera);
        else if (touch2FingerReleased)
            bCamera.FinishFinger2Touch();
        else if (isReleased)
            bCamera.FinishMove();
    }

    /// <summary>The sea map takes no gestures.</summary>
    public void ControlSeaMap() { }

    public void DragCamera() =>
        DragCamera(currentPosition / Screen.Size * new Vector2(SCREEN_WIDTH, SCREEN_HEIGHT), deltaX, deltaZ);

    /// <summary>Scrolls the map during a drag at an edge: from a move towards that edge until one away from it.</summary>
    public void DragCamera(Vector2 screenPosition, float deltaX, float deltaZ)
    {
        DragCameraX = EdgeScroll(DragCameraX, screenPosition.X / SCREEN_WIDTH, dragBuildingBorderX, -deltaX);
        DragCameraY = EdgeScroll(DragCameraY, screenPosition.Y / SCREEN_HEIGHT, dragBuildingBorderY, -deltaZ);
        var step = dragBuildingSpeed * new Vector2(DragCameraX, DragCameraY) * mDeltaTime;
        if (DragCameraX != 0 || DragCameraY != 0)
            bCamera?.MoveByCameraDirection(step.X, step.Y);
        else
            bCamera?.Stop();
    }

    static int EdgeScroll(int scrolling, float place, float border, float move)
    {
        var edge = place < border ? -1 : place > 1 - border ? 1 : 0;
        return edge == 0 || move * edge < -1 ? 0 : move * edge > 1 ? edge : scrolling;
    }

    void Pan(CameraControl rig)
    {
        if (mCameraState == CAMERA_STATE.eIdle)
            mCameraState = CAMERA_STATE.eMoving;
        var way = (downPositionInScreen - currentPosition) * PanPerScreen / Screen.Size;
        rig.MoveEx(downPositionInWorldSpace, way.X, way.Y);
    }

    void TiltOrTurn(CameraControl rig)
    {
        var (one, two) = (finger_touch, finger2_touch);
        if (mCameraState == CAMERA_STATE.eIdle)
            mCameraState = Recognise(one, two);

        if (mCameraState == CAMERA_STATE.eAngle)
        {
            rig.RotateX((one.Change.Y + two.Change.Y) / 2 * Clock.UnscaledDelta);
        }
        else if (mCameraState == CAMERA_STATE.eRotating)
        {
            // The camera circles against the fingers, so that the map seems to turn with them.
            var (before, now) = (two.Previous - one.Previous, two.Current - one.Current);
            rig.RotateY(-SignAngle(before, now) * Clock.UnscaledDelta * TurnSpeed);
            rig.ZoomEx((before.Length() - now.Length()) / Screen.Width * Clock.UnscaledDelta * ZoomSpeed);
        }
    }

    CAMERA_STATE Recognise(Finger one, Finger two)
    {
        var side = GMath.CheckLinePointSide(one.Down, two.Down, one.Current);
        var rise = Math.Abs(one.Current.Y - one.Down.Y + two.Current.Y - two.Down.Y) / 2;
        var wentTheSameWay = side != 0 && side == GMath.CheckLinePointSide(one.Down, two.Down, two.Current);
        if (wentTheSameWay && rise / Screen.Height > TiltShareOfScreen)
            return CAMERA_STATE.eAngle;

        var line = two.Current - one.Current;
        var (twist, pinch) = (SignAngle(two.Down - one.Down, line), (oldDistance_touch - line.Length()) / Screen.Width);
        return Math.Abs(twist) > TwistDegrees || Math.Abs(pinch) > PinchShareOfScreen ? CAMERA_STATE.eRotating : CAMERA_STATE.eIdle;
    }
}
