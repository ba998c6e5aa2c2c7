/*
 * Tests the application manager's frame loop, its statuses and the global logics that run with it.
 * An AppRig launches the manager and runs its first frame; statuses and subscribers then note what
 * happens in the shared calls list, whose order is what the tests compare. StartWithFirst supplies
 * two statuses, of which First hands over to Second during its first update.
 */
namespace Brackenhold.Core.Tests;

public sealed class ApplicationManagerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void TheStatusRunsAfterTheFrameListAndASwitchEntersTheNextAtOnce()
    {
        using var rig = new AppRig(statuses: StartWithFirst);
        // All this happens in the launch frame. The switch leaves First and enters Second before
        // TransTo returns, so "switched" comes last, and Second gets no update until the next
        // frame.
        Assert.Equal(["enter First", "update First", "leave First", "enter Second", "switched"], calls);

        calls.Clear();
        ApplicationManager.s_OnApplicationUpdate += () => calls.Add("list");
        Scenes.Register("Other", () => { });
        // Loading another scene must not end the manager, as the step after it still expects both
        // calls.
        Scenes.Load("Other");
        rig.Step();
        Assert.Equal(["list", "update Second"], calls);
    }

    [Fact]
    public void AFrameSubscriberThatThrowsCostsTheRestOfThatFrameOnly()
    {
        using var rig = new AppRig(statuses: StartWithFirst);
        calls.Clear();
        var failingFrame = Clock.Frame + 1;
        ApplicationManager.s_OnApplicationUpdate += () => ArgumentOutOfRangeException.ThrowIfEqual(Clock.Frame, failingFrame);
        ApplicationManager.s_OnApplicationUpdate += () => calls.Add("later");
        // In the first of the two frames the exception keeps both the later subscriber and the
        // status from running; the second frame runs both, so each is noted once.
        rig.Step(2);
        Assert.Equal(["later", "update Second"], calls);
        Assert.Single(rig.TakeExceptions());
    }

    [Fact]
    public void EveryEngineCallbackReachesItsListAndAFailingQuitIsOnlyLogged()
    {
        using var rig = new AppRig();
        ApplicationManager.s_OnApplicationPause += paused => calls.Add($"pause {paused}");
        ApplicationManager.s_OnApplicationFocus += focused => calls.Add($"focus {focused}");
        ApplicationManager.s_OnApplicationFixedUpdate += () => calls.Add("physics");
        ApplicationManager.s_OnApplicationLateUpdate += () => calls.Add("late");
        ApplicationManager.s_OnApplicationOnDrawGizmos += () => calls.Add("gizmos");
        ApplicationManager.s_OnApplicationOnGUI += () => calls.Add("gui");
        ApplicationManager.s_OnApplicationQuit += () => throw new InvalidOperationException("no way out");
        Gizmos.Enabled = true;
        // The pause and focus events reach their lists before the callbacks of the frame, and the
        // quit comes last. Its subscriber throws, which leaves one logged error and does not stop
        // the quit.
        rig.Send(new(HostEventKind.Paused), new(HostEventKind.FocusLost), new(HostEventKind.Quit));
        Assert.Equal(["pause True", "focus False", "physics", "late", "gizmos", "gui"], calls);
        Assert.StartsWith("System.InvalidOperationException: no way out", Assert.Single(rig.Errors));
        Assert.True(rig.Runtime.HasQuit);
    }

    [Fact]
    public void AStatusIsRegisteredOnceAndSwitchingToAnUnknownOneLeavesNone()
    {
        var start = new ApplicationStart();
        start.SetStatus(new First(start, calls));
        // Statuses are told apart by type, so a second instance of First is refused.
        Assert.Throws<ArgumentException>(() => start.SetStatus(new First(start, calls)));
        start.TransTo<First>();
        // First is left before the lookup of Second fails. No status is current afterwards, so the
        // update that follows notes nothing.
        Assert.Throws<InvalidOperationException>(start.TransTo<Second>);
        start.OnUpdate();
        Assert.Equal(["enter First", "leave First"], calls);
    }

    [Fact]
    public void GlobalLogicsAreMadeByNameAndOneThatFailsDoesNotStopTheNext()
    {
        using var rig = new AppRig();
        GlobalLogicManager.Init();
        Assert.Equal("not find CountingLogic", Assert.ThrowsAny<Exception>(GlobalLogicManager.GetLogic<CountingLogic>).Message);
        // AppRig is a real type but not a global logic, so its name is refused.
        Assert.Throws<ArgumentException>(() => GlobalLogicManager.InitLogic(nameof(AppRig)));

        GlobalLogicManager.InitLogic(nameof(FailingLogic));
        // The logic above is named by its short name, this one by its full name; both forms are
        // found.
        GlobalLogicManager.InitLogic(typeof(CountingLogic).FullName!);
        rig.Step(2);
        // The three errors are one from the failing Init and one from the failing Update in each
        // of the two frames. CountingLogic still gets both its updates.
        Assert.Equal((2, 3), (GlobalLogicManager.GetLogic<CountingLogic>().Updates, rig.Errors.Count()));
        // A logic whose Init threw stays registered, so asking for it again is refused as a
        // repeat.
        Assert.Equal(
            "FailingLogic is Inited!", Assert.ThrowsAny<Exception>(() => GlobalLogicManager.InitLogic("FailingLogic")).Message);
    }

    [Fact]
    public void AnIdleFrameOfTheServicesAllocatesNothing()
    {
        using var rig = new AppRig();
        MemoryManager.Init();
        Timer.Init();
        GlobalLogicManager.Init();
        GlobalLogicManager.InitLogic(nameof(CountingLogic));
        Timer.CallBackOfIntervalTimer(0, _ => { });
        // Lets first-time work and growing lists settle before the measurement.
        rig.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the list directly, so that allocations of the rig's own step are not counted; the
        // counter covers this thread only.
        for (var i = 0; i < 100; i++)
            ApplicationManager.s_OnApplicationUpdate!();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void StartWithFirst(ApplicationStart start)
    {
        // Both statuses must be registered before the first frame, because First switches to
        // Second in its first update.
        start.SetStatus(new First(start, calls));
        start.SetStatus(new Second(start, calls));
        start.TransTo<First>();
    }

    class Noting(ApplicationStart start, List<string> calls) : BaseStatus(start)
    {
        /// <summary>
        /// Gives First the list through the base class, so it need not capture its own constructor
        /// parameter a second time.
        /// </summary>
        protected List<string> Calls => calls;

        /// <summary>
        /// GetType gives the derived class, so one implementation notes the right name for both
        /// statuses.
        /// </summary>
        public override void Enter() => calls.Add($"enter {GetType().Name}");

        public override void OnUpdate() => calls.Add($"update {GetType().Name}");

        public override void Leave() => calls.Add($"leave {GetType().Name}");
    }

    sealed class First(ApplicationStart start, List<string> calls) : Noting(start, calls)
    {
        public override void OnUpdate()
        {
            // Notes the update before switching, as the switch itself adds the leave and enter
            // lines.
            base.OnUpdate();
            startApp.TransTo<Second>();
            Calls.Add("switched");
        }
    }

    sealed class Second(ApplicationStart start, List<string> calls) : Noting(start, calls);

    sealed class CountingLogic : IApplicationGlobalLogic
    {
        public int Updates;

        public override void Update() => Updates++;
    }

    sealed class FailingLogic : IApplicationGlobalLogic
    {
        public override void Init() => throw new InvalidOperationException();

        public override void Update() => throw new InvalidOperationException();
    }
}
