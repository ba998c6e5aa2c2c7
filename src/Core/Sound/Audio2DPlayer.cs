/*
 * Keeps a source per music channel and a list of effect sources, both placed on the owner's
 * object. The play, pause and stop methods pick the collection or source and hand it to the base
 * class, which reaches the same collections through the overrides. Playing effects can lengthen
 * the list, and ClearSpareSFX shortens it again.
 */
namespace Brackenhold.Core;

/// <summary>Music on numbered channels, and effects, that come from nowhere in particular.</summary>
public class Audio2DPlayer(Component owner) : AudioPlayerBase(owner)
{
    public readonly Dictionary<int, AudioAsset> bgMusicDic = [];
    public readonly List<AudioAsset> sfxList = [];

    readonly List<AudioAsset> clearList = [];

    protected override IEnumerable<AudioAsset> AllMusic => bgMusicDic.Values;
    protected override IEnumerable<AudioAsset> AllSFX => sfxList;

    public void PlayMusic(string name, int channel, bool loop, float volumeScale, float fadeTime) =>
        PlayMusic(bgMusicDic, mono.SceneObject, channel, name, loop, volumeScale, fadeTime);

    public void PauseMusic(int channel, bool pause, float fadeTime) =>
        PauseMusic(bgMusicDic.GetValueOrDefault(channel), pause, fadeTime);

    public void StopMusic(int channel, float fadeTime) => StopMusic(bgMusicDic.GetValueOrDefault(channel), fadeTime);

    public void PlaySFX(string name, float volumeScale) => PlaySFX(sfxList, mono.SceneObject, name, volumeScale);

    /// <summary>Destroys stopped effect sources while it has more than it may keep.</summary>
    public void ClearSpareSFX()
    {
        // Spares are gathered first and removed afterwards, since removing from a list while it is
        // walked throws.
        foreach (var effect in sfxList)
        {
            // The difference is what would remain: with 13 effects and a limit of 10, at most
            // three stopped ones are taken.
            if (sfxList.Count - clearList.Count > maxSFXAudioAssetNum && effect.CheckState() == AudioPlayState.Stop)
                clearList.Add(effect);
        }
        foreach (var effect in clearList)
        {
            sfxList.Remove(effect);
            effect.audioSource.Destroy();
        }
        clearList.Clear();
    }
}
