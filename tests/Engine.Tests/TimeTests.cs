/*
 * Drives the clock by hand to check routines, tweens, physics steps and animator clips. Step moves
 * a number of ordinary frames, Pass moves ordinary frames for a number of seconds, and Frame moves
 * one frame of a given length. An ordinary frame is a sixtieth of a second, which the expected
 * frame numbers rest on. The rig and the owner are made anew for each test case, as xUnit creates
 * an instance per case, and Dispose ends the rig.
 */
namespace Brackenhold.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    /// <summary>
    /// Has to stay above owner: field initialisers run in the order they are written, and the rig
    /// has to be up before a scene object is made.
    /// </summary>
    readonly Rig rig = new();
    readonly Component owner = new SceneObject("owner").Add<CanvasGroup>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceAndResumesWhenEachWaitIsOver()
    {
        List<long> frames = [];
        owner.Run(Steps());
        rig.Pass(1);
        // The first entry is made inside Run, at frame 0. NextFrame gives 1, 0.7 seconds are 42
        // frames and give 43, EndOfFrame resumes within 43, PhysicsStep gives 44, and waiting for
        // a routine with one default wait gives 46.
        Assert.Equal([0, 1, 43, 43, 44, 46], frames);

        IEnumerable<Wait> Steps()
        {
            // Kept as functions so that a wait is made when its turn comes. Built at once, the
            // last one would start its inner routine at frame 0.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.Seconds(0.7f), () => Wait.EndOfFrame, () => Wait.PhysicsStep,
                () => Wait.For(owner.Run([default])),
            ];
            foreach (var wait in waits)
            {
                frames.Add(Clock.Frame);
                yield return wait();
            }
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void RoutinesAndTweensEndWithTheirOwner()
    {
        var (steps, completed) = (0, false);
        // Multiplying by 0 makes a wait of no length while steps++ counts how often the routine is
        // resumed.
        owner.Run(Enumerable.Range(0, 100).Select(_ => Wait.Seconds(0 * steps++)));
        owner.Transform.ScaleTo(default, 0.5f).Then(() => completed = true);
        owner.SceneObject.Destroy();
        rig.Pass(1);
        // One step is taken inside Run and one after Destroy, which therefore does not stop the
        // routine on the spot. The tween must not report completion.
        Assert.Equal((2, false), (steps, completed));
    }

    [Fact]
    public void ARoutineRestsWhileItsObjectIsInactiveAndAFailingOneEndsAlone()
    {
        var steps = 0;
        // The sequence is lazy, so the exception comes when the routine asks for its second wait,
        // which cannot happen while the object rests.
        var failing = owner.Run(Enumerable.Range(0, 9).Select(step => step < 1 ? Wait.NextFrame : throw new FormatException()));
        owner.Run(Enumerable.Range(0, 9).Select(_ => Wait.Seconds(0 * steps++)));
        owner.SceneObject.SetActive(false);
        rig.Step(3);
        Assert.Equal((1, false), (steps, failing.IsDone));

        owner.SceneObject.SetActive(true);
        rig.Step(3);
        // The step from Run and three more make 4, so the neighbour's failure cost this routine
        // nothing.
        Assert.Equal((4, true), (steps, failing.IsDone));
        Assert.Single(rig.TakeExceptions());
    }

    [Fact]
    public void ATweenThatStopsItselfDoesNotComplete()
    {
        Tweener? tweener = null;
        // The callback names the variable that is still being assigned, so the null check covers a
        // call made before the constructor returns.
        tweener = new Tweener(owner.SceneObject, 1, _ => tweener?.Stop()).Then(() => Assert.Fail("It completed."));
        rig.Step();
        Assert.True(tweener.IsDone);
    }

    [Fact]
    public void ATweenArrivesExactlyAndOnTime()
    {
        var completedIn = 0L;
        owner.Transform.MoveLocalYTo(90, 0.5f).Then(() => completedIn += Clock.Frame);
        rig.Step(15);
        // Half the time covers three quarters of the way, 67.5 of 90, because the movement slows
        // towards its end.
        Assert.Equal(67.5f, owner.Transform.LocalPosition.Y, 0.01f);
        rig.Pass(1);
        // The frame is added and not assigned, so a second completion would show as more than 30.
        Assert.Equal((90f, 30L), (owner.Transform.LocalPosition.Y, completedIn));
    }

    [Fact]
    public void AStallIsCappedAndTheScaleStopsOnlyScaledTime()
    {
        rig.Frame(seconds: 3600);
        Clock.Scale = 0;
        rig.Frame(seconds: 0.125);
        // The hour counts as LongestFrame on both clocks. The 0.125 seconds at scale 0 reach the
        // unscaled clock alone.
        Assert.Equal((Clock.LongestFrame, Clock.LongestFrame + 0.125), (Clock.Time, Clock.UnscaledTime));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(100f)]
    public void EveryPhysicsStepIsTakenAtTheSpeedsAGameUses(float scale)
    {
        var (steps, from) = (owner.SceneObject.Add<StepCounter>(), Clock.Time);
        Clock.Scale = scale;
        for (var i = 0; i < 20; i++)
            rig.Frame(seconds: i % 2 == 0 ? Clock.LongestFrame : 1 / 60.0);
        var covered = (Clock.Time - from) / Clock.PhysicsStep;
        // A part of a step may be left over at either end, hence the margin of one.
        Assert.InRange(steps.Count, covered - 1, covered + 1);
    }

    [Theory]
    [InlineData(1e30f, 1e30f)]
    [InlineData(float.MaxValue, float.MaxValue)]
    [InlineData(float.PositiveInfinity, float.MaxValue)]
    [InlineData(float.NaN, 0f)]
    [InlineData(-2f, 0f)]
    public void NoSpeedHangsAFrameOrSpoilsTheClock(float scale, float kept)
    {
        var (steps, from) = (owner.SceneObject.Add<StepCounter>(), Clock.Time);
        Clock.Scale = scale;
        rig.Frame(seconds: Clock.LongestFrame);
        rig.Frame(seconds: Clock.LongestFrame);
        Assert.Equal(kept, Clock.Scale);
        Assert.InRange(steps.Count, 0, 2 * Clock.MostPhysicsStepsInAFrame);
        // Game time per frame has its own ceiling, so a huge scale adds LongestScaledFrame and a
        // scale of 0 adds nothing.
        Assert.Equal(from + 2 * Math.Min(Clock.LongestFrame * kept, Clock.LongestScaledFrame), Clock.Time, 1e-3);

        // Back at the usual speed, the steps, the game's time and a tween go on as before.
        (Clock.Scale, steps.Count, from) = (1, 0, Clock.Time);
        var arrived = false;
        owner.Transform.MoveLocalYTo(90, 0.5f).Then(() => arrived = true);
        rig.Frame(seconds: 0.1);
        // A backlog from the fast frames would show here as more than 5 steps.
        Assert.Equal(5, steps.Count);
        Assert.Equal(from + 0.1, Clock.Time, 1e-4);
        rig.Pass(0.45);
        Assert.True(arrived);
    }

    sealed class StepCounter : Component
    {
        public int Count { get; set; }

        protected internal override void OnPhysicsStep() => Count++;
    }

    [Fact]
    public void AFlagsClipWaitsForATriggeredOneAndGivesWayToTheIdleOne()
    {
        // "hit" alone does not loop, so it ends after 0.1 seconds and lets the flag's clip in.
        Clip Named(string name) => new(name, 0.1f, _ => { }) { Loop = name != "hit" };
        var animator = owner.SceneObject.Add(
            new Animator { Idle = Named("idle"), Flags = { ["run"] = Named("run") }, Triggers = { ["hit"] = Named("hit") } });
        animator.SetTrigger("hit");
        animator.SetFlag("run", true);
        Assert.Equal("hit", animator.Current?.Name);
        rig.Pass(0.5);
        Assert.Equal("run", animator.Current?.Name);
        animator.SetFlag("run", false);
        Assert.Equal("idle", animator.Current?.Name);
    }

    [Fact]
    public void KeyFramesFireOnceEachEvenInALongFrameAndMayRestartTheirOwnClip()
    {
        var (animator, calls) = (owner.SceneObject.Add<Animator>(), "");
        animator.Idle = new("idle", 1, _ => { }) { Loop = true };
        animator.Triggers["go"] = new("go", 0.2f, _ => { })
        {
            KeyFrames = [(0, () => calls += "a"), (0.1f, () => calls += "b"), (0.2f, End)],
        };
        animator.SetTrigger("go");
        // A frame of 0.25 seconds is longer than the whole 0.2 second clip, so several key frames
        // fall due in one frame.
        for (var i = 0; i < 4; i++)
            rig.Frame(0.25);
        Assert.Equal(("abcabc", "idle"), (calls, animator.Current?.Name));

        void End()
        {
            // The length is 3 after the first round and 6 after the second, so the clip restarts
            // itself once.
            if ((calls += "c").Length == 3)
                animator.SetTrigger("go");
        }
    }
}
