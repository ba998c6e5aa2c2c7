namespace Brackenhold.Core;

/// <summary>
/// A black cover over the whole screen that fades in and out in unscaled time, beneath the developers' overlays. One fade runs
/// at a time; requests made meanwhile are dropped.
/// </summary>
public abstract class ScreenFade<T> : Component where T : ScreenFade<T>, new()
{
    const float CoveredFrom = 0.98f, ClearBelow = 0.05f;

    protected static T? instance;

    public float alpha, fadeTime = 0.5f;
    public bool isFading;
    public Color tempColor;
    public Texture? crossfadeTexture;

    Sprite? cover;

    static ScreenFade() => StaticState.OnReset(() => instance = null);

    public delegate void CallBack();

    public static T Instance
    {
        get => instance.Exists() ? instance : instance = new SceneObject("[CameraFade]").Add<T>();
        set => instance = value;
    }

    protected override bool IsGuiBackdrop => true;

    /// <summary>To black, where the screen then stays.</summary>
    public void FadeIn(float fadeInTime, CallBack? fun = null) => Start(Fade(isFadeIn: true, fadeInTime), fun);

    public void FadeOut(float fadeOutTime, CallBack? fun = null) => Start(Fade(isFadeIn: false, fadeOutTime), fun);

    /// <param name="afterInDelayTime">Scaled seconds for which the screen stays black.</param>
    public void FadeInToOut(
        float fadeInTime, float afterInDelayTime, float fadeOutTime,
        CallBack? afterFadeInCallback = null, CallBack? afterFadeOutCallback = null)
    {
        Start(Fade(isFadeIn: true, fadeInTime).Concat(Pause()).Concat(Fade(isFadeIn: false, fadeOutTime)), afterFadeOutCallback);

        IEnumerable<Wait> Pause()
        {
            Call(afterFadeInCallback);
            yield return Wait.Seconds(afterInDelayTime);
        }
    }

    protected void MakeTexture() => crossfadeTexture ??= new(Bitmap.Filled(1, 1, new(0, 0, 0)));

    protected virtual void OnCallBackFailed(Exception error) => EngineLog.Exception(error);

    protected override void OnGui()
    {
        if (crossfadeTexture is null)
            return;
        if (cover?.Texture != crossfadeTexture)
            cover = new("fade", crossfadeTexture);
        (var before, Gui.Color) = (Gui.Color, tempColor with { A = alpha });
        Gui.Draw(new(default, Screen.Size), cover);
        Gui.Color = before;
    }

    protected override void OnDestroyed() => crossfadeTexture?.Dispose();

    void Start(IEnumerable<Wait> steps, CallBack? whenDone)
    {
        if (isFading)
            return;
        isFading = true;
        Run(Play());

        IEnumerable<Wait> Play()
        {
            foreach (var wait in steps)
                yield return wait;
            isFading = false;
            Call(whenDone);
        }
    }

    IEnumerable<Wait> Fade(bool isFadeIn, float seconds)
    {
        MakeTexture();
        (tempColor, fadeTime) = (Gui.Color, seconds);
        var end = Clock.UnscaledTime + seconds;
        while (seconds > 0)
        {
            var left = Maths.Clamp01((float)(end - Clock.UnscaledTime) / seconds);
            alpha = isFadeIn ? 1 - left : left;
            if (isFadeIn ? alpha >= CoveredFrom : alpha < ClearBelow)
                break;
            yield return Wait.EndOfFrame;
        }
        alpha = isFadeIn ? 1 : 0;
    }

    void Call(CallBack? callBack)
    {
        try
        {
            callBack?.Invoke();
        }
        catch (Exception error)
        {
            OnCallBackFailed(error);
        }
    }
}
