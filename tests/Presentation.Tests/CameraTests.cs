/*
 * Checks the cameras by what they show: following a target, the wheel's dolly and tilt, the fit of
 * an orthographic view, and fades to black. Most tests set up a camera or fade, step the rig by
 * frames of a sixtieth of a second, and compare pixels or transforms. Pictures are taken only
 * after a step, so that they hold the state the frame has reached.
 */
namespace Brackenhold.Presentation.Tests;

public sealed class CameraTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFollowCameraWaitsForATargetAndThenBringsItToTheMiddleOfThePicture()
    {
        var (yard, camera) = Stage.Yard();
        var red = Atlas.Add("hero", Bitmap.Filled(16, 16, new(255, 0, 0)));
        var hero = yard.AddChild("Hero").Add(new SpriteRenderer { Sprite = red, SortingOrder = 1 }).SceneObject;
        hero.Transform.Position = new(4, 1, -1);
        var before = rig.Step().Picture(zoom: 1);
        Assert.Equal(before.Pixels, rig.Pass(1).Picture(zoom: 1).Pixels);
        // Not red yet, so red at this same pixel later proves that the camera has moved.
        Assert.NotEqual(new(255, 0, 0), before[135, 240]);

        camera.OnSetTarget(hero);
        // A null target must not drop the hero. After one frame the camera has gone 4/60 of the
        // way, from x -7 to about -6.73.
        camera.OnSetTarget(null);
        rig.Step();
        Stage.Near(new Vector3(-7, 12, -7) + hero.Transform.Position * 4 / 60, camera.Transform.Position);
        Assert.Equal(new(255, 0, 0), rig.Pass(2).Picture(zoom: 1)[135, 240]);

        // Speed 0 holds the camera still, and pure blue must then come from the gizmos.
        camera.gizmosColor = Color.Blue;
        (camera.speed, camera.offsetPos, Gizmos.Enabled) = (0, new(0, 3, 0), true);
        Assert.Contains(new Rgba(0, 0, 255), rig.Step().Picture(zoom: 1).Pixels);
    }

    /// <summary>
    /// The offset starts 10 long and three notches change it by 2, within limits of 4 and 20. The
    /// tilt runs evenly from 30 to 45 degrees between them: at 12 it is 30 + 15 * 8 / 16 = 37.5.
    /// </summary>
    [Theory]
    [InlineData(3, false, 12, 37.5f)]
    [InlineData(100, false, 20, 45)]
    [InlineData(3, true, 8, 33.75f)]
    [InlineData(-100, false, 4, 30)]
    public void TheWheelDolliesAndTiltsBetweenTheLimits(float notches, bool reverted, float distance, float tilt)
    {
        var camera = new SceneObject("Camera").Add(new FollowedCamera { offsetPos = new(0, 6, -8) });
        camera.Transform.LocalAngles = new(0, 70, 0);
        camera.SceneObject.Add(new FollowedCameraDolly { isScrollRevert = reverted });
        rig.Wheel(default, notches).Pass(3);
        Stage.Near(new Vector3(0, 0.6f, -0.8f) * distance, camera.offsetPos);
        Stage.Near(new(tilt, 70, 0), camera.Transform.LocalAngles with { Z = 0 });
    }

    [Theory]
    [InlineData(5, 5.689f)]
    [InlineData(7, 7)]
    public void TheScreenFitOnlyEverWidens(float size, float fitted)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, OrthographicSize = size });
        camera.SceneObject.Add<CameraScale>();
        rig.Step();
        Assert.Equal(fitted, camera.OrthographicSize, 0.001f);
        // The new size is logged only when it was changed.
        Assert.Equal(size != fitted, rig.Log.Exists(entry => entry.Message.StartsWith("new orthographicSize = 5.68")));
    }

    /// <summary>
    /// FadeIn brings the black in and FadeOut takes it away.
    /// </summary>
    [Fact]
    public void AFadeDarkensThePictureEvenInAPausedGameAndGivesItBack()
    {
        Stage.Yard();
        var (clear, done) = (rig.Step().Picture(zoom: 1), 0);
        Clock.Scale = 0;
        CameraFade.Instance.FadeIn(1, () => done++);
        // Asked for during a running fade, this is dropped together with its callback: the count
        // ends at 2, not 12.
        CameraFade.Instance.FadeOut(0, () => done += 10);
        Assert.Equal(clear[5, 5].B / 2.0, rig.Step(31).Picture(zoom: 1)[5, 5].B, tolerance: 2);

        Assert.Equal(0, done);
        Assert.Equal([new Rgba(0, 0, 0)], rig.Step(29).Picture(zoom: 1).Pixels.Distinct());
        CameraFade.Instance.FadeOut(1, () => done++);
        Assert.Equal(clear.Pixels, rig.Step(59).Picture(zoom: 1).Pixels);
        Assert.Equal(2, done);
    }

    [Fact]
    public void AFadeInAndOutHoldsBetweenTheTwoAndSurvivesAFailingCallBack()
    {
        var (fade, done) = (CameraFade.Instance, false);
        // Black at once, held for 1 second, then cleared in 0.2. The exception is logged and the
        // fade goes on to its end at 1.2 seconds, before the last look at 1.3.
        fade.FadeInToOut(0, 1, 0.2f, () => throw new InvalidOperationException("boom"), () => done = true);
        rig.Pass(0.5);
        fade.FadeOut(0);
        Assert.Equal((1, true, false), (fade.alpha, fade.isFading, done));
        rig.Pass(0.8);
        Assert.Equal((0, false, true), (fade.alpha, fade.isFading, done));
        Assert.StartsWith("Camera Fade Call back Exception :System.InvalidOperationException: boom", Assert.Single(rig.Errors));

        CameraFade.KillAll();
        Assert.NotSame(fade, CameraFade.Instance);
        rig.Step();
        Assert.False(fade.Exists());
    }

    [Fact]
    public void OverlaysStayReadableAboveAFade()
    {
        new SceneObject("Console").Add<Overlay>();
        CameraFade.Instance.FadeIn(0);
        Assert.Equal(new(255, 255, 255), rig.Step().Picture(zoom: 1)[5, 5]);
    }

    sealed class Overlay : Component
    {
        protected override void OnGui() => Gui.Draw(new(0, 0, 100, 100), Atlas.White);
    }
}
