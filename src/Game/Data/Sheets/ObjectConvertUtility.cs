using System.Globalization;

namespace Brackenhold.Game;

/// <summary>Reads the cells of a sheet. A list is its pieces joined by "|".</summary>
public static class ObjectConvertUtility
{
    /// <summary>The pieces that are integers; the others are skipped.</summary>
    public static int[] ConvertIntArraryValue(object? cell)
    {
        var text = Convert.ToString(cell, CultureInfo.InvariantCulture).AsSpan();
        List<int> numbers = [];
        foreach (var piece in text.Split('|'))
        {
            if (int.TryParse(text[piece], CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        return [.. numbers];
    }

    /// <summary>The pieces that are not empty.</summary>
    public static string[] ConvertStringArraryValue(object? cell) =>
        Convert.ToString(cell, CultureInfo.InvariantCulture)?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [];

    internal static object ConvertValue(object cell, Type type) =>
        type == typeof(int[]) ? ConvertIntArraryValue(cell)
        : type == typeof(string[]) ? ConvertStringArraryValue(cell)
        : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
}
