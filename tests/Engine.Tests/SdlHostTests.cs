/*
 * Runs the real SDL host without a display: message box text, sound, textures that free and reread
 * their pixels, and the reset or loss of the graphics device. The driver hints must be set before
 * an SdlHost is made, since it starts SDL with them. The texture tests compare pixels, by a
 * screenshot or by ReadBack, around an event that would expose stale contents. The nested Window
 * bundles host, runtime and a temporary data folder for the device tests.
 */
using Brackenhold.Engine.Sdl;
using SDL;

namespace Brackenhold.Engine.Tests;

/// <summary>The real host, on drivers that need no display and no loudspeaker.</summary>
public sealed class SdlHostTests
{
    /// <summary>
    /// In the third case the line up to "the" has 71 characters and the next word would bring it to
    /// 82, so the break goes before that word. The path is longer than a line by itself and is
    /// moved to its own line uncut.
    /// </summary>
    [Theory]
    [InlineData("short words", "short words")]
    [InlineData("a b", "a b")]
    [InlineData("Ninety characters of words that the box must break somewhere before the eightieth, as here.",
        "Ninety characters of words that the box must break somewhere before the\neightieth, as here.")]
    [InlineData("Written in /home/someone/.local/share/Brackenhold/Log/Brackenhold_Desktop_a-rather-long-machine-name.txt",
        "Written in\n/home/someone/.local/share/Brackenhold/Log/Brackenhold_Desktop_a-rather-long-machine-name.txt")]
    [InlineData("One.\n\nTwo.", "One.\n\nTwo.")]
    public void AMessageBoxBreaksLinesAtSpacesAndKeepsALongWordWhole(string message, string shown) =>
        Assert.Equal(shown, SdlHost.LinesForBox(message));

    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no such driver", false)]
    public void ASoundPlaysIfThereIsADeviceAndTheFramesGoOnEitherWay(string soundDriver, bool plays)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // An unknown driver name leaves the host without a sound device, while the rest of it must
        // still work.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, soundDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var data = new TempFolder();
        using var host = new SdlHost("Test");
        using var runtime = new Runtime(
            host, new() { ProductName = "Test", ContentFolder = Repository.Content, DataFolder = data.Path });
        var wave = Directory.GetFiles(Repository.Content, "*.wav", SearchOption.AllDirectories)[0];
        var source = new SceneObject("source").Add(new SoundSource { Clip = new(wave), Loop = true });

        source.Play();
        // Pausing before the first frame checks that the sound does not start late, once a frame
        // handles it.
        source.Pause();
        runtime.Frame();
        Assert.False(source.IsPlaying);
        source.Play();
        source.Volume = 0.5f;
        runtime.Frame();
        // With no device the source must not claim to play, so that nothing waits for its end.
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
            // The first picture can be read again from its source; the second has none, so its
            // pixels exist nowhere but in the texture.
            var (first, made) = (Atlas.Add("first", red, file), Atlas.Add("made", red));
            var frame = new DrawList();
            frame.Add(first, new(0, 0, 8, 8), Matrix3x2.Identity, Color.White);
            frame.Add(made, new(8, 0, 8, 8), Matrix3x2.Identity, Color.White);
            host.Present(frame);

            // A picture packed later onto the same page still reaches the window.
            var second = Atlas.Add("second", red, file);
            frame.Add(second, new(16, 0, 8, 8), Matrix3x2.Identity, Color.White);
            host.Present(frame);

