namespace Brackenhold.Auxiliary;

/// <summary>A window that fades its images and labels before the usual enter and exit animations.</summary>
public abstract class FadingWindow : UIWindowBase
{
    const float FadeSeconds = 0.5f;

    AnimData? fade;

    public override IEnumerable<Wait> EnterAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args) =>
        Fade(from: 0, to: 1, then: base.EnterAnim(completion, callback, args));

    public override IEnumerable<Wait> ExitAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args) =>
        Fade(from: null, to: 0, then: base.ExitAnim(completion, callback, args));

    IEnumerable<Wait> Fade(float? from, float to, IEnumerable<Wait> then)
    {
        // Closed while it fades in, it must not go on to make its entrance.
        if (fade is not null)
            AnimSystem.StopAnim(fade);
        fade = AnimSystem.UiAlpha(SceneObject, from, to, new()
        {
            Time = FadeSeconds,
            // The window's own routines would rest while it is hidden.
            CallBack = _ => UIManager.UIAnimManager.Run(then),
        });
        yield return Wait.EndOfFrame;
    }
}

public sealed class TestWindow : FadingWindow;

public sealed class TestUIWindow : FadingWindow;
