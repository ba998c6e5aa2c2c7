namespace Brackenhold.Core;

/// <summary>A window's layer, from back to front. Of the Normal windows only the newest shows.</summary>
public enum UIType { GameUI, Fixed, Normal, TopBar, PopUp }

/// <summary>Base of every window. <see cref="UIManager"/> leads it through its life by these hooks.</summary>
public class UIWindowBase : UIBase
{
    public enum WindowStatus { Create, Open, Close, OpenAnim, CloseAnim, Hide }

    public const float EnterSeconds = 0.7f, ExitSeconds = 0.2f;

    /// <summary>The arguments it was opened with.</summary>
    public object[] objs = [];

    /// <summary>The camera entry it belongs to; empty is the first.</summary>
    public string cameraKey = "";

    public UIType m_UIType;
    public WindowStatus windowStatus;
    public SceneObject? m_bgMask, m_uiRoot;

    /// <summary>Has the triggers "show" and "hide". Without one the window comes and goes at once.</summary>
    public Animator? animator;

    /// <summary>True from the moment its close begins.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>
    /// True once it takes presses: its enter animation has ended and it has been open for <see cref="EnterSeconds"/> of real
    /// time, however fast it came up. Until then a press on it does nothing, even when it is let go later, and goes no
    /// further: the second click of a double click would land on whatever has come up under the pointer.
    /// </summary>
    public bool IsSettled { get; private set; }

    internal double OpenedAt { get; private set; }

    internal Routine? Entering { get; set; }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnRefresh() { }

    /// <summary>An override must call the completion exactly once.</summary>
    public virtual IEnumerable<Wait> EnterAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args) =>
        Animate("show", EnterSeconds, () => completion(this, callback, args));

    public virtual void OnCompleteEnterAnim() { }

    /// <inheritdoc cref="EnterAnim"/>
    public virtual IEnumerable<Wait> ExitAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args) =>
        Animate("hide", ExitSeconds, () => completion(this, callback, args));

    public virtual void OnCompleteExitAnim() { }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void CloseWindow() => UIManager.CloseUIWindow(this);

    public void Refresh(params object[] args)
    {
        UISystemEvent.Dispatch(this, UIEvent.OnRefresh);
        OnRefresh();
    }

    /// <summary>Tells the listeners, then calls the hook; what the hook throws is logged after the label.</summary>
    internal void Announce(UIEvent moment, Action hook, string label = "")
    {
        UISystemEvent.Dispatch(this, moment);
        ErrorGuard.Run(hook, label);
    }

    /// <summary>It ignores presses yet keeps them from what lies behind until it has settled.</summary>
    internal void BeginOpening()
    {
        OpenedAt = Clock.UnscaledTime;
        TakePresses(false);
    }

    internal void Settle()
    {
        if (IsClosing || IsSettled)
            return;
        IsSettled = true;
        TakePresses(true);
    }

    /// <summary>It now ignores taps yet keeps them from what lies behind, so the second of a double tap does nothing.</summary>
    internal void BeginClosing()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Entering?.Stop();
        TakePresses(false);
    }

    void TakePresses(bool yes)
    {
        if (SceneObject.Exists())
            SceneObject.GetOrAdd<CanvasGroup>().Interactable = yes;
    }

    IEnumerable<Wait> Animate(string trigger, float seconds, Action complete)
    {
        if (animator.Exists())
        {
            animator.SetTrigger(trigger);
            yield return Wait.Seconds(seconds);
        }
        complete();
    }
}
