/*
 * Drives AnimSystem in frames of a quarter second and compares the result with values worked out
 * by hand. Tweens write to scene objects or, through a plain float method, to the values list,
 * while callbacks append their parameters to calledBack. A test starts its tweens, advances time
 * with Tick, then looks at the lists and the objects. xUnit creates a new instance for each test,
 * so neither list carries anything over.
 */
namespace Brackenhold.Core.Tests;

public sealed class AnimSystemTests : IDisposable
{
    /// <summary>
    /// Half a second is two ticks, so after a single Tick a linear tween stands exactly midway
    /// between its ends.
    /// </summary>
    static readonly AnimOptions TwoTicks = new() { Time = 0.5f };

    readonly Rig rig = new();
    readonly SceneObject parent = new("Parent"), target;
    readonly List<float> values = [];
    readonly List<object> calledBack = [];

    /// <summary>
    /// The parent stands at x = 100, so local and world positions differ: a target at local 0 is at
    /// world 100, and mixing the two up shows in the results.
    /// </summary>
    public AnimSystemTests() => (target, parent.Transform.Position) = (parent.AddChild("Target"), new(100, 0, 0));

    public void Dispose() => rig.Dispose();

    void Tick(int quarterSeconds = 1)
    {
        for (var i = 0; i < quarterSeconds; i++)
            rig.Frame(0.25);
    }

    /// <summary>
    /// AddRange receives the parameter array itself, so each callback adds one entry, the name, to
    /// calledBack.
    /// </summary>
    AnimOptions Reporting(string name) => TwoTicks with { CallBack = calledBack.AddRange, Parameters = [name] };

    /// <summary>
    /// A delay of 0.5 reports the start value for two ticks before the tween moves, and a time of 0
    /// then jumps straight to the end. Each leg of a PingPang counts as one run: three legs give 2
    /// 4, 2 0, 2 4 and three callbacks. A count of -1 repeats for as long as ticks come, but does
    /// not make Once repeat.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, RepeatType.Once, -1, "0 0 2 4", 1)]
    [InlineData(0.5f, 0, RepeatType.Once, -1, "0 0 4", 1)]
    [InlineData(0, 0.5f, RepeatType.Loop, 2, "2 4 2 4", 2)]
    [InlineData(0, 0.5f, RepeatType.PingPang, 3, "2 4 2 0 2 4", 3)]
    [InlineData(0, 0.5f, RepeatType.PingPang, -1, "2 4 2 0 2 4 2 0", 4)]
    public void DelaysAndRepeats(float delay, float time, RepeatType repeat, int count, string expected, int runs)
    {
        AnimSystem.CustomMethodToFloat(
            values.Add, 0, 4, Reporting("run") with { Delay = delay, Time = time, Repeat = repeat, RepeatCount = count });
        // Eight ticks outlast every row with a finite number of runs, so a tween that failed to
        // stop would add surplus values.
        Tick(8);
        Assert.Equal((expected, runs), (string.Join(' ', values), calledBack.Count));
    }

    [Fact]
    public void OnlyUnscaledTweensGoOnWhileTimeStands()
    {
        Clock.Scale = 0;
        AnimSystem.CustomMethodToFloat(values.Add, 0, 4, TwoTicks);
        AnimSystem.CustomMethodToFloat(values.Add, 0, 4, TwoTicks with { IgnoreTimeScale = true });
        Tick();
        // The scaled tween still reports on each frame, but its value stays at 0; the unscaled one
        // has reached half of 4.
        Assert.Equal([0, 2], values);
    }

    [Fact]
    public void PlacementStartsFromWhereTheTargetIs()
    {
        var (other, widget) = (parent.AddChild("Other"), new SceneObject("Widget"));
        (widget.Transform.SizeDelta, parent.Transform.LocalAngles) = (new(10, 10), new(0, 0, 20));
        AnimSystem.Move(target, null, new Vector3(0, 0, 0), TwoTicks with { IsLocal = false });
        AnimSystem.Rotate(target, null, new(0, 0, 80), TwoTicks with { IsLocal = false });
        // These calls pass no options, yet stand midway after one tick, so the default duration
        // must equal that of TwoTicks.
        AnimSystem.Move(other, null, new Vector3(8, 0, 0));
        AnimSystem.Rotate(other, null, new(0, 0, 80));
        AnimSystem.Scale(other, null, new(3));
        AnimSystem.UiMove(widget, new(2, 2), new(4, 4));
        AnimSystem.UiSizeDelta(widget, null, new(20, 30));
        Tick();

        Assert.Equal(50, target.Transform.Position.X, 1e-3f);
        // The parent is turned by 20. The world rotation runs from 20 to 80 and is at 50 midway;
        // the local one runs from 0 to 80, is at 40, and shows as 60 in the world.
        Assert.Equal((50, 60), (MathF.Round(target.Transform.WorldAngles.Z), MathF.Round(other.Transform.WorldAngles.Z)));
        Assert.Equal((new(4, 0, 0), new(2)), (other.Transform.LocalPosition, other.Transform.LocalScale));
        Assert.Equal((new(3, 3), new(15, 20)), (widget.Transform.AnchoredPosition, widget.Transform.SizeDelta));
    }

