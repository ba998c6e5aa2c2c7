/*
 * Feeds ClickEchoFilter three clicks and checks that the second is dropped, press and release
 * together, just when it repeats the first almost at once on the same spot.
 */
using Brackenhold.Engine.Sdl;

namespace Brackenhold.Engine.Tests;

public sealed class ClickEchoTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(6, 0, false)] // a double click
    [InlineData(0, 8, false)]
    public void OnlyAnInstantRepeatOnTheSameSpotIsDroppedWithItsRelease(int framesLater, int unitsAway, bool dropped)
    {
        var filter = new ClickEchoFilter();
        // The third click, at frame 30, must pass whatever became of the second.
        Assert.Equal([false, false, dropped, dropped, false, false], [.. Click(0, 10), .. Click(unitsAway, 10 + framesLater), .. Click(0, 30)]);

        bool[] Click(int x, int frame) =>
            [filter.IsEcho(new(HostEventKind.PointerDown, new(x, 0)), frame), filter.IsEcho(new(HostEventKind.PointerUp, new(x, 0)), frame)];
    }
}
