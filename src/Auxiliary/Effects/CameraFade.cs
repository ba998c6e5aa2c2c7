namespace Wrn.Framework.Tools;

/// <summary>A screen fade that outlasts the scene, so it can hide the change from one to the next.</summary>
public sealed class CameraFade : ScreenFade<CameraFade>
{
    // The same fades as the base's, under the names that callers of this class give their arguments.

    /// <inheritdoc cref="ScreenFade{T}.FadeIn"/>
    public new void FadeIn(float _fadeInTime, CallBack? _fun = null) => base.FadeIn(_fadeInTime, _fun);

    public new void FadeOut(float _fadeOutTime, CallBack? _fun = null) => base.FadeOut(_fadeOutTime, _fun);

    /// <inheritdoc cref="ScreenFade{T}.FadeInToOut"/>
    public new void FadeInToOut(
        float _fadeInTime, float afterInDelayTime, float _fadeOutTime,
        CallBack? afterFadeInCallback = null, CallBack? afterFadeOutCallback = null) =>
        base.FadeInToOut(_fadeInTime, afterInDelayTime, _fadeOutTime, afterFadeInCallback, afterFadeOutCallback);

    protected override void OnAwake()
    {
        MakeTexture();
        SceneObject.KeepAcrossScenes();
    }
}
