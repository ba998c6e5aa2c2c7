using System.Globalization;

namespace Brackenhold.Core;

/// <summary>Unix times in the zone eight hours east of Greenwich, and durations as short texts.</summary>
public static class TimeConvert
{
    static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);

    public static DateTime UNIXTimeToDateTime(long time) => Epoch.AddSeconds(time);

    public static string UNIXTimeToDateTimeString(long time) => Write(time, "yyyy/MM/dd hh:mm:ss");

    public static string UNIXTimeToDateString(long time) => Write(time, "yyyy-MM-dd");

    public static long DateTimeToUNIXTime(DateTime dt) => (dt - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Such as "2m 5.250s".</summary>
    public static string MilSecToString(long milSec)
    {
        var (seconds, rest) = Math.DivRem(milSec, 1000);
        var minutes = seconds >= 60 ? $"{seconds / 60}m" : " ";
        return rest == 0 && seconds % 60 == 0 ? minutes : $"{minutes} {seconds % 60}.{rest}s";
    }

    /// <summary>The largest unit and, unless it is zero, the next one: "1d  1h".</summary>
    public static string SecondToString(int second)
    {
        if (second <= 0)
            return "0s";
        var span = TimeSpan.FromSeconds(second);
        (int Count, char Unit)[] parts = [(span.Days, 'd'), (span.Hours, 'h'), (span.Minutes, 'm'), (span.Seconds, 's')];
        return string.Join(' ', parts.SkipWhile(part => part.Count == 0).Take(2).Where(part => part.Count > 0)
            .Select(part => part.Unit == 'd' ? $"{part.Count}d" : $"{part.Count,2}{part.Unit}"));
    }

    /// <summary>As on a clock: "02:05", or "01:02:05" from an hour on.</summary>
    public static string SecondToString2(int second)
    {
        var (hours, rest) = Math.DivRem(Math.Abs((long)second), 3600);
        return $"{(second < 0 ? "-" : "")}{(hours > 0 ? $"{hours:00}:" : "")}{rest / 60:00}:{rest % 60:00}";
    }

    static string Write(long time, string pattern) => UNIXTimeToDateTime(time).ToString(pattern, CultureInfo.InvariantCulture);
}
