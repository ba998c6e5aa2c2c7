/*
 * Checks widgets by what a player would notice: glyph positions, scale, sprites, pixels and the
 * turn of a model. Each test makes its own Rig before it builds any objects, adds the widget, then
 * sends input or lets time pass. Results are read from the component, from Sight or from a
 * rendered picture. NewWidget supplies a centred area of known size, which lets a pointer at the
 * middle of the screen hit it.
 */
namespace Brackenhold.Core.Tests;

public class WidgetTests
{
    static SceneObject NewWidget() => Rig.NewCanvas().AddChild("Widget").Pin(Align.Center, 0, 0, 100, 60);

    /// <summary>
    /// A tag holds for its own line only, so "cd" falls back to the left, and the first of several
    /// tags in a line wins. A tag with nothing after it has no effect and is shown as plain text,
    /// as are tags while rich text is off.
    /// </summary>
    [Theory]
    [InlineData("<align=\"right\">ab\ncd\n<align=\"center\">ef", true, "abcdef", new[] { 1, 0, 0.5f })]
    [InlineData("a<align=\"right\">b<align=\"center\">c", true, "abc", new[] { 1f })]
    [InlineData("<color=red>a</color>\n<align=\"right\">b", true, "ab", new[] { 0f, 1 })]
    [InlineData("a<align=\"center\">", true, "a<align=\"center\">", new[] { 0f })]
    [InlineData("<align=\"right\">a", false, "<align=\"right\">a", new[] { 0f })]
    public void ATagAlignsTheLineThatItStandsIn(string text, bool richText, string shown, float[] alignments)
    {
        using var rig = new Rig();
        var label = NewWidget().Add(new TextPro { Text = text, RichText = richText });
        var layout = label.Layout;
        Assert.Equal((text, shown), (label.Text, Sight.Read(label).Replace("\n", "")));
        // The widget is 100 wide, so 100 minus the line's width is the free space. The first
        // glyph's share of it is 0 at the left, 0.5 in the centre and 1 at the right.
        Assert.Equal(alignments, layout.Lines.Select(line => MathF.Round(layout.Glyphs[line.First].X / (100 - line.Width), 1)));
    }

