namespace Brackenhold.Core;

public enum VolumeFadeType { FadeIn, FadeOut, FadeOut2In }

public enum VolumeFadeStateType { FadeIn, FadeOut, Delay, Complete }

/// <summary>A running fade of one source. Fading in takes half of <see cref="fadeTime"/>, fading out all of it.</summary>
public sealed class VolumeFadeData(AudioAsset asset)
{
    public AudioAsset au = asset;
    public float fadeTime, tempVolume, delayTime;
    public VolumeFadeType fadeType;
    public VolumeFadeStateType fadeState;
    public Action<AudioAsset>? fadeCompleteCallBack, fadeOutCompleteCallBack;

    internal void Advance(float seconds)
    {
        var target = au.FullVolume;
        switch (fadeState)
        {
            case VolumeFadeStateType.FadeIn:
                au.audioSource.Volume = tempVolume = Math.Min(target, tempVolume + seconds * 2 * target / fadeTime);
                if (tempVolume >= target)
                    fadeState = VolumeFadeStateType.Complete;
                break;
            case VolumeFadeStateType.FadeOut:
                // Held to the target, or a source that is muted midway would fall by nothing a frame and never arrive.
                au.audioSource.Volume = tempVolume = Math.Max(0, Math.Min(target, tempVolume - seconds * target / fadeTime));
                if (tempVolume <= 0)
                    FadedOut();
                break;
            case VolumeFadeStateType.Delay:
                delayTime -= seconds;
                if (delayTime <= 0)
                    fadeState = VolumeFadeStateType.FadeIn;
                break;
        }
    }

    void FadedOut()
    {
        fadeState = fadeType == VolumeFadeType.FadeOut2In ? VolumeFadeStateType.Delay : VolumeFadeStateType.Complete;
        if (fadeState == VolumeFadeStateType.Delay)
            fadeOutCompleteCallBack?.Invoke(au);
    }
}
