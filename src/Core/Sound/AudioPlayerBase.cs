namespace Brackenhold.Core;

/// <summary>What the 2D and the 3D player share: volumes, fades, and how one source plays music or an effect.</summary>
public abstract class AudioPlayerBase(Component owner)
{
    public const float DefaultFade = 0.5f;

    const float ShortestFade = 0.000001f;

    protected readonly Component mono = owner;

    readonly Dictionary<AudioAsset, VolumeFadeData> fadeData = [];
    readonly List<VolumeFadeData> running = [], deleteAssets = [];
    readonly Queue<VolumeFadeData> catcheData = [];

    public int maxSFXAudioAssetNum { get; private set; } = 10;
    public float musicVolume { get; private set; } = 1;
    public float sfxVolume { get; private set; } = 1;

    protected abstract IEnumerable<AudioAsset> AllMusic { get; }
    protected abstract IEnumerable<AudioAsset> AllSFX { get; }

    /// <summary>This build ships no clips for the players, so every name is reported as missing.</summary>
    public virtual SoundClip? GetAudioClip(string name)
    {
        EngineLog.Error("Can not find AudioClip:" + name);
        return null;
    }

    public void SetMaxSFXAudioAssetNum(int max) => maxSFXAudioAssetNum = Math.Clamp(max, 5, 100);

    public virtual void SetMusicVolume(float volume) => SetVolume(AllMusic, musicVolume = volume);

    public virtual void SetSFXVolume(float volume) => SetVolume(AllSFX, sfxVolume = volume);

    public void PauseMusicAll(bool pause, float fadeTime = DefaultFade) =>
        AllMusic.ToList().ForEach(music => PauseMusic(music, pause, fadeTime));

    public void StopMusicAll(float fadeTime = DefaultFade) => AllMusic.ToList().ForEach(music => StopMusic(music, fadeTime));

    public void PauseSFXAll(bool pause)
    {
        foreach (var effect in AllSFX)
        {
            if (pause)
                effect.Pause();
            else if (effect.CheckState() == AudioPlayState.Pause)
                effect.Play();
        }
    }

    /// <summary>Starts a fade from the source's present volume, in place of any that it had.</summary>
    /// <param name="delay">The silence in the middle of <see cref="VolumeFadeType.FadeOut2In"/>, which also calls fadedOut.</param>
    public void AddFade(
        AudioAsset asset, VolumeFadeType type, float time, float delay = 0,
        Action<AudioAsset>? completed = null, Action<AudioAsset>? fadedOut = null)
    {
        if (!fadeData.TryGetValue(asset, out var fade))
            fadeData[asset] = fade = catcheData.TryDequeue(out var spare) ? spare : new(asset);
        (fade.au, fade.tempVolume, fade.fadeType) = (asset, asset.audioSource.Volume, type);
        (fade.fadeTime, fade.delayTime) = (time > 0 ? time : ShortestFade, delay);
        (fade.fadeCompleteCallBack, fade.fadeOutCompleteCallBack) = (completed, fadedOut);
        fade.fadeState = type == VolumeFadeType.FadeIn ? VolumeFadeStateType.FadeIn : VolumeFadeStateType.FadeOut;
    }

    public void UpdateFade()
    {
        // A copy is walked, since a callback may start another fade.
        running.Clear();
        running.AddRange(fadeData.Values);
        deleteAssets.Clear();
        foreach (var fade in running)
        {
            fade.Advance(Clock.Delta);
            if (fade.fadeState == VolumeFadeStateType.Complete)
                deleteAssets.Add(fade);
        }
        foreach (var fade in deleteAssets)
        {
            if (fade.fadeState == VolumeFadeStateType.Complete)
                Finish(fade);
        }
    }

    /// <summary>Plays a piece on a channel: what played there fades out first, and the same piece just goes on.</summary>
    protected void PlayMusic(
        Dictionary<int, AudioAsset> channels, SceneObject on, int channel, string name, bool loop, float volumeScale, float fadeTime)
    {
        if (GetAudioClip(name) is not { } clip)
            return;
        if (!channels.TryGetValue(channel, out var music))
            channels[channel] = music = NewAsset(on, musicVolume);

        var state = music.CheckState();
        if (music.assetName == name && state != AudioPlayState.Stop)
            FadeIn(music, fadeTime);
        else if (state == AudioPlayState.Playing)
            AddFade(music, VolumeFadeType.FadeOut2In, fadeTime, fadedOut: Begin);
        else
        {
            Begin(music);
            FadeIn(music, fadeTime);
        }

        void Begin(AudioAsset silent)
        {
            Start(silent, clip, loop, volumeScale);
            silent.audioSource.Volume = 0;
        }
    }

    protected void PauseMusic(AudioAsset? music, bool pause, float fadeTime)
    {
        if (music is null || music.CheckState() == AudioPlayState.Stop)
            return;
        if (pause)
            AddFade(music, VolumeFadeType.FadeOut, fadeTime, completed: static faded => faded.Pause());
        else
            FadeIn(music, fadeTime);
    }

    protected void StopMusic(AudioAsset? music, float fadeTime)
    {
        if (music is not null)
            AddFade(music, VolumeFadeType.FadeOut, fadeTime, completed: static faded => faded.Stop());
    }

    /// <summary>Plays an effect on a source that has stopped, or else on a new one.</summary>
    protected void PlaySFX(List<AudioAsset> effects, SceneObject on, string name, float volumeScale)
    {
        if (GetAudioClip(name) is not { } clip)
            return;
        if (effects.Find(effect => effect.CheckState() == AudioPlayState.Stop) is not { } free)
            effects.Add(free = NewAsset(on, sfxVolume));
        Start(free, clip, loop: false, volumeScale);
    }

    static AudioAsset NewAsset(SceneObject on, float volume) => new(on.Add<SoundSource>()) { totleVolume = volume };

    static void SetVolume(IEnumerable<AudioAsset> assets, float volume)
    {
        foreach (var asset in assets)
            asset.totleVolume = volume;
    }

    static void Start(AudioAsset asset, SoundClip clip, bool loop, float volumeScale)
    {
        asset.Stop();
        (asset.assetName, asset.volumeScale, asset.audioSource.Clip, asset.audioSource.Loop) = (clip.Name, volumeScale, clip, loop);
        asset.Play();
    }

    void FadeIn(AudioAsset music, float fadeTime)
    {
        if (music.playState == AudioPlayState.Pause)
            music.Play();
        AddFade(music, VolumeFadeType.FadeIn, fadeTime);
    }

    void Finish(VolumeFadeData fade)
    {
        var (asset, completed) = (fade.au, fade.fadeCompleteCallBack);
        // Let go of the record first, since the callback may start the source's next fade.
        fade.fadeCompleteCallBack = fade.fadeOutCompleteCallBack = null;
        fadeData.Remove(asset);
        catcheData.Enqueue(fade);
        completed?.Invoke(asset);
    }
}
