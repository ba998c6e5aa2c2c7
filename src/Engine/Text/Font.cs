using System.Globalization;

namespace Brackenhold.Engine;

/// <summary>
/// One character: how far it moves the pen, its picture, and its rim: the picture grown by a pixel all round, except that
/// from <see cref="Font.Ideographs"/> on the gaps of one and two pixels between strokes are opened again.
/// </summary>
public sealed record Glyph(int Advance, Sprite? Face, Sprite? Rim);

/// <summary>
/// The pixel font. Its file has one line a character: the code, the advance and the rows of pixels from the top, all in
/// hexadecimal, with the leftmost pixel of a row in the highest of its twelve bits.
/// </summary>
public sealed class Font
{
    public const int Em = 12, LineHeight = 14;
    public const string File = "font/glyphs.txt";

    /// <summary>Stands in for a character that the font lacks.</summary>
    public const char Missing = '□';

    /// <summary>Where the characters begin that fill their whole square, with strokes a pixel apart.</summary>
    public const char Ideographs = '⺀';

    static Font? current;

    readonly Dictionary<char, string> lines;
    readonly Dictionary<char, Glyph> glyphs = [];

    static Font() => StaticState.OnReset(() => current = null);

    Font(string path) => lines = System.IO.File.ReadLines(path).ToDictionary(line => (char)Hex(line.AsSpan(0, 4)));

    public static Font Current => current ??= new(Path.Combine(App.ContentFolder, File));

    public Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Make(Has(character) ? character : Missing);

    public bool Has(char character) => lines.ContainsKey(character);

    static int Hex(ReadOnlySpan<char> digits) => int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    Glyph Make(char character)
    {
        var advance = Hex(lines[character].Split(' ')[1]);
        var (face, rim) = Bake(character);
        return face is null
            ? new(advance, null, null)
            : new(advance, Atlas.Add("glyph", face, new Baked(this, character)), Atlas.Add("glyph rim", rim, new Baked(this, character, Rim: true)));
    }

    /// <summary>The picture and the rim of a character; no picture for one that leaves no ink, such as a space.</summary>
    (Bitmap? Face, Bitmap Rim) Bake(char character)
    {
        var rows = lines[character].Split(' ')[2];
        var (face, rim, ink) = (new Bitmap(Em, LineHeight), new Bitmap(Em + 2, LineHeight + 2), new Rgba(255, 255, 255));
        for (var y = 0; y < LineHeight; y++)
        {
            var row = Hex(rows.AsSpan(3 * y, 3));
            for (var x = 0; x < Em; x++)
            {
                if ((row >> (Em - 1 - x) & 1) == 0)
                    continue;
                face[x, y] = ink;
                for (var around = 0; around < 9; around++)
                    rim[x + around % 3, y + around / 3] = ink;
            }
        }
        if (character >= Ideographs)
            OpenGaps(face, rim);
        return (face.Pixels.Contains(ink) ? face : null, rim);
    }

    /// <summary>
    /// Takes the rim out of the gaps of one and two pixels between strokes that it would close, so that it only rings the
    /// character. Filled, those gaps turn a dense character into a dark block.
    /// </summary>
    static void OpenGaps(Bitmap face, Bitmap rim)
    {
        var grown = (Rgba[])rim.Pixels.Clone();
        for (var y = 1; y <= LineHeight; y++)
        {
            for (var x = 1; x <= Em; x++)
            {
                var closed = face[x - 1, y - 1].A == 0;
                for (var around = 0; around < 9 && closed; around++)
                    closed = grown[(y - 1 + around / 3) * rim.Width + x - 1 + around % 3].A > 0;
                if (closed)
                    rim[x, y] = default;
            }
        }
    }

    /// <summary>A glyph's picture or rim, baked again from the font's line for it.</summary>
    sealed record Baked(Font Font, char Character, bool Rim = false) : IPixelSource
    {
        public Bitmap Read() => Rim ? Font.Bake(Character).Rim : Font.Bake(Character).Face!;
    }
}
