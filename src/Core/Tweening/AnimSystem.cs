namespace Brackenhold.Core;

/// <summary>
/// Plays the tweens, in the order they were started. Callbacks may start and stop tweens. A tween whose target is destroyed, or
/// whose setter or callback throws, ends there.
/// </summary>
public sealed partial class AnimSystem : Component
{
    static AnimSystem? instance;

    readonly List<AnimData> animList = [], removeList = [];
    bool isAdvancing;

    static AnimSystem() => StaticState.OnReset(() => instance = null);

    public static AnimSystem GetInstance() => instance.Exists()
        ? instance
        : instance = (World.Find(nameof(AnimSystem)) ?? new(nameof(AnimSystem))).KeepAcrossScenes().GetOrAdd<AnimSystem>();

    public static void StopAnim(SceneObject target, bool callBack = false)
    {
        foreach (var tween in GetInstance().animList.FindAll(tween => tween.m_animGameObejct == target))
            StopAnim(tween, callBack);
    }

    public static void StopAnim(AnimData tween, bool callBack = false)
    {
        // One that is done is being stopped from inside its own callback.
        if (GetInstance().Remove(tween) && callBack && !tween.m_isDone)
            tween.m_callBack?.Invoke(tween.m_parameter);
    }

    /// <summary>Ends it at its end value, with its callback.</summary>
    public static void FinishAnim(AnimData tween)
    {
        if (!GetInstance().Remove(tween) || tween.m_isDone)
            return;
        tween.JumpToEnd();
        tween.m_callBack?.Invoke(tween.m_parameter);
    }

    /// <summary>Stops every tween, also those that the callbacks start.</summary>
    public static void ClearAllAnim(bool callBack = false)
    {
        foreach (var tween in GetInstance().animList.ToArray())
            StopAnim(tween, callBack);
        if (callBack)
            ClearAllAnim();
    }

    protected override void OnFrame()
    {
        isAdvancing = true;
        for (int i = 0, count = animList.Count; i < count; i++)
        {
            if (animList[i] is { IsRunning: true } tween && !TryAdvance(tween))
                Remove(tween);
        }
        isAdvancing = false;
        foreach (var ended in removeList)
            animList.Remove(ended);
        removeList.Clear();
    }

    static bool TryAdvance(AnimData tween)
    {
        try
        {
            return tween.Advance();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return false;
        }
    }

    static AnimData Play(AnimData tween, bool fromCurrent)
    {
        tween.Init(fromCurrent);
        tween.IsRunning = true;
        GetInstance().animList.Add(tween);
        return tween;
    }

    bool Remove(AnimData tween)
    {
        if (!tween.IsRunning)
            return false;
        tween.IsRunning = false;
        if (isAdvancing)
            removeList.Add(tween);
        else
            animList.Remove(tween);
        return true;
    }
}
