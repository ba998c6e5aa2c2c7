/*
 * Offers static calls that forward to a 2D and a 3D player, and does nothing for them while the
 * players are null. Init builds the component and both players and then loads the volumes, whose
 * setters push the results into the players. The component's frame method advances the fades and
 * tidies up sources every few seconds. Volumes are shared static state, written to the settings
 * record only when SaveVolume is called.
 */
using static Brackenhold.Core.AudioPlayerBase;

namespace Brackenhold.Core;

/// <summary>The audio service: a 2D and a 3D player under three saved volumes. As a component it gives them their frames.</summary>
public sealed class AudioPlayManager : Component
{
    const string SettingsRecord = "GameSettingData";
    const float HousekeepingSeconds = 4;

    static float totleVolume = 1, musicVolume = 1, sfxVolume = 1;

    /// <summary>
    /// Unscaled seconds until the next housekeeping; it starts at zero, so the first frame does it
    /// at once.
    /// </summary>
    float runTimeCount;

    /// <summary>
    /// Static fields outlive a session, so a reset drops the players and puts the volumes back to
    /// full.
    /// </summary>
    static AudioPlayManager() => StaticState.OnReset(() =>
        (a2DPlayer, a3DPlayer, totleVolume, musicVolume, sfxVolume) = (null, null, 1, 1, 1));

    public static Audio2DPlayer? a2DPlayer { get; private set; }
    public static Audio3DPlayer? a3DPlayer { get; private set; }

    /// <summary>
    /// The field is passed as an out argument, so SetVolume has already stored the new value when
    /// it multiplies the volumes.
    /// </summary>
    public static float TotleVolume { get => totleVolume; set => SetVolume(out totleVolume, value); }
    public static float MusicVolume { get => musicVolume; set => SetVolume(out musicVolume, value); }
    public static float SFXVolume { get => sfxVolume; set => SetVolume(out sfxVolume, value); }

    /// <summary>A start-up hook: call it once, before the first scene.</summary>
    public static void Init()
    {
        // The object is kept across scenes because the players put their 2D sources on it and
        // depend on its frames.
        var manager = new SceneObject("[AudioManager]").KeepAcrossScenes().Add<AudioPlayManager>();
        (a2DPlayer, a3DPlayer) = (new(manager), new(manager));
        // The players must exist by now, or the setters would have nothing to pass the loaded
        // volumes to. A missing record counts as full volume.
        TotleVolume = RecordManager.GetFloatRecord(SettingsRecord, nameof(TotleVolume), 1);
        MusicVolume = RecordManager.GetFloatRecord(SettingsRecord, nameof(MusicVolume), 1);
        SFXVolume = RecordManager.GetFloatRecord(SettingsRecord, nameof(SFXVolume), 1);
    }

    public static void SaveVolume()
    {
        RecordManager.SaveRecord(SettingsRecord, nameof(TotleVolume), TotleVolume);
        RecordManager.SaveRecord(SettingsRecord, nameof(MusicVolume), MusicVolume);
        RecordManager.SaveRecord(SettingsRecord, nameof(SFXVolume), SFXVolume);
    }

    public static void PlayMusic2D(string name, int channel, bool loop = true, float volumeScale = 1, float fadeTime = DefaultFade) =>
        a2DPlayer?.PlayMusic(name, channel, loop, volumeScale, fadeTime);

    public static void PauseMusic2D(int channel, bool pause, float fadeTime = DefaultFade) =>
        a2DPlayer?.PauseMusic(channel, pause, fadeTime);

    public static void PauseMusicAll2D(bool pause, float fadeTime = DefaultFade) => a2DPlayer?.PauseMusicAll(pause, fadeTime);
    public static void StopMusic2D(int channel, float fadeTime = DefaultFade) => a2DPlayer?.StopMusic(channel, fadeTime);
    public static void StopMusicAll2D(float fadeTime = DefaultFade) => a2DPlayer?.StopMusicAll(fadeTime);
    public static void PlaySFX2D(string name, float volumeScale = 1) => a2DPlayer?.PlaySFX(name, volumeScale);
    public static void PauseSFXAll2D(bool pause) => a2DPlayer?.PauseSFXAll(pause);

    public static void PlayMusic3D(
        SceneObject on, string name, int channel, bool loop = true, float volumeScale = 1, float fadeTime = DefaultFade) =>
        a3DPlayer?.PlayMusic(on, name, channel, loop, volumeScale, fadeTime);

    public static void PauseMusic3D(SceneObject on, int channel, bool pause, float fadeTime = DefaultFade) =>
        a3DPlayer?.PauseMusic(on, channel, pause, fadeTime);

    public static void StopMusic3D(SceneObject on, int channel, float fadeTime = DefaultFade) =>
        a3DPlayer?.StopMusic(on, channel, fadeTime);

    public static void PauseMusicAll3D(bool pause, float fadeTime = DefaultFade) => a3DPlayer?.PauseMusicAll(pause, fadeTime);
    public static void StopMusicAll3D(float fadeTime = DefaultFade) => a3DPlayer?.StopMusicAll(fadeTime);
    public static void PlaySFX3D(SceneObject on, string name, float volumeScale = 1) => a3DPlayer?.PlaySFX(on, name, volumeScale);
    public static void PauseSFXAll3D(bool pause) => a3DPlayer?.PauseSFXAll(pause);
    public static void Release3D(SceneObject on) => a3DPlayer?.Release(on);
    public static void ReleaseAll3D() => a3DPlayer?.ReleaseAll();

    /// <summary>
    /// Housekeeping runs on unscaled time, so slowing the game does not put it off, while the fades
    /// below advance by the scaled clock.
    /// </summary>
    protected override void OnFrame()
    {
        if (runTimeCount > 0)
            runTimeCount -= Clock.UnscaledDelta;
        else
        {
            runTimeCount = HousekeepingSeconds;
            // Entries of destroyed objects go before UpdateFade and later bulk calls walk the 3D
            // sources.
            a3DPlayer?.ForgetDestroyedObjects();
            a2DPlayer?.ClearSpareSFX();
        }
        a2DPlayer?.UpdateFade();
        a3DPlayer?.UpdateFade();
    }

    /// <summary>A volume that is not a number, from a damaged settings record say, is silence.</summary>
    static void SetVolume(out float volume, float value)
    {
        // The test for NaN comes first because Clamp would return NaN unchanged; other values are
        // held between 0 and 1.
        volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        foreach (var player in (ReadOnlySpan<AudioPlayerBase?>)[a2DPlayer, a3DPlayer])
        {
            // Players receive the product, not the separate volumes: a total of 0.5 and a music
            // volume of 0.8 give 0.4. Both products are sent whichever volume changed, as the
            // total affects both.
            player?.SetMusicVolume(totleVolume * musicVolume);
            player?.SetSFXVolume(totleVolume * sfxVolume);
        }
    }
}
