namespace Brackenhold.ContentBuilder;

/// <summary>The one palette of the game: a character for each colour, most of them in ramps of five from dark to light.</summary>
static class Palette
{
    public const char Clear = '.', Ink = '#';

    static readonly (string Name, string Keys, int[] Colors)[] Ramps =
    [
        ("night", "!$&+=", [0x120f1f, 0x1b1830, 0x262443, 0x343559, 0x474d75]),
        ("slate", "01234", [0x2b2f42, 0x474f66, 0x6f7b94, 0xa3b0c2, 0xdbe4ec]),
        ("stone", "56789", [0x3a3238, 0x5e5356, 0x8d8078, 0xc0b39f, 0xefe5cd]),
        ("red", "abcde", [0x42162b, 0x7a1f34, 0xb92f3c, 0xe8564c, 0xff9580]),
        ("fire", "fghij", [0x5c2420, 0x9e3d1f, 0xdb6a22, 0xf99f35, 0xffd477]),
        ("gold", "klmno", [0x54361e, 0x93621f, 0xd19b2b, 0xf5d04a, 0xfff3a8]),
        ("green", "pqrst", [0x15322e, 0x1f5a3b, 0x35893f, 0x68b84a, 0xb3e46f]),
        ("moss", "([{<^", [0x232a22, 0x3b4629, 0x5e6b35, 0x8c9648, 0xc4c777]),
        ("teal", "uvwxy", [0x11303d, 0x16565e, 0x1f8a83, 0x3fc4a6, 0x9cf2d0]),
        ("ice", ")]}>~", [0x2c456e, 0x4878a6, 0x74afd4, 0xaadcee, 0xe6faff]),
        ("blue", "ABCDE", [0x191f4d, 0x233a85, 0x3163c2, 0x4f9ae8, 0x9ad1ff]),
        ("purple", "FGHIJ", [0x28174a, 0x48267a, 0x7440ad, 0xa669dc, 0xd9a8f7]),
        ("pink", "KLMNO", [0x4a1a45, 0x83295f, 0xc2437d, 0xee77a0, 0xffbccb]),
        ("wood", "PQRST", [0x301e20, 0x533227, 0x7f4f30, 0xad7745, 0xd9ab6e]),
        ("skin", "UVWXY", [0x5e3030, 0x9a5743, 0xd18a62, 0xf2b98c, 0xffe2c0]),
    ];

    static readonly Dictionary<char, Rgba> Colors = new(Ramps.SelectMany(
        ramp => ramp.Keys.Zip(ramp.Colors, (key, color) => KeyValuePair.Create(key, Rgba.Hex(color)))))
    {
        [Clear] = default,
        [Ink] = Rgba.Hex(0x0d0a14),
        ['@'] = Rgba.Hex(0xffffff),
        ['%'] = Rgba.Hex(0x0d0a14, alpha: 90), // a cast shadow
        ['*'] = Rgba.Hex(0xffd477, alpha: 40), // warm light
        [':'] = Rgba.Hex(0xaadcee, alpha: 40), // cold light, mist
    };

    public static bool Has(char key) => Colors.ContainsKey(key);

    public static Rgba ColorOf(char key) => Colors[key];

    /// <summary>The keys of a named ramp; any other word stands for its own characters.</summary>
    public static string KeysOf(string rampOrKeys) => Array.Find(Ramps, ramp => ramp.Name == rampOrKeys).Keys ?? rampOrKeys;

    /// <summary>The colour so many steps lighter on its ramp (darker when negative).</summary>
    public static char Shade(char key, int steps) =>
        Array.Find(Ramps, ramp => ramp.Keys.Contains(key)).Keys is { } keys
            ? keys[Math.Clamp(keys.IndexOf(key) + steps, 0, keys.Length - 1)]
            : key;

    /// <summary>What shows when one colour is laid over another.</summary>
    public static Rgba Over(Rgba top, Rgba under)
    {
        var below = under.A * (255 - top.A) / 255;
        var alpha = top.A + below;
        return alpha == 0 ? default : new(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), (byte)alpha);

        byte Mix(byte upper, byte lower) => (byte)((upper * top.A + lower * below) / alpha);
    }
}
