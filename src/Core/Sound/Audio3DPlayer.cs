/*
 * Groups sources by the object they sit on, with music channels numbered separately for each
 * object. Playing creates an object's entry on demand, while pausing and stopping only look it up.
 * An entry leaves by Release, which destroys its sources, or by ForgetDestroyedObjects, which
 * drops it once the object no longer exists.
 */
namespace Brackenhold.Core;

/// <summary>Music and effects whose sources sit on the objects that make them, and end with those.</summary>
public class Audio3DPlayer(Component owner) : AudioPlayerBase(owner)
{
    public sealed record Sources(Dictionary<int, AudioAsset> bgMusicDic, List<AudioAsset> sfxList);

    public readonly Dictionary<SceneObject, Sources> ByObject = [];

    protected override IEnumerable<AudioAsset> AllMusic => ByObject.Values.SelectMany(sources => sources.bgMusicDic.Values);
    protected override IEnumerable<AudioAsset> AllSFX => ByObject.Values.SelectMany(sources => sources.sfxList);

    public void PlayMusic(SceneObject on, string name, int channel, bool loop, float volumeScale, float fadeTime) =>
        PlayMusic(SourcesOf(on).bgMusicDic, on, channel, name, loop, volumeScale, fadeTime);

    public void PauseMusic(SceneObject on, int channel, bool pause, float fadeTime) =>
        PauseMusic(MusicOf(on, channel), pause, fadeTime);

    public void StopMusic(SceneObject on, int channel, float fadeTime) => StopMusic(MusicOf(on, channel), fadeTime);

    public void PlaySFX(SceneObject on, string name, float volumeScale) => PlaySFX(SourcesOf(on).sfxList, on, name, volumeScale);

    /// <summary>Takes this player's sources off an object.</summary>
    public void Release(SceneObject on)
    {
        // Removing the entry hands over its sources in the same step; an object without an entry
        // is ignored.
        if (!ByObject.Remove(on, out var sources))
            return;
        foreach (var asset in sources.sfxList.Concat(sources.bgMusicDic.Values))
            asset.audioSource.Destroy();
    }

    /// <summary>
    /// Works on a copy of the keys, because Release changes the dictionary.
    /// </summary>
    public void ReleaseAll() => ByObject.Keys.ToList().ForEach(Release);

    public void ForgetDestroyedObjects()
    {
        foreach (var on in ByObject.Keys)
        {
            // Only the entry is dropped here, since the sources sat on the object and went with
            // it.
            if (!on.Exists())
                ByObject.Remove(on);
        }
    }

    Sources SourcesOf(SceneObject on) => ByObject.GetValueOrDefault(on) ?? (ByObject[on] = new([], []));

    /// <summary>
    /// Gives null for an unknown object or channel, which the base class ignores, so pausing or
    /// stopping adds no entry.
    /// </summary>
    AudioAsset? MusicOf(SceneObject on, int channel) => ByObject.GetValueOrDefault(on)?.bgMusicDic.GetValueOrDefault(channel);
}