    [Fact]
    public void AMoveFollowsItsGoalAndComesBack()
    {
        var goal = new SceneObject("Goal").Transform;
        AnimSystem.Move(target, null, goal, TwoTicks with { Repeat = RepeatType.PingPang });
        for (var i = 1; i <= 4; i++)
        {
            // The goal moves before each tick, and its local x is 10 × i. Going out, the tween
            // reaches half of 10 and then all of 20; coming back, it is at half of 30 and then at
            // 0. The goal is therefore read anew on each frame, not only at the start.
            goal.Position = new(100 + 10 * i, 0, 0);
            Tick();
            values.Add(target.Transform.LocalPosition.X);
        }
        Assert.Equal([5, 20, 15, 0], values);
    }

    [Fact]
    public void CurvedPathsBendTowardsTheirControlPoints()
    {
        var (cubic, lost, end) = (parent.AddChild("Cubic"), parent.AddChild("Lost"), new Vector3(8, 0, 0));
        AnimSystem.BezierMove(target, null, end, new Vector3(0, 8, 0));
        AnimSystem.BezierMove(cubic, null, end, new Vector3(0, 8, 0), new Vector3(0, 0, 16));
        // Without control points the error is logged and the tween takes the straight line, so it
        // is at (4, 0, 0) midway.
        AnimSystem.BezierMove(lost, end, PathType.Bezier2, controlPoints: null);
        var drawn = AnimSystem.BezierMove(parent, end, PathType.Bezier3, [1f, 2, 3]).m_v3Contral!;
        Tick();

        // At the midpoint a quadratic curve weighs its control point by 1/2 and its end by 1/4,
        // giving (2, 4, 0). A cubic weighs them by 3/8, 3/8 and 1/8, giving (1, 3, 6).
        Assert.Equal([new(2, 4, 0), new(1, 3, 6), new(4, 0, 0)], parent.Transform.Children.Select(child => child.LocalPosition));
        Assert.Equal(["bezierInit(): v3Contral && floatContral == null"], rig.Errors);
        Assert.Equal(2, drawn.Length);
        // Control points given as distances are drawn at random, so only their range can be
        // checked: point i lies at most i + 1 from where the parent started, and not on that spot.
        Assert.All(drawn, (point, i) => Assert.InRange(Vector3.Distance(point, new(100, 0, 0)), 1e-3f, i + 1));
    }

    [Fact]
    public void FadesKeepEachHueAndTouchOnlyTheirOwnKind()
    {
        var (image, label) = (parent.Add(new Image { Color = Color.Red.Faded(0.5f) }), target.Add(new Label { Color = Color.Blue }));
        var (sprite, text) = (target.Add(new SpriteRenderer { Color = Color.Green }), parent.AddChild("Text").Add<TextMesh>());
        AnimSystem.UiAlpha(parent, null, 0);
        AnimSystem.AlphaTo(parent, null, 0);
        Tick();
        // The label ends at 0.25 although its own alpha was 1: the UI fade starts all its graphics
        // from the parent's 0.5. Sprite and text mesh belong to the other fade and go from 1 to
        // 0.5.
        Assert.Equal([new(1, 0, 0, 0.25f), new(0, 0, 1, 0.25f), new(0, 1, 0, 0.5f), new(1, 1, 1, 0.5f)], Colors());

        // The fades are only half done; left running, they would go on changing the alphas during
        // the next tick.
        AnimSystem.ClearAllAnim();
        AnimSystem.UiColor(parent, null, Color.Clear, TwoTicks with { IncludeChildren = false });
        AnimSystem.ColorTo(parent, Color.Black, Color.Red);
        Tick();
        // Without children only the image moves towards Clear, alpha included. ColorTo reaches the
        // sprite on the child but leaves the text mesh alone, which AlphaTo did change.
        Assert.Equal([new(0.5f, 0, 0, 0.125f), new(0, 0, 1, 0.25f), new(0.5f, 0, 0), new(1, 1, 1, 0.5f)], Colors());

        Color[] Colors() => [image.Color, label.Color, sprite.Color, text.Color];
    }

