/*
 * Puts widgets under one canvas, feeds host events to an engine rig and checks what comes of them:
 * taps, scroll offsets, sizes, line breaks and pixels. xUnit makes a new instance for each test,
 * so the rig, the canvas and the list of taps start afresh, and Dispose ends the rig. A test sends
 * events or steps frames first and reads the results afterwards. Pointer positions are in screen
 * pixels, while Place, Pin and cell sizes are in canvas units of four pixels.
 */
namespace Brackenhold.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    static readonly Vector2 Middle = new(540, 960);

    readonly Rig rig = new();
    readonly SceneObject canvas = Rig.NewCanvas();
    readonly List<string> taps = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATapIsAPressAndAReleaseOnTheSameButtonHoweverShort()
    {
        // The button reaches 80 pixels to each side of Middle, so the drag of 30 pixels ends on it
        // and counts. The drags to and from the corner do not.
        var button = AddButton(canvas, "a").Pin(Align.Center, 0, 0, 40, 40);
        rig.Tap(Middle).Drag(Middle, Middle + new Vector2(30)).Drag(Middle, default).Drag(default, Middle);
        rig.Send(new(HostEventKind.PointerDown, Middle), new(HostEventKind.PointerUp, Middle) { IsCancelled = true });
        button.Require<Button>().Interactable = false;
        rig.Tap(Middle);
        Assert.Equal(["a", "a"], taps);
    }

    [Fact]
    public void ASceneThatIsBeingLeftTakesNoMoreTaps()
    {
        Scenes.Register("next", () => { });
        AddButton(canvas, "leave").Stretch().Require<Button>().Clicked += () => Scenes.Load("next");
        HostEvent down = new(HostEventKind.PointerDown, Middle), up = new(HostEventKind.PointerUp, Middle);
        rig.Send(down, up, down, up);
        Assert.Equal(["leave"], taps);
    }

    [Fact]
    public void ATouchShorterThanAFrameIsSeenToBeginAndToEnd()
    {
        rig.Tap(Middle);
        // Press and release arrived together, yet they are spread over two frames, so code that
        // polls once a frame sees both.
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        rig.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        rig.Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void TheTopmostGraphicGetsTheTapByCameraThenLayerThenOrderThenTree()
    {
        var raised = AddButton(canvas, "raised").Stretch().Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var later = AddButton(canvas, "later").Stretch().Add(new Canvas { SortingLayer = "Guide" });
        // The layer has no effect until the canvas overrides the sorting, so at first raised wins
        // by its order although later follows it in the tree.
        rig.Tap(Middle);
        later.OverrideSorting = true;
        rig.Tap(Middle);

        var other = new SceneObject("other");
        other.Add(new Canvas { Camera = other.Add(new UICamera { Depth = 1 }), SortingOrder = -5 });
        var group = AddButton(other, "camera").Stretch().Add<CanvasGroup>();
        rig.Tap(Middle);
        // A group that is not interactable still stops the pointer, so this tap is swallowed.
        // Below, the group lets it through and the canvas of later is off, which leaves raised.
        group.Interactable = false;
        rig.Tap(Middle);
        (group.StopsPointer, later.Enabled) = (false, false);
        rig.Tap(Middle);
        Assert.Equal([raised.SceneObject.Name, "later", "camera", "raised"], taps);
    }

    [Fact]
    public void ACanvasThatOverridesTheSortingMayLieBeneathTheOneItIsIn()
    {
        var outer = AddButton(canvas, "outer").Stretch().Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        AddButton(outer.SceneObject, "inner").Stretch().Add(new Canvas { OverrideSorting = true, SortingOrder = 3 });
        AddButton(canvas, "beside").Stretch().Add(new Canvas { OverrideSorting = true, SortingOrder = 4 });
        // The list runs from back to front. The orders 3, 4 and 5 are compared directly, so inner
        // lies below its own parent.
        Assert.Equal(["inner", "beside", "outer"], Sight.Graphics().Select(shown => shown.Graphic.SceneObject.Name));
    }

    [Fact]
    public void AnEventSystemIsDeafFromTheMomentItIsSwitchedOffAndAnotherTakesOver()
    {
        var events = canvas.Require<EventSystem>();
        // This handler runs after the one that records the tap, so the first tap is noted. The
        // second pair comes in the same batch and must already be ignored.
        AddButton(canvas, "a").Stretch().Require<Button>().Clicked += () => events.Enabled = false;
        HostEvent down = new(HostEventKind.PointerDown, Middle), up = new(HostEventKind.PointerUp, Middle);
        rig.Send(down, up, down, up);
        Assert.Single(taps);

        events.Enabled = true;
        new SceneObject("passing").Add<EventSystem>().Destroy();
        rig.Step().Tap(Middle);
        Assert.Equal(2, taps.Count);
    }

    [Fact]
    public void NeitherASecondFingerNorAPressThatOutlastsTheFocusTaps()
    {
        AddButton(canvas, "a").Stretch();
        HostEvent down = new(HostEventKind.PointerDown, Middle), up = new(HostEventKind.PointerUp, Middle);
        // The second finger taps while the first holds the button, which does not count. Losing
        // the focus then drops the first finger's press before its release.
        rig.Send(down, down with { Finger = 1 }, up with { Finger = 1 }, new(HostEventKind.FocusLost), up);
        Assert.Empty(taps);
    }

    [Fact]
    public void AFailingLayoutIsLoggedAndTheRestIsStillDrawn()
    {
        AddButton(canvas.AddChild("grid").Add(new GridLayout { Columns = 0, Cell = new(9) }).SceneObject, "cell");
        AddButton(canvas, "a").Stretch();
        rig.Tap(Middle);
        Assert.NotEmpty(rig.TakeExceptions());
        Assert.Equal((1, 1), (taps.Count, rig.Runtime.Picture.Commands.Length));
    }

    [Fact]
    public void AListScrollsByDragInertiaAndWheelWithoutTappingItsItems()
    {
        var list = AddList(1000);
        rig.Drag(Middle, Middle + new Vector2(0, 160));
        var released = list.Offset;
        rig.Pass(3);
        Assert.Empty(taps);
        Assert.InRange(released, 100, 180);
        // Three seconds without a finger must carry the list at least 100 pixels beyond the point
        // of release.
        Assert.InRange(list.Offset, released + 100, 1000);

        // The wheel returns the list to its top. The window ends 200 pixels from Middle, so the
        // tap at 300 meets clipped items, which must not answer.
        rig.Wheel(Middle, 1000).Tap("0").Tap(Middle + new Vector2(-100, -300)).Wheel(Middle, -10000).Tap("999");
        list.ScrollTo(list.Content.Children[500]);
        rig.Tap("500");
        Assert.Equal(["0", "999", "500"], taps);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothingAndDrawsOnlyWhatIsInViewInTwoCalls()
    {
        AddList(1000);
        canvas.AddChild("text").Stretch().Add(new Label { Text = "Hello <color=red>你好</color>", Outline = Color.Black });
        rig.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, rig.Runtime.Picture.Commands.Length);
        // Five rows of five items fill the window, so the range has room for a few more graphics
        // but not for the thousand items.
        Assert.InRange(Canvas.Shown().Length, 25, 35);
    }

    [Fact]
    public void NestedLayoutsSettleAndFollowTheirChildren()
    {
        var column = canvas.AddChild("column").Place(0, 0, 100, 0);
        column.Add(new LineLayout { Spacing = 2, Padding = new(5), FillsAcross = true });
        column.Add(new ContentFitter { FitsHeight = true });
        var label = column.AddChild("text").Add(new Label { Text = "one", Wrap = true });
        label.SceneObject.Add(new ContentFitter { FitsHeight = true });
        var box = column.AddChild("box").Place(0, 0, 10, 10);
        rig.Step();
        // Padding, one line of 14, spacing, box and padding make 36 units, or 144 pixels.
        Assert.Equal(new Vector2(100, 5 + 14 + 2 + 10 + 5) * 4, column.Transform.Size);

        // In the 90 units between the paddings this text takes two lines. The hidden box gives up
        // its spacing too, which leaves 38 units.
        label.Text = "far too many words for it";
        box.SetActive(false);
        rig.Step();
        Assert.Equal(5 + 28 + 5, column.Transform.Size.Y / 4);
    }

    /// <summary>
    /// A letter takes 6 units and an ideograph 12, so seven letters just fill 42. A closing mark
    /// must not start a line nor an opening bracket end one: three ideographs would fit into 36,
    /// but 你 goes down with its comma. Eight glyphs in 60 break as four and four rather than five
    /// and three, while nine break as five and four. An unknown tag, or a closing tag without a
    /// partner, stays as text.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 42, "aaa bbb|ccc")]
    [InlineData("aaaaaaaa", 30, "aaaaa|aaa")]
    [InlineData("a\n\nb", 99, "a||b")]
    [InlineData("你好你，好", 36, "你好|你，好")]
    [InlineData("你好你!好(好)", 36, "你好|你!好|(好)")]
    [InlineData("你好你好你好你。", 60, "你好你好|你好你。")]
    [InlineData("你好你好你好你。\n你好你好你好你好。", 60, "你好你好|你好你。|你好你好你|好你好。")]
    [InlineData("aaaaaaa bb", 42, "aaaaaaa|bb")]
    [InlineData("Brackenhold你好你。", 111, "Brackenhold|你好你。")]
    [InlineData("你好你”！好", 36, "你好|你”！|好")]
    [InlineData("每天10颗", 40, "每天|10颗")]
    [InlineData("<color=#FF3000>3</color>/5 <b> </color>", 999, "3/5 <b> </color>")]
    public void TextBreaksIntoLines(string text, int width, string expected)
    {
        var layout = new TextLayout();
        layout.Set(text, width, wrap: true, richText: true, align: 0);
        var lines = layout.Lines
            .Select(line => string.Concat(layout.Glyphs.GetRange(line.First, line.Count).Select(glyph => glyph.Character)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void SlicesFillsAndTextComeOutAsWholeSharpPixels()
    {
        var (rim, inside, black) = (new Rgba(255, 0, 0), new Rgba(0, 0, 255), new Rgba(0, 0, 0));
        var frame = Bitmap.Filled(3, 3, rim);
        frame[1, 1] = inside;
        // The left edge at 0.3 snaps to pixel 0. The rims stay one pixel wide and the middle is
        // stretched over the other eight.
        canvas.AddChild("panel").Place(0.3f, 0, 10, 4).Add(new Image { Sprite = Atlas.Add("frame", frame), Slices = new(1) });
        // A fill of 0.21 over 10 units is 2.1, which comes out as three whole pixels.
        canvas.AddChild("bar").Place(0, 5, 10, 1).Add(new Image { Sprite = Atlas.White, Color = inside, FillAmount = 0.21f });
        // Text 18 wide in a box of 51 would start at 16.5, and unless it snaps to a pixel, blended
        // colours turn up below.
        canvas.AddChild("text").Place(0, 10, 51, 15).Add(new Label { Text = "A<color=red>中</color>", Align = Align.Center });
        var picture = rig.Step().Picture(zoom: 1);

        Assert.Equal([rim, .. Enumerable.Repeat(inside, 8), rim, black], Enumerable.Range(0, 11).Select(x => picture[x, 2]));
        Assert.Equal([inside, inside, inside, black], Enumerable.Range(0, 4).Select(x => picture[x, 5]));
        // Ten rows of 270 pixels are skipped. The stable sort puts red last, whichever glyph
        // colour is met first.
        Assert.Equal([black, new(255, 255, 255), rim], picture.Pixels.Skip(270 * 10).Distinct().OrderBy(c => c == rim));
    }

    [Fact]
    public void AnIdeographsRimRingsItWithoutFillingTheGapsBetweenItsStrokes()
    {
        canvas.AddChild("text").Place(5, 10, 60, 14).Add(new Label { Text = "m继", Color = Color.White, Outline = Color.Red });
        var picture = rig.Step().Picture(zoom: 1);
        var (ground, rim) = (new Rgba(0, 0, 0), new Rgba(255, 0, 0));

        Assert.DoesNotContain(ground, Area(5, 15, 7, 6));
        Assert.Contains(ground, Area(13, 11, 12, 11));
        Assert.Contains(rim, Area(13, 11, 12, 11));

        IEnumerable<Rgba> Area(int left, int top, int width, int height) =>
            from y in Enumerable.Range(top, height) from x in Enumerable.Range(left, width) select picture[x, y];
    }

    [Fact]
    public void TogglesSlidersAndFieldsTakeInput()
    {
        var toggle = Control(new Toggle { Mark = canvas.AddChild("mark") }, y: 0);
        var slider = Control(new Slider(), y: 30);
        var field = Control(new InputField { Label = canvas.AddChild("text").Add<Label>() }, y: 60);
        // The slider is 400 pixels wide, so x = 300 gives 0.75, even though the pointer has left
        // its height by then.
        rig.Tap(toggle.SceneObject).Drag(Sight.CenterOf(slider.SceneObject), new(300, 0)).Tap(field.SceneObject);
        Assert.True(rig.Host.IsTyping);
        // The emoji is two chars long and one Backspace removes both. Enter ends the typing, so
        // the later text is dropped.
        rig.Send(new HostEvent(HostEventKind.Typed, Text: "ok😀")).Press(Key.Backspace).Press(Key.Enter);
        rig.Send(new HostEvent(HostEventKind.Typed, Text: "late"));
        Assert.Equal((true, true, "ok", false), (toggle.IsOn, toggle.Mark!.IsActive, field.Label.Text, rig.Host.IsTyping));
        Assert.Equal(0.75f, slider.Value, 0.001f);

        T Control<T>(T control, int y) where T : Control =>
            canvas.AddChild("control").Place(0, y, 100, 20).Add<TapArea>().SceneObject.Add(control);
    }

    /// <summary>
    /// The recorder is the first handler of Clicked, so the name is in taps before a handler added
    /// by a test runs.
    /// </summary>
    SceneObject AddButton(SceneObject parent, string name) => parent.AddChild(name)
        .Add(new Image { Sprite = Atlas.White, TakesTaps = true }).SceneObject
        .Add(new Button { Clicked = () => taps.Add(name) }).SceneObject;

    ScrollView AddList(int items)
    {
        var view = canvas.AddChild("list").Pin(Align.Center, 0, 0, 100, 100).Add<TapArea>().SceneObject;
        var content = view.AddChild("content");
        content.Add(new GridLayout { Columns = 5, Cell = new(20) });
        content.Add(new ContentFitter { FitsHeight = true });
        for (var i = 0; i < items; i++)
            AddButton(content, $"{i}");
        return view.Add(new ScrollView { Content = content.Transform });
    }
}
