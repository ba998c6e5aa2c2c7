/*
 * Checks the map camera from finger to view: panning, pinching, tilting, twisting and scrolling at
 * the edges. The constructor hangs a camera on a holder with the camera control and joins it to
 * the shared input controller, which MapScene drives every frame. Tests then send pointer events
 * or call the control directly, and read the camera's transform or the ground point it looks at.
 * Two-finger tests press and move through TwoFingers, which leaves the fingers down until Lift.
 */
namespace Brackenhold.Presentation.Tests;

public sealed class MapTests : IDisposable
{
    static readonly Vector2 Left = new(340, 900), Right = new(740, 900), Middle = new(540, 900);

    readonly Rig rig = new();
    readonly CameraControl map;
    readonly Input3DController input;
    readonly Transform camera;

    /// <summary>A camera 30 high that looks down at 60 degrees on its rig.</summary>
    public MapTests()
    {
        var holder = new SceneObject("Rig") { Transform = { Position = new(0, 0, 20) } };
        // At 60 degrees the line of sight covers 30 / √3 = 17.3 units of ground from a height of
        // 30, so it meets the ground exactly at the holder, (0, 0, 20).
        camera = holder.AddChild("Main Camera").Add(new Camera { FieldOfView = 40 }).Transform;
        (camera.LocalPosition, camera.LocalAngles) = (new(0, 30, -30 / MathF.Sqrt(3)), new(60, 0, 0));
        map = holder.Add<CameraControl>();
        // The ground gives the cast in TheViewStaysOnTheMap something to hit.
        new SceneObject("Ground") { Layer = 9 }.Add(new BoxCollider { Size = new(500, 0, 500) });
        input = Input3DController.sInstance;
        input.bCamera = map;
        input.SceneObject.Add<MapScene>();
        rig.Step();
    }

    float Height => camera.Position.Y;
    float Tilt => camera.WorldAngles.X;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OneFingerPansAgainstItsMoveAndTheMapGlidesOnToAStop()
    {
        rig.Drag(Middle, Middle + new Vector2(-108, -320), frames: 2);
        Stage.Near(new(9, 0, 35), map.GetTargetPoint(), within: 1);
        rig.Pass(0.3);
        var rest = map.GetTargetPoint();
        Assert.InRange(rest.Z, 50, 60);
        // The drag moved the view 9 across and 15 ahead; the glide must keep that ratio of 0.6.
        Assert.Equal(0.6f, rest.X / (rest.Z - 20), 0.01f);
        rig.Pass(1);
        Assert.Equal(rest, map.GetTargetPoint());

        input.enableCamera = false;
        rig.Drag(Left, Right);
        Assert.Equal(rest, map.GetTargetPoint());
    }

    [Fact]
    public void TheViewStaysOnTheMap()
    {
        map.Move(0, -1000);
        var lowest = Collider.Cast(camera.SceneObject.Require<Camera>().RayThrough(new(540, 0)));
        // A ray that misses the ground counts as 0 and so fails too.
        Assert.Equal(-15, lowest?.Point.Z ?? 0, 0.01f);

        (camera.LocalPosition, map.tan1, map.tan2, map.cos1) = (new(0, 20, 0), -0.2f, 0.8f, 1);
        // At height 20 the view's near edge lies 20 * -0.2 = -4 from the camera, so z stops at -11
        // to keep that edge at -15. The far edge lies 16 ahead and stops at 90, which gives 74.
        Stage.Near(new(-30, 3, -11), map.LimitCamera(new(-99, 3, -99)));
        Stage.Near(new(30, 3, 74), map.LimitCamera(new(99, 3, 99)));
        (map.tan2, map.cos1) = (6, 3);
        // Now z would have to be at least -11 and at most 90 - 20 * 6 = -30. Where the view is
        // larger than the map, the axis comes out as 0.
        Stage.Near(new(0, 3, 0), map.LimitCamera(new(9, 3, 9)));
    }

