namespace Toolkit;

/// <summary>Converts colours to and from single numbers.</summary>
public static class ColorKit
{
    public static float GetPerceivedBrightness(Color color) =>
        MathF.Sqrt(0.241f * color.R * color.R + 0.691f * color.G * color.G + 0.068f * color.B * color.B);

    public static uint ToARGB32(Color color) =>
        ToByte(color.A) << 24 | ToByte(color.R) << 16 | ToByte(color.G) << 8 | ToByte(color.B);

    public static Color FromARGB32(uint argb) => Rgba.Hex((int)argb, (byte)(argb >> 24));

    /// <summary>The pure colour of a hue, counted in turns from red.</summary>
    public static Color HueToColor(float hue) => new(Ramp(hue + 1 / 3f), Ramp(hue), Ramp(hue - 1 / 3f));

    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255);

    static float Ramp(float hue)
    {
        var sixths = (hue % 1 + 1) % 1 * 6;
        return Maths.Clamp01(MathF.Min(sixths, 4 - sixths));
    }
}
