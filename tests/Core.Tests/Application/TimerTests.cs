/*
 * Tests Timer, whose timers sit in the static list m_timers and are advanced by the rig's frames.
 * The constructor calls Init once the rig is up. Callbacks append to calls, so the order and
 * number of firings can be compared, and the list's count tells how many timers are left.
 */
namespace Brackenhold.Core.Tests;

public sealed class TimerTests : IDisposable
{
    readonly AppRig rig = new();
    readonly List<object> calls = [];

    public TimerTests() => Timer.Init();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A count of 0 fires once, 3 fires three times and -1 goes on without end. With 0.3, frames of
    /// 0.25 s reach 0.5 in quarter 2; the extra 0.2 is dropped, so the next firing is in quarter 4,
    /// not 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, new[] { 2 }, 0)]
    [InlineData(0.3f, 3, new[] { 2, 4, 6 }, 0)]
    [InlineData(0.6f, -1, new[] { 3, 6 }, 1)]
    [InlineData(0.01f, 4, new[] { 1, 2, 3, 4 }, 0)]
    [InlineData(0f, -1, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 1)]
    public void ATimerFiresAtMostOnceAFrameAndDropsTheOvershoot(float interval, int count, int[] quarters, int left)
    {
        var quarter = 0;
        Timer.CallBackOfIntervalTimer(interval, count, _ => calls.Add(quarter));
        while (++quarter <= 8)
            rig.Frame(0.25);
        Assert.Equal(quarters.Cast<object>(), calls);
        Assert.Equal(left, Timer.m_timers.Count);
    }

    [Fact]
    public void OnlyAnUnscaledTimerRunsWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Timer.DelayCallBack(0.1f, calls.AddRange, "scaled");
        Timer.DelayCallBack(0.1f, true, calls.AddRange, "unscaled", 2);
        rig.Pass(1);
        Assert.Equal(["unscaled", 2], calls);
    }

    [Fact]
    public void CallbacksThatDestroyAddAndThrowMakeNoTimerMissThePass()
    {
        var earlier = Timer.DelayCallBack(5, calls.AddRange, "earlier");
        Timer.CallBackOfIntervalTimer(0, false, "self", _ =>
        {
            // This timer sits before the running one in the list, so a pass going by plain index
            // would skip the next timer after the removals.
            Timer.DestroyTimer(earlier);
            Timer.DestroyTimer("self");
            Timer.DestroyTimer("later");
            // Due within the same step, although the timer ahead of it throws.
            Timer.DelayCallBack(0.01f, calls.AddRange, "added");
        });
        Timer.DelayCallBack(0, calls.AddRange, "next");
        Timer.CallBackOfIntervalTimer(0, false, "later", calls.AddRange, "later");
        Timer.DelayCallBack(0, _ => throw new InvalidOperationException("broken"));
        rig.Step();
        Assert.Equal(["next", "added"], calls);
        Assert.Empty(Timer.m_timers);
        Assert.Contains("broken", Assert.Single(rig.Errors));
    }

    [Fact]
    public void DestroyingCanMakeALastCall()
    {
        Timer.AddTimer(5, false, 0, "twin", calls.AddRange, 1);
        Timer.AddTimer(5, false, 0, "twin", calls.AddRange, 2);
        // This last call adds a timer while all are being destroyed, and that one gets its last
        // call too.
        Timer.DelayCallBack(5, _ => Timer.DelayCallBack(5, calls.AddRange, 3));
        Timer.DestroyTimer("twin", isCallBack: true);
        Assert.False(Timer.GetIsExistTimer("twin"));
        Timer.DestroyAllTimer(isCallBack: true);
        Assert.Equal([1, 2, 3], calls);
        Assert.Empty(Timer.m_timers);
    }

    [Fact]
    public void ResettingStartsOverAndATimerThatIsGoneIsReported()
    {
        var timer = Timer.AddTimer(0.5f, false, 2, "tick", calls.AddRange, 1);
        rig.Pass(0.9);
        // By 0.9 s one call is made and 0.4 s of the next interval have run. The reset drops both,
        // so 0.4 s more bring nothing and two full firings follow, 3 in all.
        Timer.ResetTimer("tick");
        rig.Pass(0.4);
        Assert.Single(calls);
        rig.Pass(2);
        Assert.Equal(3, calls.Count);

        Timer.ResetTimer(timer);
        Timer.DestroyTimer(timer, isCallBack: true);
        Assert.Equal(
            ["Timer ResetTimer error: dont exist timer TimerEvent", "Timer DestroyTimer error: dont exist timer TimerEvent"],
            rig.Errors);
        Assert.Equal("Get Timer  Exception not find ->tick<-", Assert.ThrowsAny<Exception>(() => Timer.GetTimer("tick")).Message);
    }
}
