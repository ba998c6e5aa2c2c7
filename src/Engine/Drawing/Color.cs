/*
 * Holds a colour as four floats and makes one from bytes, a hexadecimal number or text. Hex and
 * the "#" forms of Parse go through Rgba, whose conversion here scales the bytes, while plain
 * names give the constants. Nothing clamps a channel, so arithmetic can leave the range.
 */
using System.Globalization;

namespace Brackenhold.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// All four channels are 0, since default bypasses the opacity of 1 that the constructor fills
    /// in.
    /// </summary>
    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    /// <summary>
    /// Parse("yellow") gives this too, so it differs from "#FFFF00", whose green is 1.
    /// </summary>
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public readonly float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>
    /// Dividing by 255 makes a full byte exactly 1; 51 becomes 0.2.
    /// </summary>
    public static implicit operator Color(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Rgba.Hex(rgb);

    /// <summary>
    /// A t outside 0 to 1 extrapolates: from 0 to 1 at 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain name such as "green".</summary>
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        "white" => White,
        "black" => Black,
        "red" => Red,
        "green" => Green,
        "blue" => Blue,
        "yellow" => Yellow,
        "magenta" => Magenta,
        ['#', .. var digits] when digits.Length is 6 or 8
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) =>
            digits.Length == 6 ? Hex(value) : Rgba.Hex(value >> 8, (byte)value),
        _ => null,
    };

    /// <summary>
    /// Scales the present opacity instead of replacing it: 0.5 faded by 0.5 leaves 0.25.
    /// </summary>
    public readonly Color Faded(float opacity) => this with { A = A * opacity };
}