            // The pictures must share one page, or the list of patches below would not show them
            // side by side.
            Assert.Equal([first.Texture, first.Texture], [made.Texture, second.Texture]);
            // The picture packed after the first Present is let go as well, which shows that the
            // page was sent again after it changed.
            Assert.Equal([null, red, null], first.Texture.Patches.Select(patch => patch.Kept));
            // ToBitmap must fetch the pixels that were let go from their source, and put them at
            // the sprite's place on the page.
            Assert.Equal(red[0, 0], first.Texture.ToBitmap()[(int)second.Region.X, (int)second.Region.Y]);
            // Another player, as a screenshot's, reads again what the window let go.
            Assert.Equal(red[0, 0], Screenshot.Of(frame, zoom: 1)[0, Screen.Height / Screen.Pixel - 1]);
        }
        finally
        {
            // The atlas is static, so without the reset the pictures added here would stay for
            // later tests, even after a failed check.
            StaticState.Reset();
        }
    }

    /// <summary>A reset of the device empties every texture, which must all be made again: these are all the kinds there are.</summary>
    [Fact]
    public void AfterTheDeviceIsResetTheWindowShowsWhatItShowedBefore()
    {
        using var window = new Window();
        var (enemy, logo) = (Assets.Get<Sprite>("enemy_1001.png"), Assets.Get<Sprite>("logo.png"));
        var camera = new SceneObject("camera").Add(new Camera { Target = new(8, 8), Background = Color.Blue });
        var canvas = Rig.NewCanvas();
        canvas.AddChild("small").Place(10, 10, 38, 33).Add(new Image { Sprite = enemy });
        canvas.AddChild("large").Place(10, 50, 250, 68).Add(new Image { Sprite = logo });
        canvas.AddChild("words").Place(10, 130, 200, 14).Add(new Label { Text = "Brackenhold 加载中" });
        canvas.AddChild("flat").Place(10, 150, 16, 16).Add(new Image { Sprite = Atlas.White, Color = Color.Yellow });
        canvas.AddChild("made").Place(30, 150, 16, 16).Add(new RawImage { Texture = new(new Bitmap(2, 1) { [0, 0] = new(255, 0, 0) }) });
        canvas.AddChild("filmed").Place(50, 150, 16, 16).Add(new RawImage { Texture = camera.Target });
        canvas.AddChild("frosted").Place(70, 150, 16, 16).Add<Frost>();
        window.Runtime.Frame();
        var before = window.Host.ReadBack();

        var drawn = window.Runtime.Picture.Commands.ToArray().Select(command => command.Texture).ToHashSet();
        var glyph = Font.Current['B'].Face!;
        // Guards the test itself: if one of these textures were not drawn, the comparison at the
        // end would say nothing about it.
        Assert.Superset(new HashSet<Texture?> { enemy.Texture, logo.Texture, glyph.Texture, camera.Target }, drawn);
        // Each of these pages must have let go of some pixels, so the reset has to read them
        // again.
        Assert.All(new[] { enemy, logo, glyph }, sprite => Assert.Contains(sprite.Texture.Patches, patch => patch.Kept is null));

        var spoilt = new Rgba(255, 0, 255);
        // Stands for the loss of contents, as the pushed event is only a message. The magenta in
        // the next frame proves that the window really draws from the spoilt textures.
        window.Host.SpoilTextures(spoilt);
        window.Runtime.Frame();
        Assert.Contains(spoilt, window.Host.ReadBack().Pixels);

        // The event is handled within the next frame, which must already show the restored
        // textures.
        SdlHost.Push(SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET);
        window.Runtime.Frame();
        var after = window.Host.ReadBack();
        Assert.Equal(0, before.Pixels.Zip(after.Pixels).Count(pair => pair.First != pair.Second));

        // What was read again is not read at every frame.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            window.Runtime.Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void ALostDeviceEndsTheGameInOrderAndSaysSoPlainly()
    {
        using var window = new Window();
        var ending = new SceneObject("ending").Add<Ending>();

        SdlHost.Push(SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST);
        // A single frame takes the event, calls OnQuit on the components and leaves exit code 1
        // with a message for the player.
        window.Runtime.Frame();

        Assert.True(window.Runtime.HasQuit && ending.Quit);
        Assert.Equal(1, window.Runtime.ExitCode);
        Assert.StartsWith("Test has lost its graphics device", window.Runtime.ExitMessage);
    }

    /// <summary>The real window on the software renderer, with the game's content.</summary>
    sealed class Window : IDisposable
    {
        readonly TempFolder data = new();

        public Window()
        {
            SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            // The software renderer needs no graphics card, and the tests read its pixels back to
            // compare them.
            SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_RENDER_DRIVER, "software", SDL_HintPriority.SDL_HINT_OVERRIDE);
            Host = new("Test");
            Runtime = new(Host, new() { ProductName = "Test", ContentFolder = Repository.Content, DataFolder = data.Path });
        }

        public SdlHost Host { get; }
        public Runtime Runtime { get; }

        public void Dispose()
        {
            // Taken down in reverse: the runtime uses the host, and both go before the folder that
            // the runtime was given for its data.
            Runtime.Dispose();
            Host.Dispose();
            data.Dispose();
        }
    }

    /// <summary>
    /// Returns the very bitmap it was given, as a file would give the same pixels at each reading.
    /// </summary>
    sealed record Reread(Bitmap Pixels) : IPixelSource
    {
        public Bitmap Read() => Pixels;
    }

    /// <summary>Draws the picture that its player keeps of the screen, which a blur reads back.</summary>
    sealed class Frost : Graphic
    {
        protected internal override void Draw(in Brush brush, Rect area) => brush.Blur(area, 1);
    }

    sealed class Ending : Component
    {
        public bool Quit { get; private set; }

        protected internal override void OnQuit() => Quit = true;
    }
}
