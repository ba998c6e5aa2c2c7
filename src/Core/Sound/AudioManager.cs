namespace Brackenhold.Core;

/// <summary>Plays the game's sounds on the <see cref="SoundSource"/> of its object, and keeps the player's sound switch.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string SoundPreference = "PlayerSound";

    bool soundState = true;
    List<SoundClip> clips = [];
    SoundSource? audioSource;

    public bool GetSoundState() => soundState;

    public void SetSoundOn() => SetSound(true);

    public void SetSoundOff() => SetSound(false);

    /// <summary>Plays, over whatever is playing, one of the clips whose names start with the prefix.</summary>
    public void PlaySound(string soundNamePrefix, bool pitchRandomizer = false)
    {
        if (!soundState)
            return;
        try
        {
            var source = audioSource ?? throw new InvalidOperationException($"{this} has no sound source.");
            var matches = clips.FindAll(clip => clip.Name.StartsWith(soundNamePrefix, StringComparison.Ordinal));
            var chosen = matches.ElementAtOrDefault(EngineRandom.Range(0, matches.Count))
                ?? throw new InvalidOperationException($"No sound's name starts with \"{soundNamePrefix}\".");
            source.Pitch = pitchRandomizer ? EngineRandom.Range(0.85f, 1.1f) : 1;
            source.PlayOnce(chosen);
        }
        catch (Exception error)
        {
            // A missing sound must not break the turn that asked for it.
            EngineLog.Info(error.Message);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        soundState = Preferences.GetInt(SoundPreference) == 1;
    }

    protected override void OnStart()
    {
        clips = SoundClip.AllIn("Audio");
        clips.ForEach(clip => clip.Load());
        audioSource = SceneObject.Get<SoundSource>();
    }

    void SetSound(bool on)
    {
        Preferences.Set(SoundPreference, on ? 1 : 0);
        soundState = on;
    }
}