    [Fact]
    public void BlinkingFlipsTheTargetAtItsInterval()
    {
        AnimSystem.Blink(target, space: 0.3f, new() { Time = 1.25f, Delay = 0.3f });
        for (var i = 0; i < 9; i++)
        {
            Tick();
            values.Add(target.IsActive ? 1 : 0);
        }
        // An interval of 0.3 s is passed only on every second tick, so the target flips on ticks
        // two, four and six. Then the time is up, and it stays in its last state, here hidden.
        Assert.Equal([1, 0, 0, 1, 1, 0, 0, 0, 0], values);
    }

    [Fact]
    public void StoppingAndFinishingCallBackOnlyWhenAskedAndOnlyOnce()
    {
        AnimSystem.Move(target, null, Vector3.One, Reporting("silent"));
        AnimSystem.Rotate(target, null, Vector3.One, Reporting("silent too"));
        var finished = AnimSystem.Scale(parent, null, new(3), Reporting("finished") with { Delay = 9 });
        AnimSystem.CustomMethodToFloat(values.Add, 0, 1, Reporting("cleared"));

        AnimSystem.StopAnim(target);
        // Finishing skips the nine seconds of delay, sets the final scale and calls back at once.
        // The tween is then gone, so the stop that follows cannot call back a second time.
        AnimSystem.FinishAnim(finished);
        AnimSystem.StopAnim(finished, callBack: true);
        AnimSystem.ClearAllAnim(callBack: true);
        Tick(3);

        Assert.Equal(["finished", "cleared"], calledBack);
        Assert.Equal((Vector3.Zero, new(3), 0), (target.Transform.LocalPosition, parent.Transform.LocalScale, values.Count));
    }

    [Fact]
    public void ACallbackMayStopAndStartTweensWithoutDisturbingOthers()
    {
        AnimSystem.Scale(target, null, default, TwoTicks with { Repeat = RepeatType.Loop, CallBack = StopAndStart });
        AnimSystem.Move(target, null, Vector3.One, Reporting("stopped") with { Time = 9 });
        AnimSystem.CustomMethodToFloat(values.Add, 0, 3, new() { Time = 0.75f });
        Tick(6);

        Assert.Equal(["stopped"], calledBack);
        // The first loop ends on tick two, where the callback stops both tweens of the target, its
        // own included. The tween it starts takes its first step on the next frame, so 15 follows
        // 3. Had the loop survived, later rounds would have added more values.
        Assert.Equal([1, 2, 3, 15, 20], values);

        void StopAndStart(object[] args)
        {
            AnimSystem.StopAnim(target, callBack: true);
            AnimSystem.CustomMethodToFloat(values.Add, 10, 20);
        }
    }

    [Fact]
    public void ABrokenOrOrphanedTweenEndsAlone()
    {
        AnimSystem.CustomMethodToFloat(_ => throw new InvalidOperationException(), 0, 1, Reporting("broken"));
        AnimSystem.Move(target, null, Vector3.One, Reporting("orphaned"));
        AnimSystem.Scale(parent, null, default, Reporting("sound"));
        target.Destroy();
        Tick(3);

        // Three ticks raise one exception, so the tween is dropped when its method first throws.
        // Neither it nor the tween of the destroyed target calls back.
        Assert.Single(rig.TakeExceptions());
        Assert.Equal(["sound"], calledBack);
    }

    [Fact]
    public void AHashDescribesATween()
    {
        // SetData discards the pairs given to the constructor, so neither the delay of 9 nor the
        // start at zero applies. The scale runs from its present 1 to 17, and a quarter of the way
        // along InQuad it is 1 + 16 × 0.0625 = 2.
        var hash = new AnimSystem.AnimParamHash(AnimParamType.FromV3, Vector3.Zero, AnimParamType.DelayTime, 9).SetData(
            AnimParamType.GameObj, target, AnimParamType.AnimType, AnimType.LocalScale, AnimParamType.ToV3, new Vector3(17),
            AnimParamType.Time, 1, AnimParamType.InteType, InterpType.InQuad,
            AnimParamType.CallBack, (AnimCallBack)calledBack.AddRange, AnimParamType.CallBackParams, new object[] { "a", 2 });
        AnimSystem.ValueTo(hash);

        Tick();
        Assert.Equal(new(2), target.Transform.LocalScale);
        Tick(3);
        Assert.Equal(["a", 2], calledBack);
    }
}
