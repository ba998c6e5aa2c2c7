/*
 * Exercises the sound classes: named effects through AudioManager, volumes and fades through
 * AudioPlayManager and its players, and background music through SoundEffect. The constructor
 * fills a temporary content folder and starts a rig on it, and the assertions then read the voices
 * collected in rig.Host.Played. A restart stands for a new launch, so whatever is still there
 * afterwards was saved.
 */
namespace Brackenhold.Core.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Finds clips by bare name in the sound folder, which the standard 2D player does not do for
    /// calm. An unknown name gives null.
    /// </summary>
    sealed class StockedPlayer(Component owner) : Audio2DPlayer(owner)
    {
        public override SoundClip? GetAudioClip(string name) => SoundClip.AllIn("sound").Find(clip => clip.Name == name);
    }

    readonly TempFolder content = new();
    readonly Rig rig;

    /// <summary>
    /// The files are written before the rig is launched on their folder. Init runs before the first
    /// scene, so the tests can find an AudioPlayManager in the world.
    /// </summary>
    public SoundTests()
    {
        foreach (var name in (string[])["audio/sword_hit1", "audio/sword_hit2", "audio/door", "sound/calm", "sound/wild"])
            SafeFile.Write(content[name + ".wav"], "noise");
        rig = new(launch => launch with { ContentFolder = content.Path, BeforeFirstScene = AudioPlayManager.Init });
    }

    /// <summary>
    /// The rig goes first because it runs on the content folder.
    /// </summary>
    public void Dispose()
    {
        rig.Dispose();
        content.Dispose();
    }

    [Fact]
    public void SoundIsOffUntilThePlayerTurnsItOnAndStaysAsItWasLeft()
    {
        Start().PlaySound("sword_hit");
        Assert.Empty(rig.Host.Played);
        AudioManager.Instance.SetSoundOn();

        var audio = Start();
        // The name matches two numbered clips, picked at random. If the choice is even, thirty
        // blows miss one of them about once in half a billion runs.
        for (var blow = 0; blow < 30; blow++)
            audio.PlaySound("sword_hit", pitchRandomizer: true);
        Assert.Equal(["sword_hit1", "sword_hit2"], rig.Host.Played.Select(voice => voice.Clip.Name).Distinct().Order());
        Assert.All(rig.Host.Played, voice => Assert.InRange(voice.Pitch, 0.85f, 1.1f));
        audio.PlaySound("door");
        // An unknown name plays nothing and leaves one plain log entry, so the door is still the
        // last voice.
        audio.PlaySound("thunder");
        Assert.Equal(("door", 1f), (rig.Host.Played[^1].Clip.Name, rig.Host.Played[^1].Pitch));
        Assert.Equal(LogType.Log, Assert.Single(rig.Log).Type);

        audio.SetSoundOff();
        Assert.False(Start().GetSoundState());

        // A restart needs the audio objects built again, and the step lets them start before
        // Instance is used.
        AudioManager Start()
        {
            rig.Restart();
            new SceneObject("Audio").Add<SoundSource>().SceneObject.Add<AudioManager>();
            rig.Step();
            return AudioManager.Instance;
        }
    }

    [Fact]
    public void VolumesAreClampedMultipliedAndSaved()
    {
        (AudioPlayManager.TotleVolume, AudioPlayManager.SFXVolume) = (0.5f, 0.5f);
        AudioPlayManager.SaveVolume();
        // Written straight to the record to get an out-of-range value in. On loading, 1.5 is held
        // to 1 and halved by the total volume, giving 0.5; effects come to 0.5 * 0.5 = 0.25.
        RecordManager.SaveRecord("GameSettingData", "MusicVolume", 1.5f);
        rig.Restart();
        Assert.Equal((0.5f, 0.25f), (AudioPlayManager.a2DPlayer!.musicVolume, AudioPlayManager.a3DPlayer!.sfxVolume));

        AudioPlayManager.PlayMusic2D("calm", channel: 0);
        Assert.Equal(["Can not find AudioClip:calm"], rig.Errors);
        Assert.Empty(rig.Host.Played);
    }

    [Fact]
    public void AVolumeThatIsNotANumberIsSilence()
    {
        // One NaN is planted in the record and the other goes through the property, so both
        // loading and saving are covered.
        RecordManager.SaveRecord("GameSettingData", "SFXVolume", float.NaN);
        rig.Restart();
        AudioPlayManager.MusicVolume = float.NaN;
        AudioPlayManager.SaveVolume();
        rig.Restart();

        Assert.Equal((0f, 0f), (AudioPlayManager.MusicVolume, AudioPlayManager.SFXVolume));
        Assert.Equal((0f, 0f), (AudioPlayManager.a2DPlayer!.musicVolume, AudioPlayManager.a3DPlayer!.sfxVolume));
        // The fallback of 1 shows that the 0 was really stored.
        Assert.Equal(0f, RecordManager.GetFloatRecord("GameSettingData", "MusicVolume", 1));
    }

    [Fact]
    public void MusicFadesFromOnePieceToTheNextPausesAndStopsEvenWhenMuted()
    {
        var player = new StockedPlayer(World.Find<AudioPlayManager>()!);
        player.PlayMusic("calm", 0, loop: true, volumeScale: 0.8f, fadeTime: 1);
        Pass(0.25);
        var calm = Assert.Single(rig.Host.Played);
        // The fade in takes half of fadeTime, so 0.25 s is halfway and gives half of 0.8.
        Assert.Equal(0.4, calm.Volume, 0.01);

        Pass(0.3);
        player.PlayMusic("wild", 0, loop: true, volumeScale: 1, fadeTime: 1);
        Pass(0.5);
        // The fade out takes the whole second and is also at its half here. The new piece waits
        // for it, so both are done after 1.5 s, within the 1.6 s that have passed below.
        Assert.Equal(0.4, calm.Volume, 0.01);
        Pass(1.1);
        var wild = rig.Host.Played[1];
        Assert.Equal((true, "wild", 1f), (calm.IsOver, wild.Clip.Name, wild.Volume));

        player.PauseMusicAll(true, fadeTime: 0);
        Pass(0.05);
        Assert.True(wild.IsPaused);
        player.PauseMusic(0, false, fadeTime: 0);
        Pass(0.05);
        Assert.Equal((false, 1f), (wild.IsPaused, wild.Volume));

        player.StopMusic(0, fadeTime: 1);
        // The volume drops to zero while the fade out is running, and the stop must still be
        // carried through.
        player.SetMusicVolume(0);
        Pass(1.1);
        Assert.True(wild.IsOver);

        // The player is the test's own, so UpdateFade is called here after each step, at sixty
        // frames to the second.
        void Pass(double seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                rig.Step();
                player.UpdateFade();
            }
        }
    }

    [Fact]
    public void AFadeThatTheEndOfAnotherStartsIsNotLost()
    {
        var player = new StockedPlayer(World.Find<AudioPlayManager>()!);
        player.PlayMusic("calm", 0, loop: true, volumeScale: 1, fadeTime: 0);
        var (music, heard) = (player.bgMusicDic[0], 0);
        // The second fade is added to the same music from the callback of the first, just as that
        // one ends, and must survive its removal. Together they take 0.3 s of the half second
        // below, and the end is heard once.
        player.AddFade(music, VolumeFadeType.FadeOut, 0.1f, completed: faded =>
            player.AddFade(faded, VolumeFadeType.FadeIn, 0.2f, completed: _ => heard++));
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Step();
            player.UpdateFade();
        }
        Assert.Equal((1, 1f), (heard, Assert.Single(rig.Host.Played).Volume));
    }

    [Fact]
    public void StoppedEffectSourcesAreReusedAndTheSurplusIsDestroyed()
    {
        var owner = World.Find<AudioPlayManager>()!;
        var player = new StockedPlayer(owner);
        for (var i = 0; i < 14; i++)
            player.PlaySFX("calm", 1);
        // Twelve of the fourteen sources fall idle. The next effect takes one of them, so the list
        // does not grow and three are playing.
        rig.Host.Played[2..].ForEach(voice => voice.Stop());
        player.PlaySFX("wild", 1);
        Assert.Equal(14, player.sfxList.Count);

        player.ClearSpareSFX();
        rig.Step();
        // Ten sources stay, the three in use and seven spare, so four idle ones were destroyed.
        Assert.Equal(10, owner.SceneObject.GetBelow<SoundSource>().Count());
        Assert.Equal(3, rig.Host.Played.Count(voice => !voice.IsOver));
    }

    [Fact]
    public void BackgroundMusicFadesOutBeforeTheNextFadesIn()
    {
        var effects = new SceneObject("Sound").Add<SoundEffect>();
        effects.PlayBgm("calm");
        rig.Pass(1);
        effects.PlayBgmFadeOutIn("wild");
        rig.Pass(0.9);
        // Just before the end of the fade the old piece is nearly silent and the new one has not
        // begun.
        Assert.Equal(0.03, Assert.Single(rig.Host.Played).Volume, 0.005);
        rig.Pass(4);
        Assert.Equal(
            [("calm", true, 0f), ("wild", false, 1f)],
            rig.Host.Played.Select(voice => (voice.Clip.Name, voice.IsOver, voice.Volume)));
    }
}
