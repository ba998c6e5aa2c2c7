/*
 * Checks the toolkit's extension methods for numbers, collections, scene objects and cameras. The
 * early tests work on plain values; those that need a scene make a Rig first and dispose it on
 * leaving. Time and pointer input come from the rig's Pass, Tap and Drag, so such a test sets up
 * objects, lets the rig act and compares what the callbacks recorded.
 */
using System.Collections;

namespace Toolkit.Tests;

public class ExtensionTests
{
    [Fact]
    public void BitsAreEditedInPlaceAtEveryWidth()
    {
        (byte narrow, sbyte signed, long wide) = (0, -1, 0);
        // Bit 7 turns 0 into 128, while bit 8 lies outside a byte and must leave that 128 alone.
        narrow.SetBit1(7);
        narrow.SetBit1(8);
        // All eight bits of -1 are set, so clearing bit 7 leaves 127 and clearing bit 0 then
        // leaves 126.
        signed.SetBit(7, false);
        signed.SetBit0(0);
        wide.ReverseBit(63);
        Assert.Equal((128, 126, long.MinValue), (narrow, signed, wide));
        Assert.Equal((true, false), (wide.GetBit(63), wide.GetBit(31)));
    }

    [Fact]
    public void AChoiceFallsWhereItsOneDrawDoes()
    {
        var random = Random.Create(3);
        // The 9 lies before the range and must not count. The draw is held against the running
        // sums 0.2 and 0.5 without scaling, so the last index takes the rest: a draw of 0.8 gives
        // 3 although the weights add up to 0.6.
        float[] weights = [9, 0.2f, 0.3f, 0.1f];
        for (var i = 0; i < 100; i++)
        {
            // These must be independent copies of the generator, so that all three start each
            // round at the same seed and draw the same number.
            var (byFunction, plain) = (random, random);
            var expected = plain.Range01() switch { < 0.2f => 1, < 0.5f => 2, _ => 3 };
            Assert.Equal((expected, expected), (random.Choose(weights, 1, 99), byFunction.Choose(index => weights[index], 1, 3)));
            // Equal seeds show that Choose used up exactly one draw.
            Assert.Equal(plain.seed, random.seed);
        }
    }

    [Fact]
    public void AShuffleReachesEveryOrderOfItsStretchAndNothingElse()
    {
        var random = Random.Create(3);
        // A range of one item needs no draw, so the seed stays at 3.
        random.Sort([1, 2], 1, 1);
        Assert.Equal(3u, random.seed);
        var orders = new SortedSet<string>();
        for (var i = 0; i < 100; i++)
        {
            // The brackets sit just outside the range 1 to 3, so a shuffle that moved one would
            // add a seventh string to the set.
            var letters = "[abc]".ToCharArray();
            random.Sort(letters, 1, 3);
            orders.Add(new(letters));
        }
        Assert.Equal(["[abc]", "[acb]", "[bac]", "[bca]", "[cab]", "[cba]"], orders);
    }

    [Fact]
    public void ListsAreSortedStablyResizedAndSearched()
    {
        List<string> words = ["zzzz", "ccc", "bb", "aa", "d", ""];
        // Both bounds are included: "zzzz" and "" stay put, and "bb" stays before "aa" because
        // equal lengths keep their order.
        words.Sort((a, b) => a.Length - b.Length, 1, 4);
        words.Resize(8, "+");
        Assert.Equal(["zzzz", "d", "bb", "aa", "ccc", "", "+", "+"], words);
        words.Resize(2, "+");
        ((IList)words).Resize(1);
        Assert.Equal(["zzzz"], words);
        float[] odd = [1, 3, 5];
        // The 2 is as near to 1 as to 3, and the lower index wins. A null list gives -1.
        Assert.Equal((0, 2, -1), (odd.FindNearest(2), odd.FindNearest(9), Extension.FindNearest(null, 2)));
    }

    [Fact]
    public void ArraysAreFilledAndWrittenAsCode()
    {
        var (row, matrix) = (new string?[3], new int[3, 2]);
        row.SetValues("a", 1);
        // The end row is included, so row 1 alone is filled, over its full width.
        matrix.SetValues(7, beginRowIndex: 1, endRowIndex: 1);
        Assert.Equal("{ null, \"a\", \"a\" }", row.ToCodeString());
        Assert.Equal("{\n\t{ 0, 0 },\n\t{ 7, 7 },\n\t{ 0, 0 }\n}", matrix.ToCodeString());
        Assert.Equal("{\n\t{\n\t\t{ x }\n\t},\n\t{\n\t\t{ x }\n\t}\n}", new int[2, 1, 1].ToCodeString(_ => "x"));
        Assert.Equal(("", "Null Array"), (new int[2, 0].ToCodeString(), Extension.ToCodeString(null)));
    }

