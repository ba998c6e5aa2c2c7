namespace Brackenhold.Engine;

/// <summary>
/// Code that runs across frames, started with <see cref="Component.Run"/>. Its first step runs at once. It rests while its
/// owner's object is inactive and ends when its owner is destroyed.
/// </summary>
public sealed class Routine
{
    // Frame times are summed from single-precision parts, so 42 sixtieths fall a hair short of 0.7.
    const double Tolerance = 1e-5;

    static readonly List<Routine> Running = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long waitedInFrame = -1;
    double dueAt;
    int? allowedDeactivations;

    static Routine() => StaticState.OnReset(Running.Clear);

    internal Routine(Component owner, IEnumerable<Wait> body)
    {
        (this.owner, steps) = (owner, body.GetEnumerator());
        if (!IsDone)
            StepIfDue();
        if (!IsDone)
            Running.Add(this);
    }

    public bool IsDone
    {
        get => field || owner.IsDestroyed || (allowedDeactivations is { } allowed && owner.SceneObject.Deactivations > allowed);
        private set;
    }

    public void Stop() => IsDone = true;

    /// <summary>Makes it end, rather than rest, when its owner's object is inactive, however briefly.</summary>
    public void StopWhenDeactivated()
    {
        IsDone |= !owner.SceneObject.IsActiveInScene;
        allowedDeactivations = owner.SceneObject.Deactivations;
    }

    internal static void Resume(Wait.Moment moment)
    {
        // Routines started by these steps wait for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (!routine.IsDone && routine.wait.At == moment && routine.owner.SceneObject.IsActiveInScene)
                routine.StepIfDue();
        }
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i] is { IsDone: true } ended)
            {
                Running.RemoveAt(i);
                EngineLog.Guard(static steps => steps.Dispose(), ended.steps);
            }
        }
    }

    bool IsDue() => wait.At != Wait.Moment.Frame || (wait.Other?.IsDone
        ?? (Clock.Frame > waitedInFrame && Clock.Time + Tolerance >= dueAt && (wait.Condition?.Invoke() ?? true)));

    void StepIfDue()
    {
        try
        {
            if (!IsDue())
                return;
            if (steps.MoveNext())
                (wait, waitedInFrame, dueAt) = (steps.Current, Clock.Frame, Clock.Time + steps.Current.Duration);
            else
                IsDone = true;
        }
        catch (Exception error)
        {
            IsDone = true;
            EngineLog.Exception(error);
        }
    }
}
