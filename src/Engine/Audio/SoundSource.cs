namespace Brackenhold.Engine;

/// <summary>Plays its own clip, which can be paused and stopped, and any number of one-shot sounds on top.</summary>
public sealed class SoundSource : Component
{
    IVoice? voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>The speed at which the next sound starts; 1 is as recorded.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    protected override bool Ticks => false;

    public void PlayOnce(SoundClip clip, float volume = 1) => Start(clip, Volume * volume, loop: false);

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true, IsOver: false })
        {
            voice.IsPaused = false;
            return;
        }
        Stop();
        voice = Clip is null ? null : Start(Clip, Volume, Loop);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnDisabled() => Stop();

    IVoice? Start(SoundClip clip, float volume, bool loop) => clip.Load() ? App.Host.Play(clip, volume, Pitch, loop) : null;
}
