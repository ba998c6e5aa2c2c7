using Brackenhold.Engine.Sdl;
using SDL;

namespace Brackenhold.Engine.Tests;

/// <summary>The real host, on drivers that need no display and no loudspeaker.</summary>
public sealed class SdlHostTests
{
    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no such driver", false)]
    public void ASoundPlaysIfThereIsADeviceAndTheFramesGoOnEitherWay(string soundDriver, bool plays)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, soundDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var data = new TempFolder();
        using var host = new SdlHost("Test");
        using var runtime = new Runtime(
            host, new() { ProductName = "Test", ContentFolder = Repository.Content, DataFolder = data.Path });
        var wave = Directory.GetFiles(Repository.Content, "*.wav", SearchOption.AllDirectories)[0];
        var source = new SceneObject("source").Add(new SoundSource { Clip = new(wave), Loop = true });

        source.Play();
        source.Pause();
        runtime.Frame();
        Assert.False(source.IsPlaying);
        source.Play();
        source.Volume = 0.5f;
        runtime.Frame();
        Assert.Equal(plays, source.IsPlaying);
    }

    [Fact]
    public void ShownPixelsThatCanBeReadAgainAreLetGoAndThoseMadeInCodeAreKept()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var host = new SdlHost("Test");
        try
        {
            var red = Bitmap.Filled(2, 2, new(255, 0, 0));
            var file = new Reread(red);
            var (first, made) = (Atlas.Add("first", red, file), Atlas.Add("made", red));
            var frame = new DrawList();
            frame.Add(first, new(0, 0, 8, 8), Matrix3x2.Identity, Color.White);
            frame.Add(made, new(8, 0, 8, 8), Matrix3x2.Identity, Color.White);
            host.Present(frame);

            // A picture packed later onto the same page still reaches the window.
            var second = Atlas.Add("second", red, file);
            frame.Add(second, new(16, 0, 8, 8), Matrix3x2.Identity, Color.White);
            host.Present(frame);

            Assert.Equal([first.Texture, first.Texture], [made.Texture, second.Texture]);
            Assert.Equal([null, red, null], first.Texture.Patches.Select(patch => patch.Kept));
            Assert.Equal(red[0, 0], first.Texture.ToBitmap()[(int)second.Region.X, (int)second.Region.Y]);
            // Another player, as a screenshot's, reads again what the window let go.
            Assert.Equal(red[0, 0], Screenshot.Of(frame, zoom: 1)[0, Screen.Height / Screen.Pixel - 1]);
        }
        finally
        {
            StaticState.Reset();
        }
    }

    sealed record Reread(Bitmap Pixels) : IPixelSource
    {
        public Bitmap Read() => Pixels;
    }
}
