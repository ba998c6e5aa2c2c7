/*
 * Runs delayed and repeating callbacks from one shared list, m_timers. Init hooks Update to the
 * application's frame event, and Update advances the listed timers, makes the calls that are due
 * and drops finished timers. The DelayCallBack and CallBackOfIntervalTimer overloads only fill in
 * arguments for AddTimer, which registers the timer and returns it as a handle. A timer can be
 * destroyed or reset by that handle or by name, and several may share a name.
 */
namespace RediZidavAvez;

/// <summary>Delayed and repeating calls, counted in seconds of frame time. Callbacks may add and destroy timers.</summary>
public static class Timer
{
    /// <summary>
    /// Has to tolerate changes while it is enumerated, because Update removes from it inside its
    /// own loop.
    /// </summary>
    public static readonly LiveList<TimerEvent> m_timers = [];

    static Timer() => StaticState.OnReset(m_timers.Clear);

    /// <summary>
    /// Each call subscribes Update once more, so a second one would make time count double.
    /// </summary>
    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    public static void Update()
    {
        foreach (var timer in m_timers)
        {
            // A timer makes at most one call per frame: with an interval of 0.5, a frame of 1.2
            // seconds gives one call, not two.
            timer.Update();
            if (timer.m_isDone)
                timer.CompleteTimer();
            // Asked again because CompleteTimer clears m_isDone when more calls are to come. Once
            // stays at 0 of 0 and is removed, a count of 3 is removed at 3 of 3, and Endless, -1,
            // is not reached by counting up.
            if (timer.m_isDone)
                m_timers.Remove(timer);
        }
    }

    public static TimerEvent AddTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[] objs)
    {
        var timer = new TimerEvent
        {
            m_timerSpace = spaceTime,
            m_isIgnoreTimeScale = isIgnoreTimeScale,
            m_repeatCount = callBackCount,
            m_callBack = callBack,
            m_objs = objs,
        };
        timer.m_timerName = timerName ?? $"{timer.GetHashCode()}";
        m_timers.Add(timer);
        return timer;
    }

    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack? callBack, params object[] objs) =>
        DelayCallBack(delayTime, false, callBack, objs);

    public static TimerEvent DelayCallBack(float delayTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(delayTime, isIgnoreTimeScale, TimerEvent.Once, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, false, TimerEvent.Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, TimerEvent.Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, string? timerName, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, TimerEvent.Endless, timerName, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, int callBackCount, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, false, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, timerName, callBack, objs);

    public static bool GetIsExistTimer(string timerName) => Named(timerName).Any();

    public static TimerEvent GetTimer(string timerName) =>
        Named(timerName).FirstOrDefault() ?? throw new KeyNotFoundException($"Get Timer  Exception not find ->{timerName}<-");

    /// <param name="isCallBack">Whether it makes one last call first.</param>
    public static void DestroyTimer(TimerEvent? timer, bool isCallBack = false)
    {
        // A one-shot timer leaves the list after it fires, so destroying it later logs an error
        // and does nothing else.
        if (Registered(timer, nameof(DestroyTimer)) is not { } found)
            return;
        if (isCallBack)
            found.CallBackTimer();
        m_timers.Remove(found);
    }

    /// <summary>
    /// Contains is checked as each timer's turn comes, so one that an earlier last call destroyed
    /// is skipped without an error. An unknown name is passed over silently.
    /// </summary>
    public static void DestroyTimer(string timerName, bool isCallBack = false)
    {
        // From a copy, because a last call may start a successor of the same name.
        foreach (var timer in Named(timerName).ToList().Where(m_timers.Contains))
            DestroyTimer(timer, isCallBack);
    }

    public static void DestroyAllTimer(bool isCallBack = false)
    {
        if (isCallBack)
        {
            foreach (var timer in m_timers)
                timer.CallBackTimer();
        }
        // Also drops timers that the last calls above have added.
        m_timers.Clear();
    }

    /// <summary>
    /// Restarts the interval and the count of calls made, so a timer with a limit gets its full
    /// number again.
    /// </summary>
    public static void ResetTimer(TimerEvent? timer) => Registered(timer, nameof(ResetTimer))?.ResetTimer();

    public static void ResetTimer(string timerName)
    {
        foreach (var timer in Named(timerName))
            timer.ResetTimer();
    }

    static IEnumerable<TimerEvent> Named(string timerName) => m_timers.Where(timer => timer.m_timerName == timerName);

    static TimerEvent? Registered(TimerEvent? timer, string operation)
    {
        if (timer is not null && m_timers.Contains(timer))
            return timer;
        EngineLog.Error($"Timer {operation} error: dont exist timer {timer}");
        return null;
    }
}
