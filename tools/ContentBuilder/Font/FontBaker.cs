/*
 * Turns a compressed web font into text, one line for each character, with its pixels as bits.
 * Bake first has Unpack rebuild the plain TrueType file in memory, because the stb functions read
 * only that form. It then draws each character at the size of Font.Em, reduces the coverage to on
 * or off and writes the rows as hexadecimal numbers.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Brackenhold.ContentBuilder;

/// <summary>Bakes the characters in use from the web font into the lines that <see cref="Font"/> reads.</summary>
static class FontBaker
{
    /// <summary>
    /// Moves stb's offsets, which count from the baseline and are negative above it, into rows of
    /// the line: a top of -9 starts at row 2.
    /// </summary>
    const int RowsAboveBaseline = 11;

    public static unsafe string Bake(byte[] woff, IEnumerable<char> characters)
    {
        using var font = CreateFont(Unpack(woff), 0);
        var scale = stbtt_ScaleForMappingEmToPixels(font, Font.Em);
        var lines = new StringBuilder();
        // Sorting and removing duplicates makes the text independent of the input's order.
        // Characters that the font lacks are left out without an error.
        foreach (var character in characters.Distinct().Order().Where(character => stbtt_FindGlyphIndex(font, character) != 0))
        {
            int advance, width, height, left, top;
            stbtt_GetCodepointHMetrics(font, character, &advance, null);
            var coverage = stbtt_GetCodepointBitmap(font, scale, scale, character, &width, &height, &left, &top);
            var rows = new int[Font.LineHeight];
            for (var i = 0; i < width * height; i++)
            {
                var (x, y) = (left + i % width, RowsAboveBaseline + top + i / width);
                // A pixel counts from about half coverage on, and pixels outside the cell are
                // dropped. The leftmost pixel takes the highest bit, Em - 1.
                if (coverage[i] > 127 && x is >= 0 and < Font.Em && y is >= 0 and < Font.LineHeight)
                    rows[y] |= 1 << (Font.Em - 1 - x);
            }
            // The bitmap is unmanaged memory, which the garbage collector does not free.
            stbtt_FreeBitmap(coverage, null);
            // The character's code, its rounded advance and then the rows without gaps, each at
            // least three hexadecimal digits. An 'A' starts with 0041.
            lines.Append($"{(int)character:X4} {(int)MathF.Round(advance * scale):X} {string.Concat(rows.Select(row => $"{row:X3}"))}\n");
        }
        return lines.ToString();
    }

    /// <summary>A web font is a TrueType font whose tables are compressed one by one.</summary>
    static byte[] Unpack(byte[] woff)
    {
        const int WoffHeader = 44, WoffEntry = 20, Header = 12, Entry = 16;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(woff.AsSpan(12));
        // The header states the size of the unpacked font, so one array can take the directory and
        // the tables.
        var font = new byte[Number(16)];
        woff.AsSpan(4, 4).CopyTo(font);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), tables);

        // The first table goes right behind the directory, and each later one behind the table
        // before it.
        for (int table = 0, at = Header + tables * Entry; table < tables; table++)
        {
            var from = WoffHeader + table * WoffEntry;
            var (packedLength, length) = (Number(from + 8), Number(from + 12));
            var entry = font.AsSpan(Header + table * Entry);
            woff.AsSpan(from, 4).CopyTo(entry);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], at);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], length);

            // A table is compressed only if its packed length is smaller. Equal lengths mean that
            // the bytes are stored as they are.
            var packed = new MemoryStream(woff, Number(from + 4), packedLength);
            using Stream plain = packedLength < length ? new ZLibStream(packed, CompressionMode.Decompress) : packed;
            plain.ReadExactly(font, at, length);
            // Tables start at multiples of four, so a length of 53 moves the position on by 56.
            at += (length + 3) & ~3;
        }
        return font;

        int Number(int at) => BinaryPrimitives.ReadInt32BigEndian(woff.AsSpan(at));
    }
}
