/*
 * Runs the game on the SDL host and looks at the sound it really produces. A first game saves the
 * sound setting and is shut down; a second runtime then starts on the same data folder and plays
 * until a blow has been struck. The recorded bytes tell whether anything was heard.
 */
using Brackenhold.Desktop;
using Brackenhold.Engine.Sdl;
using SDL;

namespace Brackenhold.WholeGame.Tests;

/// <summary>The real host, with a window that shows nothing and a sound device that writes what it plays to a file.</summary>
public sealed class SoundDeviceTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void ABlowIsHeardOnlyWithTheSoundOn(bool on)
    {
        using var earlier = TestGame.Start().TapWord("Settings").TapWord("TurnOn");
        if (!on)
            earlier.TapWord("TurnOff");
        earlier.Runtime.Dispose();

        var recording = earlier.Data["played.raw"];
        // The hints must be set before the host is created, because SDL chooses its drivers when
        // it starts up.
        Choose("SDL_VIDEO_DRIVER", "dummy");
        Choose("SDL_AUDIO_DRIVER", "disk");
        Choose("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        using (var host = new SdlHost(Wiring.Title))
        using (var runtime = new Runtime(host, Wiring.LaunchOf(new() { DataFolder = earlier.Data.Path })))
        {
            PlayUntil(() => World.Find<MenuManager>() is not null);
            World.Find<MenuManager>()!.PlayGame();
            PlayUntil(() => World.Find<DamageText>() is not null);
            var blow = World.Find<DamageText>();
            // Waits until the damage text is gone, which gives the sound of the blow time to play.
            PlayUntil(() => !blow.Exists());

            void PlayUntil(Func<bool> reached)
            {
                for (var frames = 0; !reached(); frames++)
                {
                    // Each wait has its own limit of 1000 frames, so a stuck game fails with its
                    // scene named.
                    Assert.True(frames < 1000, $"The game stands still in {Scenes.Current}.");
                    runtime.Frame();
                    host.WaitForNextFrame();
                }
            }
        }

        // Read after runtime and host are disposed. Silence is written as zeros, so one other byte
        // means sound, and a missing file counts as silence.
        Assert.Equal(on, File.Exists(recording) && File.ReadAllBytes(recording).ContainsAnyExcept((byte)0));
    }

    /// <summary>
    /// The override priority makes the choice win over environment variables.
    /// </summary>
    static void Choose(string hint, string value) => SDL3.SDL_SetHintWithPriority(hint, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
