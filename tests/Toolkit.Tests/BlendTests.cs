/*
 * Tests the controllers that blend a base value, lasting channels and timed events into one
 * output. Refresh advances the events by a time step and reports whether there is a new output,
 * which lastOutput then holds. Most tests step through Next, which turns "no change" into null, so
 * one expected list covers both the values and the quiet steps.
 */
namespace Toolkit.Tests;

public sealed class BlendTests
{
    static readonly KeyCurve Constant = new(new CurveKey(0, 1));

    // It loops, so an event that ran past its end would show.
    static readonly KeyCurve Rising = new(new(0, 0, SlopeOut: 1), new(1, 1, SlopeIn: 1)) { WrapAfter = CurveWrap.Loop };

    readonly AdditiveFloatEffectController sum = new() { baseChannelValue = 1 };

    [Fact]
    public void TheOutputIsComputedOnlyAfterARealChange()
    {
        var (two, three) = (sum.CreateChannel(2), sum.CreateChannel(3));
        Assert.Equal(6, Next());
        (sum.baseChannelValue, sum.outputScale, two.value) = (1, 1, 2);
        // Writing values equal to the current ones is no change, so nothing is reported and the
        // output stays 1 + 2 + 3 = 6.
        Assert.Equal((null, 6), (Next(), sum.lastOutput));
        two.value = 4;
        Assert.Equal(8, Next());
        three.Dispose();
        Assert.Equal(5, Next());
        // A second Dispose does nothing, and a disposed channel keeps its own value without adding
        // to the sum.
        three.Dispose();
        three.value = 9;
        Assert.Equal((null, 3), (Next(), three.value));
        sum.baseChannelValue = 2;
        Assert.Equal(6, Next());
        sum.outputScale = 2;
        Assert.Equal(12, Next());
        // A negative scale is stored as 0.
        sum.outputScale = -2;
        Assert.Equal((0, 0), (Next(), sum.outputScale));
    }

    // Steps of a quarter of a second, for as long as they report a change.
    [Theory]
    [InlineData(0, 0.5f, new float[] { 5, 9, 1 })]
    [InlineData(0.375f, 0.5f, new float[] { 1, 3, 7, 9, 1 })]
    [InlineData(0.25f, 0, new float[] { 9, 1 })]
    [InlineData(0, -1, new float[] { 9, 1 })]
    public void AnEventWaitsFollowsItsCurveToTheEndAndIsTakenOut(float startDelay, float duration, float[] outputs)
    {
        // Takes the first output, so that only the event's changes follow. With delay 0.375 and
        // duration 0.5, the steps fall before the start, then at 0.25 and 0.75 of the curve, then
        // past its end: 1, 1 + 2, 1 + 6, 1 + 8, and 1 once it is removed.
        Next();
        sum.CreateEvent(new() { startDelay = startDelay, duration = duration, value = 8, attenuation = Rising });
        Assert.Equal(outputs, outputs.Select(_ => Next() ?? float.NaN).ToArray());
        Assert.Null(Next());
    }

    [Fact]
    public void EventsEndIndependentlyAndNeverCountNegatively()
    {
        sum.CreateEvent(0, 0.25f, 10, Constant);
        sum.CreateEvent(0, 0.5f, 100, Constant);
        sum.CreateEvent(0, 0.5f, 1000, new(new CurveKey(0, -1)));
        // The curve of -1 counts as 0, not -1000. An event still counts in full on the step that
        // reaches its end and is gone on the next.
        Assert.Equal([111, 101, 1, null], [Next(), Next(), Next(), Next()]);
    }

    [Fact]
    public void EachControllerCombinesBaseChannelsAndEventsInItsOwnWay()
    {
        Assert.Equal(2 * 5 * 3, Mix(new MultiplyFloatEffectController(), 2f, 5, 6));
        Assert.Equal(5, Mix(new MaximumFloatEffectController(), 2f, 5, 6));
        Assert.Equal(new(10, 7), MixVectors(new AdditiveVector2EffectController()));
        Assert.Equal(new(30, 8), MixVectors(new MultiplyVector2EffectController()));
        Assert.Equal(new(5, 4), MixVectors(new MaximumVector2EffectController()));

        static Vector2 MixVectors(BlendVector2EffectController controller) => Mix(controller, new(2, 1), new(5, 2), new(6, 8));

        static T Mix<T>(BlendEffectController<T> controller, T start, T channel, T halved) where T : struct
        {
            controller.baseChannelValue = start;
            controller.CreateChannel(channel);
            controller.CreateEvent(0, 1, halved, Rising);
            // Half of the one-second event has passed, so Rising halves its value: 6 becomes 3,
            // and (6, 8) becomes (3, 4).
            controller.Refresh(0.5f);
            return controller.lastOutput;
        }
    }

    [Fact]
    public void ARefreshAllocatesNothing()
    {
        var channel = sum.CreateChannel(0);
        sum.CreateEvent(0, 10, 1, Rising);
        sum.CreateEvent(0, 20, 1, Constant);
        Next();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A hundred steps cover 25 seconds, so both events also end inside the measured loop.
        for (; channel.value < 100; channel.value++)
            Next();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    float? Next() => sum.Refresh(0.25f) ? sum.lastOutput : null;
}
