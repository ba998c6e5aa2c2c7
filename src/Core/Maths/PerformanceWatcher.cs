namespace Brackenhold.Core;

/// <summary>A stopwatch in milliseconds whose readings are collected in one list. It needs no scene object to work.</summary>
public sealed class PerformanceWatcher : Component
{
    long mStartTime;

    static PerformanceWatcher() => StaticState.OnReset(mFinishTimeList.Clear);

    public static List<long> mFinishTimeList { get; } = [];

    protected override bool Ticks => false;

    static long Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public void Start() => mStartTime = Now;

    public long End()
    {
        var elapsed = Now - mStartTime;
        mFinishTimeList.Add(elapsed);
        return elapsed;
    }

    /// <summary>Does nothing: <see cref="End"/> has already kept the reading.</summary>
    public void Record() { }
}
