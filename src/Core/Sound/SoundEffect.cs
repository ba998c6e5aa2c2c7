/*
 * Plays effects once on one source and music in a loop on another. Music changes run through a
 * small state: FadeOutIn stores the next clip and a negative speed, OnFrame lowers the volume to
 * zero, and then FadeIn starts that clip and raises the volume again. PlayBgm skips the way down
 * and starts from silence.
 */
namespace Brackenhold.Core;

/// <summary>Plays effects and one looping piece of music, by file name, from the content's "sound" folder.</summary>
public sealed class SoundEffect : Component
{
    const float FadeSpeed = 0.3f;

    public SoundSource? mAudioSource, mBgmAudioSource;
    public bool mEnableSfx = true, mEnableBgm = true;

    /// <summary>
    /// A name that was not found is kept as null, so the folder is not searched for it again.
    /// </summary>
    readonly Dictionary<string, SoundClip?> mSfxs = [], mBgms = [];
    /// <summary>
    /// The sign of the speed tells the direction of the fade: positive rises, negative falls.
    /// </summary>
    float mBgmVol, mCurFadeSpeed = FadeSpeed;
    bool mIsFading;
    SoundClip? mNextClip;

    public void PlaySfx(string name)
    {
        if (mEnableSfx && Find(mSfxs, name) is { } clip)
            mAudioSource?.PlayOnce(clip);
    }

    public void PlayBgm(string name) => FadeIn(Find(mBgms, name));

    public void FadeOut() => FadeOutIn(null);

    public void FadeOutIn(SoundClip? clip) => (mNextClip, mIsFading, mCurFadeSpeed) = (clip, true, -FadeSpeed);

    /// <summary>
    /// An unknown name gives null, so the present music fades out and nothing follows.
    /// </summary>
    public void PlayBgmFadeOutIn(string name) => FadeOutIn(Find(mBgms, name));

    protected override void OnAwake() => mAudioSource ??= SceneObject.Get<SoundSource>();

    protected override void OnFrame()
    {
        if (!mIsFading)
            return;
        // At 0.3 a second a full fade takes about 3.3 seconds. Clamping makes it land exactly on 0
        // or 1, which the end test below relies on.
        mBgmVol = Math.Clamp(mBgmVol + Clock.Delta * mCurFadeSpeed, 0, 1);
        mBgmAudioSource?.Volume = mBgmVol;
        mIsFading = mCurFadeSpeed > 0 ? mBgmVol < 1 : mBgmVol > 0;
        if (mIsFading || mCurFadeSpeed > 0)
            return;
        mBgmAudioSource?.Stop();
        FadeIn(mNextClip);
    }

    static SoundClip? Find(Dictionary<string, SoundClip?> known, string name) =>
        known.TryGetValue(name, out var clip) ? clip : known[name] = SoundClip.AllIn("sound").Find(file => file.Name == name);

    void FadeIn(SoundClip? clip)
    {
        // Returning here after a fade-out leaves the music stopped, which is how FadeOut ends.
        if (!mEnableBgm || clip is null)
            return;
        (mNextClip, mBgmVol, mIsFading, mCurFadeSpeed) = (null, 0, true, FadeSpeed);
        mBgmAudioSource ??= SceneObject.Add<SoundSource>();
        (mBgmAudioSource.Clip, mBgmAudioSource.Loop, mBgmAudioSource.Volume) = (clip, true, 0);
        mBgmAudioSource.Play();
    }
}