    /// <summary>
    /// The fingers start 400 apart and each moves by the spread, ending 200, 4 and 1060 apart. The
    /// height then goes to the nearest of 10, 30 and 50, so 36 falls back to 30 while 45 rises to
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(-100, 36, 30)]
    [InlineData(-198, 45, 50)]
    [InlineData(330, 10, 10)]
    public void APinchZoomsAlongTheLineOfSightAndSnapsWhenTheFingersLift(float spread, float atLeast, float snapped)
    {
        TwoFingers(t => (Left - new Vector2(spread * t, 0), Right + new Vector2(spread * t, 0)));
        var held = Height;
        Assert.InRange(held, atLeast, atLeast + 3);
        rig.Pass(0.5);
        // Nothing snaps while the fingers are still down.
        Assert.Equal(held, Height);

        Lift().Pass(0.6);
        Assert.Equal(snapped, Height, 0.4f);
        Stage.Near(new(0, Height, 20 - Height / MathF.Sqrt(3)), camera.Position);
    }

    [Fact]
    public void AnInterruptedSnapDoesNotShortenTheNext()
    {
        map.EndZoom();
        rig.Pass(0.4);
        // This cuts into a snap that has run for 0.4 seconds; the one started next must still have
        // its full time.
        map.ZoomEx(10);
        map.FinishFinger2Touch();
        rig.Pass(0.6);
        Assert.Equal(30, Height, 0.4f);
    }

    /// <summary>
    /// Raising the fingers flattens the view. The limits are 15 degrees either side of 60, unless
    /// the flag is set, when the field gives the lower angle itself.
    /// </summary>
    [Theory]
    [InlineData(800, false, 45)]
    [InlineData(-800, false, 75)]
    [InlineData(800, true, 50)]
    public void TwoFingersSideBySideTiltUpToALimitAndItSpringsBack(float rise, bool fixedLimits, float limit)
    {
        (map.isCameraAngleDeltaMaxMin, map.cameraAngleDeltaMin) = (fixedLimits, 50);
        TwoFingers(t => (Left + new Vector2(0, rise * t), Right + new Vector2(0, rise * t)));
        Assert.Equal(limit, Tilt, 0.01f);
        Lift().Step(3);
        Assert.InRange(Math.Abs(Tilt - 60), 1, Math.Abs(limit - 60) - 1);
        // A zoom during the spring back must not leave the camera at another height.
        map.ZoomEx(5);
        rig.Pass(0.2);
        Assert.Equal((60, 30), (MathF.Round(Tilt, 2), MathF.Round(Height, 2)));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public void ATwistEitherWayCirclesThePointInTheMiddle(float degrees)
    {
        map.SaveCamera();
        TwoFingers(t =>
        {
            // The arm turns about a fixed middle and keeps its length, so the gesture holds no
            // pinch and no common shift.
            var arm = Vector2.Transform(Right - Middle, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * t)));
            return (Middle - arm, Middle + arm);
        });
        Lift().Pass(1);
        // DeltaAngle gives a signed angle, so the share is positive for both directions: 45 to
        // 50.4 degrees of the 60.
        Assert.InRange(Maths.DeltaAngle(0, camera.WorldAngles.Y) / degrees, 0.75f, 0.84f);
        Stage.Near(map.GetTargetPoint(), camera.Position + camera.Forward * (Height / -camera.Forward.Y), within: 0.05f);
        map.LoadSavedCamera();
        Stage.Near(new(60, 0, 0), camera.WorldAngles);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void AFingerIsDownThenPressedThenReleasedAndDragsFromTwentyUnits(float moved, bool isDrag)
    {
        var to = Middle + new Vector2(moved, -5);
        rig.Send(new HostEvent(HostEventKind.PointerDown, Middle));
        Assert.Equal((true, false, false), (input.IsDown(), input.IsPressed(), input.IsReleased()));
        rig.Send(new HostEvent(HostEventKind.PointerMove, to));
        // The deltas have the opposite sign to the finger's move, since the view goes against it.
        Assert.Equal((true, -moved, 5, isDrag), (input.IsPressed(), input.GetDeltaX(), input.GetDeltaZ(), input.wasDragged));
        rig.Send(new HostEvent(HostEventKind.PointerUp, to));
        Assert.Equal((true, to), (input.IsReleased(), input.GetReleasePosition()));
        // The drag flag is already cleared on release; touchMoveAway still tells a drag from a
        // tap.
        Assert.Equal((false, isDrag), (input.wasDragged, input.touchMoveAway));
    }

    /// <summary>
    /// A positive delta is a finger moving towards the low edge. At 100 the scroll starts with
    /// delta 2, lasts through 0 and ends with -2. Both axes reach their edges together, hence 0.2
    /// on x and z alike.
    /// </summary>
    [Fact]
    public void AnEdgeScrollsFromAMoveTowardsItUntilAMoveAway()
    {
        (float X, float Delta, int Scroll)[] moves =
            [(100, 0, 0), (100, 2, -1), (100, 0, -1), (100, -2, 0), (900, -2, 1), (500, -2, 0)];
        foreach (var (x, delta, scroll) in moves)
        {
            var before = map.GetTargetPoint();
            input.DragCamera(new(x, x * 2 / 3), delta, delta);
            Stage.Near(before + new Vector3(0.2f, 0, 0.2f) * scroll, map.GetTargetPoint());
        }
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(800, 1400, 0, 0)]
    [InlineData(1000, 1800, 1, 1)]
    public void TheFingersOwnEdgesAreThoseOfTheRealScreen(float x, float y, int scrollX, int scrollY)
    {
        rig.Send(new HostEvent(HostEventKind.PointerDown, new(x - 5, y - 5)));
        rig.Send(new HostEvent(HostEventKind.PointerMove, new(x, y)));
        input.DragCamera();
        Assert.Equal((scrollX, scrollY), (input.DragCameraX, input.DragCameraY));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFingerLeftOverFromSeveralDoesNotPan(int fingers)
    {
        var rest = map.GetTargetPoint();
        var downs = Enumerable.Range(1, fingers).Select(n => new HostEvent(HostEventKind.PointerDown, Left, Finger: n));
        // All fingers but the first are lifted. Its move of 200 units is far beyond the drag
        // threshold, yet must not pan.
        rig.Send([.. downs]).Send([.. downs.Skip(1).Select(down => down with { Kind = HostEventKind.PointerUp })]);
        rig.Send(new HostEvent(HostEventKind.PointerMove, Middle, Finger: 1));
        Assert.Equal(rest, map.GetTargetPoint());
    }

    /// <summary>
    /// Takes the places for a progress from 0 to 1. The fingers rest for 0.15 seconds before
    /// moving, and frame 30 ends at exactly 1.
    /// </summary>
    void TwoFingers(Func<float, (Vector2, Vector2)> places)
    {
        Send(HostEventKind.PointerDown, places(0)).Pass(0.15);
        for (var frame = 1; frame <= 30; frame++)
            Send(HostEventKind.PointerMove, places(frame / 30f));
    }

    /// <summary>
    /// Lifts both fingers where they are, so that the release adds no move; both must still be
    /// down.
    /// </summary>
    Rig Lift() => Send(HostEventKind.PointerUp, (Input.Touches[0].Position, Input.Touches[1].Position));

    Rig Send(HostEventKind kind, (Vector2 First, Vector2 Second) at) =>
        rig.Send(new(kind, at.First, Finger: 1), new(kind, at.Second, Finger: 2));

    sealed class MapScene : Component
    {
        protected override void OnFrame() => Input3DController.sInstance.ControlCamera();
    }
}
