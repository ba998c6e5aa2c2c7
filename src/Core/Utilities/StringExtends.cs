using System.Globalization;

namespace Brackenhold.Core;

/// <summary>Reads the pair lists of the design sheets, such as "iron|3;hide|1", in the order they are written.</summary>
public static class StringExtends
{
    public static Dictionary<string, int> ToStr_IntDictionary(this string value) =>
        Pairs(value).ToDictionary(pair => pair.Key, pair => int.Parse(pair.Value, CultureInfo.InvariantCulture));

    public static Dictionary<string, string> ToStr_StrDictionary(this string value) => Pairs(value).ToDictionary();

    /// <summary>Every piece between a start sign and the next end sign.</summary>
    public static string[] SplitExtend(this string value, string startSign, string endSign)
    {
        ArgumentException.ThrowIfNullOrEmpty(startSign);
        List<string> pieces = [];
        var rest = value.AsSpan();
        while (rest.IndexOf(startSign) is >= 0 and var start)
        {
            rest = rest[(start + startSign.Length)..];
            if (rest.IndexOf(endSign) is not (>= 0 and var end))
                break;
            pieces.Add(rest[..end].ToString());
            rest = rest[(end + endSign.Length)..];
        }
        return [.. pieces];
    }

    static IEnumerable<(string Key, string Value)> Pairs(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('|', 2) is [var key, var value]
            ? (key, value)
            : throw new FormatException($"There is no \"|\" in ->{entry}<-"));
}
