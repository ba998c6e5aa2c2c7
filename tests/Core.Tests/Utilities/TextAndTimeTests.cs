/*
 * Checks text parsing, Unicode escapes, integer products and the conversions between Unix times,
 * dates and written durations. Each test calls static helpers and shares no state; only the
 * fallback to the present time depends on the clock.
 */
namespace Brackenhold.Core.Tests;

public sealed class TextAndTimeTests
{
    [Fact]
    public void PairListsKeepTheirOrderAndRefuseFaults()
    {
        // Empty entries are skipped and spaces round a number are allowed, but a space in a key is
        // kept.
        Assert.Equal([new("b", 1), new(" a", -2)], "b|1;; a| -2 ;".ToStr_IntDictionary().ToArray());
        Assert.Empty("".ToStr_IntDictionary());
        Assert.All(["a", "a|x", "a|1;a|2"], list => Assert.ThrowsAny<SystemException>(list.ToStr_IntDictionary));
    }

    [Fact]
    public void PiecesAndEscapesAreFoundInText()
    {
        // A piece runs from the first opening mark to the next closing one, so an inner opening
        // stays in the text. A closing mark with no opening, and an opening that is never closed,
        // yield nothing.
        Assert.Equal(["a", "", "b{{c"], "}}x{{a}}{{}}y{{b{{c}}{{open".SplitExtend("{{", "}}"));
        Assert.Equal(@"\u41\u5251", UnicodeUtils.EnUnicode("A剑"));
        // Decoding takes exactly four digits, so the 1 after 00E9 remains as text, and an escape
        // with only two digits is left alone.
        Assert.Equal(@"剑é1\u41", UnicodeUtils.DeUnicode(@"\u5251\U00E91\u41"));
    }

    [Fact]
    public void ProductsAreTakenInSinglePrecisionAndCutTowardZero() =>
        Assert.Equal([10, -10, 7, 25], [7.MultiInt(1.5f), (-7).MultiInt(1.5f), 10.MultiInt(0.7f), 250.MultiHInt(10)]);

    [Fact]
    public void AUnixTimeIsReadAsLocalTimeAndAnUnreadableOneAsNow()
    {
        Assert.Equal(new DateTime(2026, 7, 1, 12, 0, 0, DateTimeKind.Utc).ToLocalTime(), TimeUtils.UnixToDateTime("1782907200"));
        // The third text is one second past the year 9999, the last that DateTime can hold.
        foreach (var text in (string?[])[null, "soon", "253402300800", $"{long.MinValue}"])
        {
            var before = DateTime.UtcNow;
            var time = TimeUtils.UnixToDateTime(text).ToUniversalTime();
            // The result is a whole second yet not earlier than the moment before the call, so it
            // is rounded up.
            Assert.InRange(time, before, DateTime.UtcNow.AddSeconds(1));
            Assert.Equal(0, time.Ticks % TimeSpan.TicksPerSecond);
        }
        Assert.Equal("2026/07/01 08:00:00", TimeConvert.UNIXTimeToDateTimeString(1782907200));
        // The expected number takes 20:00 as eight hours ahead of UTC, and the 900 milliseconds
        // are cut off.
        Assert.Equal(1782907200, TimeConvert.DateTimeToUNIXTime(new(2026, 7, 1, 20, 0, 0, 900)));
    }

    /// <summary>
    /// The first two forms read the value as seconds, the third as milliseconds. The first form
    /// shows at most two units and the clock lets its hours run past 24.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "00:00", " ")]
    [InlineData(45, "45s", "00:45", "  0.45s")]
    [InlineData(125, " 2m  5s", "02:05", "  0.125s")]
    [InlineData(3605, " 1h", "01:00:05", "  3.605s")]
    [InlineData(90061, "1d  1h", "25:01:01", "1m 30.61s")]
    [InlineData(120000, "1d  9h", "33:20:00", "2m")]
    public void DurationsAreWrittenThreeWays(int value, string units, string clock, string milliseconds) => Assert.Equal(
        (units, clock, milliseconds),
        (TimeConvert.SecondToString(value), TimeConvert.SecondToString2(value), TimeConvert.MilSecToString(value)));
}
