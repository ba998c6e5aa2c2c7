/*
 * Runs timed changes of a value, such as scaling, moving and fading. A new tween adds itself to a
 * shared list, and Advance steps each running one: the time since its creation, passed through the
 * easing curve, goes to its apply action. Finished, stopped and orphaned tweens leave the list at
 * the end of that pass. The extension methods build tweens that interpolate from a starting value
 * captured when they are called.
 */
namespace Brackenhold.Engine;

/// <summary>Changes a value over scaled time. It stops, without completing, when its target is destroyed.</summary>
public sealed class Tweener
{
    static readonly List<Tweener> Running = [];

    readonly SceneObject target;
    readonly float seconds;
    readonly Action<float> apply;
    readonly Ease ease;
    readonly double startedAt = Clock.Time;
    Action? completed;

    static Tweener() => StaticState.OnReset(Running.Clear);

    /// <summary>Calls <paramref name="apply"/> every frame with the way covered, 0 to 1. By default it slows to a stop.</summary>
    public Tweener(SceneObject target, float seconds, Action<float> apply, Ease? ease = null)
    {
        (this.target, this.seconds, this.apply, this.ease) = (target, seconds, apply, ease ?? Easing.OutQuad);
        Running.Add(this);
    }

    public bool IsDone { get => field || target.IsDestroyed; private set; }

    /// <summary>
    /// Callbacks add up and run in the order they were added; one added after the final step is not
    /// called.
    /// </summary>
    public Tweener Then(Action whenComplete)
    {
        completed += whenComplete;
        return this;
    }

    public void Stop() => IsDone = true;

    internal static void Advance()
    {
        // The count is taken first, so a tween created by a step or a callback waits for the next
        // call. Nothing is removed until the loop ends, which keeps the indices valid.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false } tweener && !EngineLog.Guard(static tweener => tweener.Step(), tweener))
                tweener.Stop();
        }
        Running.RemoveAll(static tweener => tweener.IsDone);
    }

    void Step()
    {
        var elapsed = (float)(Clock.Time - startedAt);
        // The small tolerance absorbs rounding: a tween of 0.5 seconds arrives at 0.499995 instead
        // of needing another frame. One of zero seconds arrives at once, before anything is
        // divided by its length.
        var arrived = IsDone = elapsed + 1e-5f >= seconds;
        // Arrival passes exactly 1, whatever the curve would give there, so the value ends on its
        // target.
        apply(arrived ? 1 : ease(elapsed / seconds));
        if (arrived)
            completed?.Invoke();
    }
}

/// <summary>The everyday tweens, each from the value of this moment.</summary>
public static class Tweens
{
    public static Tweener ScaleTo(this Transform transform, Vector3 scale, float seconds, Ease? ease = null)
    {
        var from = transform.LocalScale;
        return new(transform.SceneObject, seconds, t => transform.LocalScale = Vector3.Lerp(from, scale, t), ease);
    }

    public static Tweener MoveLocalYTo(this Transform transform, float y, float seconds, Ease? ease = null)
    {
        var from = transform.LocalPosition.Y;
        return new(transform.SceneObject, seconds, Move, ease);

        // Only Y is replaced in the current position, so changes made to X and Z during the tween
        // survive.
        void Move(float t) => transform.LocalPosition = transform.LocalPosition with { Y = float.Lerp(from, y, t) };
    }

    public static Tweener FadeTo(this CanvasGroup group, float alpha, float seconds, Ease? ease = null)
    {
        var from = group.Alpha;
        return new(group.SceneObject, seconds, t => group.Alpha = float.Lerp(from, alpha, t), ease);
    }
}
