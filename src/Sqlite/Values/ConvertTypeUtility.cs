using System.Globalization;
using System.Text;

namespace Brackenhold.Sqlite;

/// <summary>Values as SQL literals and as stored text, and back. Numbers never depend on the culture.</summary>
public static partial class ConvertTypeUtility
{
    /// <summary>The literal of a value, for a statement written by hand; the library's own statements bind their values.</summary>
    public static string ChangeType(object? value, Type? type = null)
    {
        if (value is null)
            return "''";
        var text = TextOf(value);
        type ??= value.GetType();
        return type == typeof(bool) ? (IsTrue(text.Trim()) ? "1" : "0")
            : type == typeof(char) ? Quote(text)
            : type.IsValueType ? text
            : CheckSingleQuoteMatch(text);
    }

    /// <summary>Quotes a text that may already be in quotes, so one at either end is taken not to belong to it.</summary>
    public static string CheckSingleQuoteMatch(string? text)
    {
        text = text is ['\'', .. var opened] ? opened : text;
        return Quote(text is [.. var closed, '\''] ? closed : text);
    }

    /// <summary>The value as a property of that type would hold it.</summary>
    public static object? ChangeSyncType(object? value, Type type) =>
        type.IsInstanceOfType(value) ? value
        : type == typeof(bool) ? IsTrue(TextOf(value))
        : type.IsValueType ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture)
        : type.IsArray ? StringToArray(TextOf(value), type)
        : TextOf(value);

    /// <summary>With the zero byte that ends a text in C.</summary>
    public static byte[] StringToUTF8Bytes(string text) => Encoding.UTF8.GetBytes(text + '\0');

    internal static string TextOf(object? value) =>
        value is Array array ? ArrayToString(array) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static bool IsTrue(string text) => text == "1" || (bool.TryParse(text, out var parsed) && parsed);

    static string Quote(string? text) => $"'{text?.Replace("'", "''")}'";
}