    /// <summary>
    /// Depth 0 is the object itself and -1 means no limit. Going down visits parents before
    /// children, going up visits children first.
    /// </summary>
    [Theory]
    [InlineData(0, "r", "r", null)]
    [InlineData(1, "rab", "abr", "b")]
    [InlineData(-1, "raxb", "xabr", "x")]
    public void TheHierarchyIsWalkedToADepth(int depthLimit, string down, string up, string? found)
    {
        using var rig = new Rig();
        var root = new SceneObject("r");
        root.AddChild("a").AddChild("x");
        root.AddChild("b");
        var names = "";
        root.Transform.TraverseHierarchy(transform => names += transform.SceneObject.Name, depthLimit);
        root.Transform.InverseTraverseHierarchy(transform => names += transform.SceneObject.Name, depthLimit);
        Assert.Equal(down + up, names);
        // At depth 1 the x is out of reach and b is found; without a limit x comes first, because
        // a's subtree is searched before b.
        Assert.Equal(found, root.Transform.SearchHierarchy(at => at.SceneObject.Name is "x" or "b", depthLimit)?.SceneObject.Name);
    }

    [Fact]
    public void ADelayedCallIsDroppedWhenItsObjectIsSwitchedOffEvenForAMoment()
    {
        using var rig = new Rig();
        var called = new List<string>();
        Component Delay(SceneObject owner)
        {
            var component = owner.GetComponentSafely<ShowFPS>();
            component.DelayInvoking(1, () => called.Add(owner.Name));
            return component;
        }

        Delay(new("left alone"));
        // Switching off the parent is enough to drop the child's call, and switching it on again
        // must not bring the call back.
        Delay(new SceneObject("Parent").AddChild("blinked")).Transform.Root.SceneObject.SetActive(false).SetActive(true);
        // Here the object is off when the call is requested, so the later activation must not
        // start it.
        Delay(new SceneObject("off at first").SetActive(false)).SceneObject.SetActive(true);
        rig.Pass(0.9);
        Assert.Empty(called);
        rig.Pass(2);
        Assert.Equal(["left alone"], called);
    }

    [Fact]
    public void ListenersShareAnEntryAndHearThePointer()
    {
        using var rig = new Rig();
        var area = Rig.NewCanvas().AddChild("Area");
        area.Add<TapArea>().rectTransform().Size = new(200, 200);
        var (relay, heard) = (area.Add<EventRelay>(), "");
        void First(PointerEvent _) => heard += "1";
        relay.AddListener(WidgetEvent.Tap, First);
        relay.AddListener(WidgetEvent.Tap, _ => heard += "2");
        relay.AddListener(WidgetEvent.DragEnd, _ => heard += "d");
        rig.Tap(area);
        relay.RemoveListener(WidgetEvent.Tap, First);
        relay.RemoveListener(WidgetEvent.Press, First);
        rig.Tap(area).Drag(Screen.Size / 2, default);
        // The first tap adds "12", the second "2" and the drag "d". Tap's two listeners share one
        // entry, and removing a listener from Press, which has none, must not create one.
        Assert.Equal(("122d", 2), (heard, relay.Entries.Count));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void CameraMeasuresAgreeWithWhatItSees(bool orthographic, bool reversed)
    {
        using var rig = new Rig(prepareHost: host => host.Device = new() { ReversesDepth = reversed });
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic, Near = 2, Far = 50 });
        var pixels = camera.WorldToScreen(new(0, 3, 10)).Y - camera.WorldToScreen(new(0, 0, 10)).Y;
        Assert.Equal(pixels, camera.WorldToScreenSize(3, 10), 1e-2f);
        Assert.Equal(3, camera.ScreenToWorldSize(pixels, 10), 1e-4f);

        var depth = camera.GetZBufferParams();
        var (near, far) = reversed ? (1, 0) : (0, 1);
        // Z and W turn a stored depth into one over the distance: 1/2 at the near plane and 1/50
        // at the far one. X and Y do the same for the distance as a share of Far, which is 1
        // there.
        var inverses = new Vector3(depth.Z * near + depth.W, depth.Z * far + depth.W, depth.X * far + depth.Y);
        Near.Equal(new(2, 50, 1), Vector3.One / inverses);

        (camera.Transform.Position, camera.Transform.LocalAngles) = (new(0, 7, 0), new(90, 0, 0));
        // From a height of 7 looking straight down, the ground is where -z + 7 is 0. The normal of
        // length 3 has to come out with length 1.
        var ground = camera.GetClipPlane(new(5, 0, 5), new(0, 3, 0));
        Near.Equal(new(0, -1, 7), new(ground.Y, ground.Z, ground.W));
    }
}
