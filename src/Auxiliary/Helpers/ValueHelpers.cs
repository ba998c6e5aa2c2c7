using System.Globalization;
using System.Text;

namespace GameEngine;

/// <summary>Paths, lists in a text, and UTF-8.</summary>
public static class StringHelper
{
    public static string Standard(string path) => path.Replace('\\', '/');

    public static byte[] ToByte(string str) => Encoding.UTF8.GetBytes(str);

    public static string String(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);

    /// <summary>The trimmed pieces, empty ones too; null for no text.</summary>
    public static string[]? SplitString(string? str, char separator = '|') =>
        string.IsNullOrEmpty(str) ? null : str.Split(separator, StringSplitOptions.TrimEntries);
}

/// <summary>Any number is accepted, whether or not a member has it.</summary>
public static class EnumHelper
{
    public static T ToEnum<T>(int val, bool ignoreCase = true) where T : struct, Enum =>
        ToEnum<T>(val.ToString(CultureInfo.InvariantCulture), ignoreCase);

    public static T ToEnum<T>(string val, bool ignoreCase = true) where T : struct, Enum => Enum.Parse<T>(val, ignoreCase);
}

public static class ArrayHelper
{
    public static T[] Merge<T>(T[] first, T[] second) => [.. first, .. second];

    /// <exception cref="InvalidCastException">An element is of another type.</exception>
    public static T?[] To<T>(object?[] data) => Array.ConvertAll(data, element => element is null ? default : (T)element);

    /// <summary>An element of another type becomes null.</summary>
    public static T?[] To<T>(Component?[] data) where T : class => Array.ConvertAll(data, element => element as T);

    /// <inheritdoc cref="To{T}(Component[])"/>
    public static T?[] To<T>(DataAsset?[] data) where T : class => Array.ConvertAll(data, element => element as T);
}
