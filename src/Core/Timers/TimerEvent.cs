namespace Brackenhold.Core;

public delegate void TimerCallBack(params object[] objs);

/// <summary>One timer of the <see cref="Timer"/> service, and its caller's handle to it.</summary>
public sealed class TimerEvent
{
    public const int Once = 0, Endless = -1;

    public string m_timerName = "";

    /// <summary>How many calls it makes, or <see cref="Once"/> or <see cref="Endless"/>.</summary>
    public int m_repeatCount;

    public int m_currentRepeat;
    public bool m_isIgnoreTimeScale;
    public TimerCallBack? m_callBack;
    public object[] m_objs = [];

    /// <summary>The interval, and how much of it has passed, in seconds.</summary>
    public float m_timerSpace, m_currentTimer;

    public bool m_isDone, m_isStop;

    public void Update()
    {
        m_currentTimer += m_isIgnoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        m_isDone |= m_currentTimer >= m_timerSpace;
    }

    /// <summary>Makes the call that is due. If more are to come, a whole interval starts now: the overshoot is dropped.</summary>
    public void CompleteTimer()
    {
        CallBackTimer();
        if (m_repeatCount > 0)
            m_currentRepeat++;
        if (m_currentRepeat != m_repeatCount)
            (m_isDone, m_currentTimer) = (false, 0);
    }

    public void CallBackTimer() => ErrorGuard.Run(static timer => timer.m_callBack?.Invoke(timer.m_objs), this);

    public void ResetTimer() => (m_currentTimer, m_currentRepeat) = (0, 0);

    public void OnInit() { }

    /// <summary>Makes a timer that is taken from a pool as good as new.</summary>
    public void OnPop()
    {
        (m_timerName, m_callBack, m_objs) = ("", null, []);
        m_timerSpace = m_currentTimer = m_repeatCount = m_currentRepeat = 0;
        m_isIgnoreTimeScale = m_isDone = m_isStop = false;
    }

    public void OnPush() => m_isStop = true;

    public override string ToString() => nameof(TimerEvent);
}
