using static Brackenhold.Core.UIWindowBase;

namespace Brackenhold.Core;

/// <summary>Owns the windows' enter and exit routines, so that they go on while a window is hidden or a scene is loaded.</summary>
public sealed class UIAnimManager : Component
{
    // Frame times are summed from single-precision parts, so 42 sixtieths fall a hair short of 0.7.
    const double Tolerance = 1e-5;

    protected override bool Ticks => false;

    public void StartEnterAnim(UIWindowBase window, UICallBack? callback, params object[] args)
    {
        if (window.IsClosing)
            return;
        UISystemEvent.Dispatch(window, UIEvent.OnStartEnterAnim);
        window.Entering = Run(window.EnterAnim(EndEnterAnim, callback, args));
        Run(Settle(window, window.Entering));
    }

    /// <summary>Does nothing for a window that has been closed meanwhile.</summary>
    public void EndEnterAnim(UIWindowBase window, UICallBack? callback, params object[] args)
    {
        if (window.IsClosing)
            return;
        window.Announce(UIEvent.OnCompleteEnterAnim, window.OnCompleteEnterAnim);
        if (!window.IsClosing)
            window.windowStatus = WindowStatus.Open;
        RunEach(callback, window, args);
    }

    /// <summary>
    /// Once its enter routine has ended and it has been open for <see cref="EnterSeconds"/> of real time. A routine that
    /// throws ends without its completion, and the window must not stay deaf for that.
    /// </summary>
    static IEnumerable<Wait> Settle(UIWindowBase window, Routine entering)
    {
        var due = window.OpenedAt + EnterSeconds - Tolerance;
        yield return Wait.Until(() => entering.IsDone && Clock.UnscaledTime >= due);
        if (window.Exists())
            window.Settle();
    }

    public void StartExitAnim(UIWindowBase window, UICallBack? callback, params object[] args)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartExitAnim);
        Run(window.ExitAnim(EndExitAnim, callback, args));
    }

    public void EndExitAnim(UIWindowBase window, UICallBack? callback, params object[] args)
    {
        window.Announce(UIEvent.OnCompleteExitAnim, window.OnCompleteExitAnim);
        window.windowStatus = WindowStatus.Close;
        RunEach(callback, window, args);
    }

    /// <summary>Guards each callback by itself: one that throws must not leave a closed window blocking the screen.</summary>
    internal static void RunEach(UICallBack? callbacks, UIWindowBase window, object[] args)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            ErrorGuard.Run(() => callback(window, args));
    }
}
