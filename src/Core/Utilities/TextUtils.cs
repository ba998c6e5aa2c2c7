using System.Text.RegularExpressions;

namespace Brackenhold.Core;

/// <summary>Characters as "\u" escapes.</summary>
public static partial class UnicodeUtils
{
    /// <summary>The codes have no leading zeros, so <see cref="DeUnicode"/> reads back only those from U+1000 on.</summary>
    public static string EnUnicode(string? text) => string.Concat((text ?? "").Select(character => $@"\u{(int)character:x}"));

    public static string DeUnicode(string text) =>
        Escape.Replace(text, escape => $"{(char)Convert.ToUInt16(escape.Groups[1].Value, 16)}");

    [GeneratedRegex(@"\\[uU]([0-9a-fA-F]{4})")]
    private static partial Regex Escape { get; }
}

public static class ColorUtils
{
    /// <summary>White, whatever the text. <see cref="Color.Parse"/> reads colours.</summary>
    public static Color StringToColor(string? colorString) => Color.White;
}
