/*
 * Plays tweens on a simulated clock and checks where their time, direction and targets end up. Rig
 * calls move the clock: Frame plays one frame of a given length, while Pass and Step go on over a
 * stretch of time or a number of frames. The Tween passes its normalized time to the animations on
 * its object, which turn it into a factor and write the target. Tests that need the factor itself
 * use Probe; some skip the clock by setting normalizedTime or calling Sample.
 */
using static Toolkit.ArrivedAction;
using static Toolkit.PlayDirection;

namespace Toolkit.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Rig rig = new(launch => launch with { AfterFirstScene = ApplicationKit.Initialize });
    readonly Tween tween = new SceneObject("Tween").Add<Tween>();
    readonly SceneObject thing = new("Thing");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATweenMovesAnObjectAlongAPathWithoutAllocating()
    {
        var path = new SceneObject("Path").Add<CardinalPathWithRotation>();
        path.SetNodes([new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)], circular: false);
        var mover = thing.Add(new MoveAlongPath { path = path });
        tween.AddAnimation(new TweenMoveAlongPath { targetMoveAlongPath = mover, to = path.length });

        rig.Pass(0.5);
        // Both legs are equally long, so half the length is the middle node. The curve's direction
        // there follows the line from the first node to the last, hence the diagonal below.
        Near.Equal(new(0, 0, 10), thing.Transform.Position, 0.02f);
        Near.Equal(new Vector3(1, 0, 1).Normalized(), thing.Transform.Forward, 0.01f);

        // Measured in the middle of the run, after half a second of play, so that the costs of the
        // first frames do not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        rig.Pass(0.2);
        Near.Equal(new(10, 0, 10), thing.Transform.Position);
        Assert.False(tween.Enabled);
    }

    [Theory]
    [InlineData(WrapMode.Clamp, AlwaysStopOnArrived, Forward, "F", 1, Forward, false)]
    [InlineData(WrapMode.Clamp, KeepPlaying, Forward, "F", 1, Forward, true)]
    [InlineData(WrapMode.Clamp, StopOnForwardArrived, Back, "B", 0, Back, true)]
    [InlineData(WrapMode.Loop, KeepPlaying, Forward, "FF", 0.75f, Forward, true)]
    [InlineData(WrapMode.Loop, KeepPlaying, Back, "BBB", 0.75f, Back, true)]
    [InlineData(WrapMode.Loop, AlwaysStopOnArrived, Forward, "F", 0, Forward, false)]
    [InlineData(WrapMode.PingPong, KeepPlaying, Back, "BFB", 0.25f, Forward, true)]
    [InlineData(WrapMode.PingPong, StopOnBackArrived, Forward, "FB", 0, Forward, false)]
    public void OneLongFramePassesEveryEndOnItsWay(
        WrapMode wrap, ArrivedAction action, PlayDirection from, string arrivals, float time, PlayDirection direction, bool playing)
    {
        (tween.duration, tween.normalizedTime) = (0.1f, 0.25f);
        (tween.wrapMode, tween.arrivedAction, tween.direction) = (wrap, action, from);
        var told = "";
        tween.onForwardArrived += () => told += "F";
        tween.onBackArrived += () => told += "B";
        // 0.25 seconds at a duration of 0.1 are 2.5 passes. Looping forward from 0.25 gives 2.75:
        // two ends and 0.75. Backwards, 0.25 is used up to reach the first end, and the other 2.25
        // bring two more ends and stop at 0.75.
        rig.Frame(0.25);
        Assert.Equal((arrivals, direction, playing), (told, tween.direction, tween.Enabled));
        Assert.Equal(time, tween.normalizedTime, 1e-5);
    }

    /// <summary>
    /// A frame here is a quarter of a second, which the scale stretches to hundreds of passes or more; each tween starts
    /// half-way. The times are those of the rounds played one by one in exact arithmetic. A clamped tween goes on because its
    /// listener turns it round at each end, and stops at the bound.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0.25f, 1000, 0.5, Forward, 100)]
    [InlineData(WrapMode.PingPong, 0.25f, 1000, 0.5, Forward, 100)]
    [InlineData(WrapMode.PingPong, 0.25f, 1001, 0.5, Back, 101)]
    [InlineData(WrapMode.Loop, 0.0001f, 10_000, 0.131553, Forward, 100)]
    [InlineData(WrapMode.PingPong, 0.0001f, 10_000, 0.868447, Back, 101)]
    [InlineData(WrapMode.Loop, 0.1f, 10_000, 0.499627, Forward, 100)]
    [InlineData(WrapMode.PingPong, 0.1f, 10_000, 0.499627, Forward, 100)]
    [InlineData(WrapMode.Loop, 0.01f, 1000, 0.500559, Forward, 100)]
    [InlineData(WrapMode.Clamp, 0.0001f, 10_000, 0, Forward, 100)]
    public void AFrameOfManyPassesEndsWhereTheyWouldAndTellsOfABoundedNumber(
        WrapMode wrap, float duration, float scale, double time, PlayDirection direction, int arrivals)
    {
        // Records the time at which the animations were last applied, to compare with the tween's
        // own time after the frame.
        var probe = tween.AddAnimation<Probe>();
        (tween.duration, tween.normalizedTime, tween.wrapMode, tween.arrivedAction) = (duration, 0.5f, wrap, KeepPlaying);
        (Clock.Scale, tween.timeMode) = (scale, TimeMode.Normal);
        var told = 0;
        void Arrived()
        {
            // Without a bound the frame would not end; this lets a failure show.
            if (++told > 1_000_000)
                tween.Enabled = false;
            // A clamped tween would rest at the end it has reached; turning it round gives it
            // somewhere to spend the time left.
            if (wrap == WrapMode.Clamp)
                tween.ReverseDirection();
        }
        tween.onForwardArrived += Arrived;
        tween.onBackArrived += Arrived;

        // With a scale of 1000 this is 250 seconds, or 1000 passes of 0.25. With 0.0001f, which
        // lies just below 0.0001, 2500 seconds hold about 25,000,000.6316 passes, so from 0.5 a
        // loop ends at 0.1316 and a ping-pong, on its way back, at 0.8684.
        rig.Frame(Clock.LongestFrame);

        // For a ping-pong the reported arrivals are odd or even as the real ones are, 101 for 1001
        // and 100 for 1000, so a listener that counts turns agrees with the final direction.
        Assert.Equal((arrivals, true, direction), (told, tween.Enabled, tween.direction));
        Assert.Equal(time, tween.normalizedTime, 1e-5);
        // The animations must have been applied with the final time, not with that of the last
        // reported arrival.
        Assert.Equal(tween.normalizedTime, probe.DriverTime);
    }

    [Fact]
    public void AListenerSeesTheEndAppliedAndCanSpendTheTimeLeftOver()
    {
        var probe = tween.AddAnimation<Probe>();
        tween.duration = 0.2f;
        tween.onForwardArrived += () =>
        {
            // The end value is already applied and the tween already stopped when the listener
            // runs, so the listener may start it again.
            Assert.Equal((1, false), (probe.Factor, tween.Enabled));
            tween.BackEnable();
        };
        rig.Frame(0.25);
        // The pass took 0.2 of the 0.25 seconds. The remaining 0.05 is a quarter of a pass, played
        // backwards from 1 in the same frame.
        Assert.Equal(0.75, probe.Factor, 1e-5);
        tween.duration = -1;
        Assert.Equal(0.0001f, tween.duration);
    }

    [Theory]
    [InlineData(UpdateMode.Update, TimeMode.Unscaled, 0.5)]
    [InlineData(UpdateMode.Update, TimeMode.Normal, 0.25)]
    [InlineData(UpdateMode.FixedUpdate, TimeMode.Unscaled, 0.48)]
    [InlineData(UpdateMode.FixedUpdate, TimeMode.Normal, 0.24)]
    public void ItKeepsItsOwnKindOfTimeInFramesAndInPhysicsSteps(UpdateMode updateMode, TimeMode timeMode, double reached)
    {
        (Clock.Scale, tween.updateMode, tween.timeMode) = (0.5f, updateMode, timeMode);
        // At half speed, half a second holds 0.25 scaled seconds. Physics moves in whole steps and
        // so ends a little short, at 0.24 scaled seconds, which count as 0.48 unscaled.
        rig.Pass(0.5);
        Assert.Equal(reached, tween.normalizedTime, 1e-4);
    }

    [Fact]
    public void AnAnimationPlaysItsOwnStretchThroughItsCurve()
    {
        var probe = tween.AddAnimation(new Probe { minNormalizedTime = 0.25f, maxNormalizedTime = 0.75f });
        probe.interpolator = new(CustomizableInterpolator.Type.Accelerate);
        float FactorAt(float t)
        {
            tween.Sample(t);
            return probe.Factor;
        }
        // 0.1 and 0.9 lie outside the stretch and give its ends. 0.5 is (0.5 - 0.25) / 0.5 = 0.5
        // of the way, which the accelerating curve turns into 0.25.
        Assert.Equal([0, 0.25f, 1], [FactorAt(0.1f), FactorAt(0.5f), FactorAt(0.9f)]);
        // During Sample the animations see the sampled time as the tween's own, but afterwards the
        // tween is back at its former time.
        Assert.Equal((0.9f, 0), (probe.DriverTime, tween.normalizedTime));

        // Raising the minimum above the maximum takes the maximum along. The stretch then has no
        // length and acts as a switch: 0 up to 0.8 and 1 just after it, with no division by zero.
        probe.minNormalizedTime = 0.8f;
        Assert.Equal([0.8f, 0, 1], [probe.maxNormalizedTime, FactorAt(0.8f), FactorAt(0.81f)]);
        // The bound is held at 0 and pulls the minimum down with it.
        probe.maxNormalizedTime = -1;
        Assert.Equal(0, probe.minNormalizedTime);
    }

    [Fact]
    public void OnlyItsOwnLivingEnabledAnimationsPlayAndTheyGoWithIt()
    {
        Assert.Throws<ArgumentException>(() => tween.AddAnimation(typeof(Light)));
        var probes = Enumerable.Range(0, 4).Select(_ => (Probe)tween.AddAnimation(typeof(Probe))).ToArray();
        probes[0].Enabled = false;
        Assert.True(tween.RemoveAnimation(probes[1]));
        // Taken off the object without telling the tween, which must neither play it nor count it
        // as its own any more.
        tween.SceneObject.Remove(probes[2]);
        // Held to 1, as the factor of the last probe shows; setting the time applies the
        // animations at once.
        tween.normalizedTime = 2;
        Assert.Equal([0, 0, 0, 1], probes.Select(probe => probe.Factor));
        Assert.False(tween.RemoveAnimation(probes[2]));

        // The remaining animations, the disabled one among them, must leave the object together
        // with their tween.
        tween.Destroy();
        rig.Step();
        Assert.Empty(tween.SceneObject.Components);
    }

    [Fact]
    public void EveryAnimationReachesItsTargetAndOutlivesIt()
    {
        var (place, light, image) = (thing.Transform, thing.Add<Light>(), thing.Add<Image>());
        var (group, sprite) = (thing.Add<CanvasGroup>(), thing.Add<SpriteRenderer>());
        // Only x is animated, so the vectors have y = 0, which is also what the untouched axis is
        // expected to read.
        var (x, corner) = (new bool2(true, false), new Vector2(4, 0));
        List<Action> afterwards = [];

        Check(new TweenCanvasGroupAlpha { targetCanvasGroup = group }, 0.3f, () => group.Alpha, 1);
        Check(new TweenImageFillAmount { targetImage = image }, 0.4f, () => image.FillAmount, 1);
        Check(new TweenLightIntensity { targetLight = light }, 3, () => light.Intensity, 1);
        Check(new TweenLightRange { targetLight = light }, 4, () => light.Range, 10);
        Check(new TweenBehaviourEnabled { targetBehaviour = light }, 0, () => light.Enabled ? 1 : 0, 1);
        Check(new TweenGraphicColor { targetGraphic = image, toggleRGB = true }, Color.Red, () => image.Color, Color.White);
        Check(new TweenSpriteColor { targetRenderer = sprite, toggleRGB = true }, Color.Blue, () => sprite.Color, Color.White);
        Check(new TweenLightColor { targetLight = light, toggleRGB = true }, Color.Green, () => light.Color, Color.White);
        Check(new TweenRectTransformAnchoredPosition { targetRectTransform = place, toggle = x }, corner,
            () => place.AnchoredPosition);
        Check(new TweenRectTransformOffsetMin { targetRectTransform = place, toggle = x }, -corner, () => place.OffsetMin);
        Check(new TweenRectTransformOffsetMax { targetRectTransform = place, toggle = x }, 2 * corner, () => place.OffsetMax);
        Check(new TweenRectTransformSizeDelta { targetRectTransform = place, toggle = x }, corner, () => place.SizeDelta);
        Check(new TweenTransformScale { targetTransform = place, toggle = new(true, true, true) }, new(2),
            () => place.LocalScale, Vector3.One);

        thing.Destroy();
        rig.Step();
        // Runs after the target object is gone, so each animation now holds a reference to a
        // destroyed component.
        afterwards.ForEach(check => check());

        // Applies the end of the animation directly, without a tween, and compares the target with
        // it. It also queues a second check for when the target is dead: setting current must then
        // leave the old value alone and reading it must give withoutTarget.
        void Check<T>(TweenFromTo<T> animation, T to, Func<T> read, T withoutTarget = default) where T : struct
        {
            animation.to = to;
            animation.OnUpdate(1);
            Assert.Equal((to, to), (read(), animation.current));
            afterwards.Add(() =>
            {
                var left = read();
                animation.current = withoutTarget;
                Assert.Equal((left, withoutTarget), (read(), animation.current));
            });
        }
    }

    [Theory]
    [InlineData(Space.Self, 7, 135)]
    [InlineData(Space.World, 2, 45)]
    public void TransformsAreAnimatedInTheChosenSpaceOnTheChosenAxes(Space space, float worldY, float worldTurn)
    {
        // The parent is raised by 5 and turned by 90 degrees, so local and world results differ.
        // Half-way to 4 is y = 2, which is 7 in the world if local; half of the turn is 45
        // degrees, or 135 with the parent's added.
        var child = thing.AddChild("Child").Transform;
        (thing.Transform.Position, thing.Transform.WorldAngles) = (new(0, 5, 0), new(0, 90, 0));
        child.Position = new(1, 0, 3);
        // Only y is switched on, so x and z must keep their world values of 1 and 3.
        tween.AddAnimation(new TweenTransformPosition { targetTransform = child, space = space, to = new(4) }).toggle.y = true;
        tween.AddAnimation(new TweenTransformRotation { targetTransform = child, space = space, to = thing.Transform.Rotation });
        tween.normalizedTime = 0.5f;
        Near.Equal(new(1, worldY, 3), child.Position);
        Assert.Equal(worldTurn, child.WorldAngles.Y, 0.01);
    }

    [Fact]
    public void AFlipAboutOneAxisGoesSmoothlyPastTheVertical()
    {
        thing.Transform.LocalAngles = new(0, 30, 0);
        tween.AddAnimation(new TweenTransformEulerAngles { targetTransform = thing.Transform, to = new(180) }).toggle.x = true;
        for (var degrees = 0; degrees <= 180; degrees += 20)
        {
            tween.Sample(degrees / 180f);
            // Past 90 degrees the same rotation can also be read as other angles, for instance
            // (80, 210, 180) for (100, 30, 0). Taking the untouched axes from such a reading would
            // make the object jump, so y has to stay 30 all the way.
            Near.SameRotation(Angles.ToRotation(new(degrees, 30, 0)), thing.Transform.LocalRotation);
        }
    }

    [Theory]
    [InlineData(false, false, false, 1, 1)]
    [InlineData(true, false, false, 0.25f, 1)]
    [InlineData(false, true, false, 1, 0.25f)]
    [InlineData(true, true, true, 0, 0.75f)]
    public void AColourChangesOnlyInTheChosenChannels(bool rgb, bool alpha, bool useGradient, float red, float opacity)
    {
        var fade = tween.AddAnimation(new TweenLightColor { targetLight = thing.Add<Light>(), to = Color.White });
        (fade.toggleRGB, fade.toggleAlpha, fade.useGradient) = (rgb, alpha, useGradient);
        // The colour is blue throughout, so red is 0, and alpha falls from 1 to 0, which gives
        // 0.75 at a quarter of the way.
        fade.gradient = new() { ColorKeys = [new(0, Color.Blue)], AlphaKeys = [new(0, 1), new(1, 0)] };
        tween.normalizedTime = 0.25f;
        // A channel that is switched off keeps the light's own value, 1; one that is on has gone a
        // quarter of the way from 0 to 1.
        Assert.Equal((red, opacity), (fade.current.R, fade.current.A));
    }

    [Fact]
    public void AMaterialPropertyIsSetOnTheRendererOrOnItsChosenSlots()
    {
        var renderer = thing.Add<MeshRenderer>();
        // More slots than the 32 that a selection covers, so that the limit shows in the result.
        renderer.SharedMaterials.AddRange(Enumerable.Repeat(new Material("Stone"), 40));
        var animation = tween.AddAnimation(new TweenMaterialProperty { targetRenderer = renderer, to = new(2, 4, 6, 8) });
        var block = new PropertyBlock();
        // Reads from the block of one slot, or from that of the whole renderer by default; a
        // property that was not set comes back as zero.
        Vector4 Value(string name, int slot = Renderer.AllSlots)
        {
            renderer.GetPropertyBlock(block, slot);
            return block.GetVector(PropertyIds.Of(name));
        }

        animation.SetProperty("", TweenMaterialProperty.Type.Color);
        tween.Sample(0.5f);
        Assert.Equal(default, Value(""));

        animation.SetProperty("_Color", TweenMaterialProperty.Type.Color);
        tween.Sample(0.5f);
        animation.SetProperty("_Gloss", TweenMaterialProperty.Type.Range);
        tween.Sample(1);
        // A Range property takes only the x of the value. The colour set before must still be
        // there, so writing one property keeps the others in the block.
        Assert.Equal((new(1, 2, 3, 4), new(2, 0, 0, 0)), (Value("_Color"), Value("_Gloss")));

        // Leaving out one slot moves the animation from the renderer's block to those of the
        // chosen slots.
        animation.SetMaterialSelected(0, false);
        tween.Sample(1);
        // Slot 0 was deselected and slots from 32 on are beyond the selection, which leaves 1 to
        // 31.
        Assert.Equal(Enumerable.Range(1, 31), Enumerable.Range(0, 40).Where(slot => Value("_Gloss", slot).X == 2));
        // The colour was written to the whole renderer only, and must not be copied into a slot's
        // own block.
        Assert.Equal(default, Value("_Color", slot: 1));
    }

    sealed class Probe : TweenAnimation
    {
        public float Factor, DriverTime;

        /// <summary>
        /// Reads the tween's time from inside the call, which shows what an animation sees while it
        /// is being applied, even if the tween changes it afterwards.
        /// </summary>
        protected override void OnInterpolate(float factor) =>
            (Factor, DriverTime) = (factor, SceneObject.Get<Tween>()!.normalizedTime);
    }
}
