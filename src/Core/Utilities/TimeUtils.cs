using System.Globalization;

namespace Brackenhold.Core;

public static class TimeUtils
{
    /// <summary>The local time of a Unix time in seconds. If that is unreadable: now, raised to a whole second.</summary>
    public static DateTime UnixToDateTime(string? unixtime)
    {
        if (!long.TryParse(unixtime, CultureInfo.InvariantCulture, out var seconds)
            || seconds < DateTimeOffset.MinValue.ToUnixTimeSeconds() || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds())
            seconds = (long)Math.Ceiling((DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        return DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime;
    }
}
