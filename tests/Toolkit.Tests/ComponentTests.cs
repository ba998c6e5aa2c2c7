/*
 * Tests two components inside a running engine: text that reveals itself over time, and a
 * component that removes its object on chosen platforms. The text is judged by the vertices in the
 * rendered picture.
 */
namespace Toolkit.Tests;

public class ComponentTests
{
    static PlayableText NewText(string text) => Rig.NewCanvas().AddChild("Text").Add(new PlayableText { text = text });

    /// <summary>
    /// Each character is drawn as four vertices, so this holds only while nothing else is in the
    /// picture.
    /// </summary>
    static int CharactersDrawn(Rig rig) => rig.Runtime.Picture.Vertices.Length / 4;

    [Fact]
    public void TextIsRevealedInRealTimeAndSaysWhenItHasFinished()
    {
        using var rig = new Rig();
        var label = NewText("Brackenhold");
        Assert.Equal(11, CharactersDrawn(rig.Step()));

        var told = new List<bool>();
        label.onVisibleCharacterCountChanged += told.Add;
        (Clock.Scale, label.playSpeed) = (0, 10);
        label.RestartPlaying();
        // Ten characters a second give 4.5 after 27 frames, so four show. The spare half is kept:
        // four more frames add 0.67, which completes the ninth character.
        Assert.Equal(4, CharactersDrawn(rig.Pass(0.45)));
        label.visibleCharacterCount = 8;
        Assert.Equal(9, CharactersDrawn(rig.Pass(0.06)));
        Assert.Equal(11, CharactersDrawn(rig.Pass(1)));
        // Only steps of playing are told: 1, 2, 3, 4, 9 and 10 with false, then 11 with true.
        // Setting the count to 8 is not.
        Assert.Equal([.. Enumerable.Repeat(false, 6), true], told);
        Assert.False(label.playing);
    }

    [Fact]
    public void TheVisibleCountStaysWithinTheText()
    {
        using var rig = new Rig();
        var label = NewText("Brackenhold");
        label.visibleCharacterCount = 500;
        Assert.Equal(11, label.visibleCharacterCount);
        ((Label)label).Text = "Fern";
        Assert.Equal(4, label.visibleCharacterCount);
        label.visibleCharacterCount = -5;
        Assert.Equal(-1, label.visibleCharacterCount);

        (label.playSpeed, label.playing) = (-40, true);
        Assert.Equal((0, true), (CharactersDrawn(rig.Pass(1)), label.playing));
    }

    [Theory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.MacOS, true)]
    [InlineData(Platform.Linux, false)]
    public void AnExcluderRemovesItsObjectOnItsPlatformsOnly(Platform platform, bool removed)
    {
        using var rig = new Rig(prepareHost: host => host.Device = new() { Platform = platform });
        var thing = new SceneObject("Thing");
        var excluded = PlatformMask.Android | PlatformMask.OSXPlayer | PlatformMask.LinuxEditor;
        thing.Add(new PlatformExcluder { excludedPlatforms = excluded });
        rig.Step();
        Assert.Equal(removed, thing.IsDestroyed);
    }
}
