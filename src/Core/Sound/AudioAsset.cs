namespace Brackenhold.Core;

public enum AudioPlayState { Playing, Pause, Stop }

/// <summary>One sound source of a player, with what it plays and how loud.</summary>
public sealed class AudioAsset(SoundSource source)
{
    public readonly SoundSource audioSource = source;
    public string assetName = "";

    /// <summary>The player's volume for its kind of sound.</summary>
    public float totleVolume { get; set => audioSource.Volume = (field = value) * volumeScale; } = 1;

    public float volumeScale { get; set => audioSource.Volume = totleVolume * (field = value); } = 1;
    public AudioPlayState playState { get; private set; } = AudioPlayState.Stop;

    /// <summary>How loud it is when no fade holds it down.</summary>
    public float FullVolume => totleVolume * volumeScale;

    public void Play()
    {
        if (audioSource.Clip is null)
            return;
        audioSource.Play();
        playState = AudioPlayState.Playing;
    }

    public void Pause()
    {
        if (!audioSource.IsPlaying)
            return;
        audioSource.Pause();
        playState = AudioPlayState.Pause;
    }

    public void Stop()
    {
        audioSource.Stop();
        playState = AudioPlayState.Stop;
    }

    /// <summary>Notices that the sound has ended or its source is gone.</summary>
    public AudioPlayState CheckState()
    {
        if (!audioSource.Exists() || (!audioSource.IsPlaying && playState != AudioPlayState.Pause))
            playState = AudioPlayState.Stop;
        return playState;
    }
}
