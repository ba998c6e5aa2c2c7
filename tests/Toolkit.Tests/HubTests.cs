/*
 * Checks the hub object that ApplicationKit keeps for raising update events, and the components
 * and singletons that build on it. The rig runs ApplicationKit.Initialize after its first scene,
 * so the hub exists before a test body starts. Tests then subscribe or add a Counter, advance the
 * rig by chosen times and compare the calls. xUnit makes a new instance for each test case, so
 * rigs and subscriptions are not carried over through this class.
 */
namespace Toolkit.Tests;

public sealed class HubTests : IDisposable
{
    readonly Rig rig = new(launch => launch with { AfterFirstScene = ApplicationKit.Initialize });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheOneHubRaisesItsEventsInFrameOrderAcrossScenes()
    {
        // Initialize has already run at launch, so this repeat must not make a second hub; the
        // single root at the end proves it.
        ApplicationKit.Initialize();
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        var raised = "";
        for (var mode = 0; mode <= 5; mode++)
        {
            // Declared inside the loop so that each lambda captures its own letter. Modes 0 and 5
            // carry a question mark, which would show up in the result if either were raised.
            var letter = "?ULFW?"[mode];
            ApplicationKit.AddUpdate((UpdateMode)mode, () => raised += letter);
        }
        rig.Frame(0.01);
        // With the 0.01 before it this makes 0.045 seconds, enough for two physics steps, which
        // run before Update and LateUpdate.
        rig.Frame(0.035);
        Assert.Equal("UL" + "FWFWUL", raised);
        var hub = Assert.Single(World.Roots).SceneObject;
        Assert.Equal(("GlobalGameObject", 55), (hub.Name, (int)hub.Hiding));
    }

    [Theory]
    [InlineData(UpdateMode.Update)]
    [InlineData(UpdateMode.WaitForFixedUpdate)]
    public void AFaultySubscriberSpoilsOnlyTheRestOfOneRaise(UpdateMode mode)
    {
        var (before, after) = (0, 0);
        // The first raise passes 0 and throws, which skips the second subscriber; the next passes
        // 1 and reaches it. So before ends at 2 and after at 1.
        ApplicationKit.AddUpdate(mode, () => ArgumentOutOfRangeException.ThrowIfZero(before++));
        ApplicationKit.AddUpdate(mode, () => after++);
        rig.Frame(0.021);
        rig.Frame(0.021);
        Assert.Equal((2, 1, 1), (before, after, rig.TakeExceptions().Count));
    }

    [Fact]
    public void AComponentIsCalledInItsModeForAsLongAsItIsEnabled()
    {
        var counter = ApplicationKit.AddGlobalComponent<Counter>();
        int CallsInAFrameOfTwoSteps()
        {
            counter.Calls = 0;
            rig.Frame(0.0401);
            return counter.Calls;
        }

        Assert.Equal(1, CallsInAFrameOfTwoSteps());
        counter.updateMode = UpdateMode.FixedUpdate;
        Assert.Equal(2, CallsInAFrameOfTwoSteps());
        counter.Enabled = false;
        // A mode set while disabled must not subscribe the component, but has to count once it is
        // enabled again.
        counter.updateMode = UpdateMode.LateUpdate;
        Assert.Equal(0, CallsInAFrameOfTwoSteps());
        counter.Enabled = true;
        Assert.Equal(1, CallsInAFrameOfTwoSteps());
        GeneralKit.DestroySafely(counter);
        rig.Step();
        Assert.Equal(0, CallsInAFrameOfTwoSteps());
    }

    [Fact]
    public void TheHubAllocatesNothing()
    {
        foreach (var mode in Enum.GetValues<UpdateMode>())
            ApplicationKit.AddGlobalComponent<Counter>().updateMode = mode;
        // The warm-up lets one-time allocations happen before the measurement starts.
        rig.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void SlowMotionKeepsTheStepsOfARealSecondAndAPauseTakesNone()
    {
        var counter = ApplicationKit.AddGlobalComponent<Counter>();
        counter.updateMode = UpdateMode.FixedUpdate;
        // The physics step becomes 0.5 / 50 = 0.01, so 1.01 real seconds, or 0.505 scaled ones,
        // still hold 50 steps.
        GeneralKit.SetTimeScaleAndFixedFrequency(0.5f, 50);
        rig.Pass(1.01);
        Assert.Equal((50, 0.01f), (counter.Calls, Clock.PhysicsStep));
        GeneralKit.SetTimeScaleAndFixedFrequency(0, 50);
        rig.Pass(1);
        Assert.Equal(50, counter.Calls);
    }

    [Fact]
    public void AMissingSingletonAssetIsMadeWithOneWarning()
    {
        Assert.Same(Tuning.instance, Tuning.instance);
        Assert.StartsWith("No asset of Tuning loaded", Assert.Single(rig.Log).Message);
        // Constructing an asset makes it the instance, and disposing it clears the way for another
        // to be made on demand.
        var loaded = new Tuning();
        Assert.Same(loaded, Tuning.instance);
        loaded.Dispose();
        Assert.NotSame(loaded, Tuning.instance);
    }

    class Counter : ConfigurableUpdateComponent
    {
        public int Calls { get; set; }

        protected override void OnUpdate() => Calls++;
    }

    class Tuning : ScriptableAssetSingleton<Tuning>;
}
