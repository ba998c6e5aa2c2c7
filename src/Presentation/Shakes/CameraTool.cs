namespace Brackenhold.Presentation;

/// <summary>Shakes any one transform, on a timer, and then puts it back.</summary>
public static class CameraTool
{
    /// <summary>What a jolt counts for, and the least time from one to the next. There is at most one a frame.</summary>
    public const float decay = 0.01f;

    const float StrengthLost = 0.2f;

    static float time, dctime, intensity, nwintensity;
    static Vector3 oldpos;
    static Transform? ts;
    static TimerEvent? te;
    static bool _lock = true;

    static CameraTool() => StaticState.OnReset(() => (ts, te, _lock) = (null, null, true));

    /// <summary>Jolts until the jolts add up to intensity times time. A shake that is under way ends first.</summary>
    public static void shake(Transform _ts, float _intensity, float _time)
    {
        End();
        (_lock, ts, oldpos) = (false, _ts, _ts.Position);
        (time, dctime) = (_intensity * _time, 0);
        (intensity, nwintensity) = (_intensity, decay / time * StrengthLost);
        te = Timer.CallBackOfIntervalTimer(decay, doUpdate);
    }

    static void doUpdate(params object[] args)
    {
        if (!ts.Exists() || dctime > time)
        {
            End();
            return;
        }
        ts.Position = oldpos + EngineRandom.InUnitSphere() * intensity;
        intensity -= nwintensity;
        dctime += decay;
    }

    static void End()
    {
        if (_lock)
            return;
        _lock = true;
        if (ts.Exists())
            ts.Position = oldpos;
        if (te is not null && Timer.m_timers.Contains(te))
            Timer.DestroyTimer(te);
    }
}