    [Fact]
    public void AButtonSwellsOnlyWhileItIsPressed()
    {
        using var rig = new Rig();
        // The image must take taps, since it is the surface that the pointer hits; the button
        // itself only reacts.
        var face = NewWidget().Add(new Image { TakesTaps = true });
        face.SceneObject.Add<CustomButton>();
        rig.Send(new HostEvent(HostEventKind.PointerDown, Screen.Size / 2));
        Assert.Equal((1.1f, Color.White), (face.Transform.LocalScale.X, face.Color));
        rig.Send(new HostEvent(HostEventKind.PointerUp, Screen.Size / 2));
        Assert.Equal(Vector3.One, face.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlideButtonFlipsItsLookAndSaysWhichWay(bool useSprite)
    {
        using var rig = new Rig();
        List<string> heard = [];
        // The copies differ in name alone, which is enough to tell them apart when the looks are
        // compared.
        var (off, on) = (Atlas.White with { Name = "off" }, Atlas.White with { Name = "on" });
        var button = NewWidget().Add(new SlideCaseButton
        {
            image = new SceneObject("Face").Add(new Image { Sprite = off }),
            useSprite = useSprite,
            activeSprite = on,
            inActiveSprite = off,
            ActiveColor = Color.Yellow,
            act_normal = () => heard.Add("on"),
            act_onfouce = () => heard.Add("off"),
        });
        List<(Sprite?, Color)> looks = [];
        for (var press = 0; press < 2; press++)
        {
            button.ChangeButtonStatus();
            looks.Add((button.image.Sprite, button.image.Color));
        }
        // With useSprite the sprite changes and the colour stays white; without it the sprite
        // stays and the colour changes. In both modes the press that switches the button on calls
        // act_normal, and the one that switches it off calls act_onfouce.
        Assert.Equal(useSprite ? [(on, Color.White), (off, Color.White)] : [(off, Color.Yellow), (off, Color.White)], looks);
        Assert.Equal(["on", "off"], heard);
    }

    [Fact]
    public void GlassSmearsAnEdgeBehindItAndNowhereElse()
    {
        using var rig = new Rig();
        var canvas = Rig.NewCanvas();
        canvas.AddChild("Black").Stretch().Add(new Image { Sprite = Atlas.White, Color = Color.Black });
        // White begins at x = 134, so column 133 is the last black one, right beside the edge.
        canvas.AddChild("White").Stretch(left: 134).Add(new Image { Sprite = Atlas.White });
        canvas.AddChild("Glass").Stretch(bottom: 240).Add(new GlassImage { Hui = 0 });
        var picture = rig.Step().Picture(zoom: 1);
        // Row 100 lies under the glass, where the blur mixes black and white into a grey. Row 400
        // lies in the strip of 240 that the glass leaves free, so the same column stays pure
        // black.
        Assert.InRange(picture.Pixels[100 * picture.Width + 133].R, 20, 235);
        Assert.Equal(0, picture.Pixels[400 * picture.Width + 133].R);
    }

    [Fact]
    public void APulseSwingsAboutTheFirstScale()
    {
        using var rig = new Rig();
        var pulsing = new SceneObject("Gift");
        // The scale is set before the component is added, because the swing is centred on the
        // scale it first finds. A tenth of 2 either way gives 2.2 and 1.8.
        pulsing.Transform.LocalScale = new(2);
        pulsing.Add(new GrowAndShrink { _speed = 0.5f });
        foreach (var scale in (float[])[2.2f, 1.8f, 2.2f])
        {
            rig.Pass(0.5);
            Assert.Equal(scale, pulsing.Transform.LocalScale.Y, 1e-4);
        }
    }

    /// <summary>
    /// With the width fixed at 1000, only the proportions change. The outer rows give exactly
    /// pointSmall and pointLarge, and 1749 gives the point midway between them.
    /// </summary>
    [Theory]
    [InlineData(1000, 10)]
    [InlineData(1749, 20)]
    [InlineData(3000, 30)]
    public void APositionFollowsTheHeightOfTheScreen(int height, float x)
    {
        using var rig = new Rig();
        (Screen.Width, Screen.Height) = (1000, height);
        var flower = new SceneObject("Flower").Add(new FlowerPosSuit { pointSmall = new(10), pointLarge = new(30) });
        rig.Step();
        Assert.Equal(x, flower.Transform.Position.X, 1e-3);
    }

    [Fact]
    public void AScoreShowsItsPictureForASecond()
    {
        using var rig = new Rig();
        // Each sprite is named after its index, so the name found below tells which entry was
        // picked.
        NewWidget().Add(new ScoreUI { scoreImage = [.. Enumerable.Range(0, 10).Select(i => Atlas.White with { Name = $"{i}" })] });
        ScoreUI.instance!.ShowComboScore(12);
        rig.Pass(0.5);
        Assert.Equal("8", Assert.IsType<Image>(Assert.Single(Sight.Graphics()).Graphic).Sprite?.Name);
        // The two passes add up to 1.1 seconds, just beyond the second for which the picture
        // stays.
        rig.Pass(0.6);
        Assert.Empty(ScoreUI.instance.Transform.Children);
    }

    [Fact]
    public void EachModelIsFilmedAloneAndTurnsWhenDragged()
    {
        using var rig = new Rig();
        Template.Register("Model", root => root.AddChild("Body").Add(new SpriteRenderer { Sprite = Atlas.White }));
        // The template has to be registered before it can be preloaded, and both come before the
        // first Create.
        PreLoadManager.PreLoadTemplates(PreLoadConst.TemplateGroup, ["Model.prefab"]);
        rig.Step();
        var model = UIModelShowTool.Create("Model.prefab", out var texture).Transform.Find("Root/Model")!;
        rig.Step();
        // The number of indices measures how much geometry the first camera sees. If it also saw
        // the second model, the count would grow.
        var alone = texture.Picture.Indices.Length;
        UIModelShowTool.Create("Model.prefab", out _);
        rig.Step();
        // Without this check, two empty pictures would pass as equal.
        Assert.True(alone > 0);
        Assert.Equal(alone, texture.Picture.Indices.Length);

        var view = NewWidget().Add(new RawImage { Texture = texture, TakesTaps = true });
        UIModelShowTool.AddDrag(view.SceneObject, model.SceneObject);
        rig.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(100, 0), frames: 2);
        // Dragging 100 pixels to the left turns the model by +50 degrees, half a degree per pixel
        // against the direction of the drag.
        Assert.Equal(50, model.LocalAngles.Y, 0.1);
    }
}
