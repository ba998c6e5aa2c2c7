namespace Brackenhold.Engine;

/// <summary>A character in its place, in font pixels from the left. Its index is into the source text, tags included.</summary>
public record struct PlacedGlyph(char Character, Glyph Glyph, int SourceIndex, Color? Color, float X);

/// <summary>A run of <see cref="TextLayout.Glyphs"/>, with its width in font pixels and where it starts in the source text.</summary>
public readonly record struct TextLine(int First, int Count, int Width, int SourceIndex);

/// <summary>Text broken into lines, measured in font pixels. It understands &lt;color=...&gt; and &lt;/color&gt;.</summary>
public sealed class TextLayout
{
    const string OpenTag = "<color=", CloseTag = "</color>";
    const string NeverFirst = "，。、！？：；）”…,.!?:;)%", NeverLast = "（“(";

    readonly List<Color> colors = [];

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public int Width { get; private set; }

    /// <summary>The width that the lines were aligned in.</summary>
    public float BoxWidth { get; private set; }

    /// <param name="align">0 is left, 0.5 centred, 1 right.</param>
    public void Set(string text, float boxWidth, bool wrap, bool richText, float align)
    {
        Glyphs.Clear();
        Lines.Clear();
        (Width, BoxWidth) = (0, boxWidth);
        ReadCharacters(text, richText);
        for (var first = 0; first < Glyphs.Count;)
            first = AddParagraph(first, wrap ? boxWidth : float.MaxValue);
        foreach (var line in Lines)
            Width = Math.Max(Width, line.Width);
        for (var line = 0; line < Lines.Count; line++)
            Align(line, align);
    }

    /// <summary>Places one line within the box.</summary>
    public void Align(int line, float align)
    {
        var (first, count, width, _) = Lines[line];
        var x = MathF.Ceiling((BoxWidth - width) * align);
        for (var i = first; i < first + count; x += Glyphs[i++].Glyph.Advance)
            Glyphs[i] = Glyphs[i] with { X = x };
    }

    /// <summary>Adds the text with its top left corner at a point.</summary>
    /// <param name="scale">Units to a font pixel.</param>
    /// <param name="rim">Drawn around light characters; dark ones would drown in it.</param>
    /// <param name="shownLength">Characters from this index of the source text on are left out.</param>
    public void Draw(in Brush brush, Vector2 topLeft, float scale, Color color, Color rim = default, int shownLength = int.MaxValue)
    {
        for (var pass = rim.A > 0 ? 1 : 0; pass >= 0; pass--)
        {
            var size = new Vector2(Font.Em + 2 * pass, Font.LineHeight + 2 * pass) * scale;
            for (var line = 0; line < Lines.Count; line++)
            {
                var bottom = topLeft.Y - ((line + 1) * Font.LineHeight + pass) * scale;
                for (var i = Lines[line].First; i < Lines[line].First + Lines[line].Count && Glyphs[i].SourceIndex < shownLength; i++)
                {
                    var placed = Glyphs[i];
                    var ink = placed.Color?.Faded(color.A) ?? color;
                    var area = new Rect(new(topLeft.X + (placed.X - pass) * scale, bottom), size);
                    if (pass == 0 && placed.Glyph.Face is { } face)
                        brush.Draw(face, area, ink);
                    else if (pass == 1 && ink.Brightness >= 0.3f && placed.Glyph.Rim is { } grown)
                        brush.Draw(grown, area, rim.Faded(ink.A));
                }
            }
        }
    }

    static bool IsIdeographic(char character) => character >= Font.Ideographs;

    static bool MayBreak(char before, char after) => after != ' ' && (before == ' '
        || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)));

    void ReadCharacters(string text, bool richText)
    {
        colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (richText && text[i] == '<' && ReadTag(text.AsSpan(i)) is > 0 and var length)
                i += length - 1;
            else if (text[i] != '\r')
                Glyphs.Add(new(text[i], GlyphOf(text[i]), i, colors is [.., var top] ? top : null, 0));
        }

        static Glyph GlyphOf(char character) => Font.Current[char.IsControl(character) ? ' ' : character];
    }

    /// <summary>The length of the tag that the text starts with; 0 when it is not one of ours.</summary>
    int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(CloseTag) && colors.Count > 0)
        {
            colors.RemoveAt(colors.Count - 1);
            return CloseTag.Length;
        }
        var end = text.IndexOf('>');
        if (!text.StartsWith(OpenTag) || end < 0 || Color.Parse(text[OpenTag.Length..end]) is not { } color)
            return 0;
        colors.Add(color);
        return end + 1;
    }

    /// <summary>
    /// Breaks the text up to the next line feed into lines, and says where the next paragraph starts. Chinese that would end
    /// on a line of one or two characters is set in the narrowest measure that keeps its number of lines, which evens them out.
    /// That measure is never narrower than the widest stretch without a break point, which would otherwise have to be cut.
    /// </summary>
    int AddParagraph(int first, float room)
    {
        var (lines, next) = (Lines.Count, SetParagraph(first, room));
        var (count, narrow, wide) = (Lines.Count - lines, WidestStretch(first) - 1, (int)room);
        if (wide - narrow <= 1 || !EndsStranded(lines))
            return next;
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            Lines.RemoveRange(lines, Lines.Count - lines);
            SetParagraph(first, middle);
            (narrow, wide) = Lines.Count - lines > count ? (middle, wide) : (narrow, middle);
        }
        Lines.RemoveRange(lines, Lines.Count - lines);
        SetParagraph(first, wide);
        return next;
    }

    int SetParagraph(int first, float room)
    {
        do
            first = AddLine(first, room);
        while (first < Glyphs.Count && Glyphs[first - 1].Character != '\n');
        return first;
    }

    /// <summary>
    /// Whether the last of the lines from this one on holds Chinese and no more than two characters besides punctuation,
    /// however the line before it was broken.
    /// </summary>
    bool EndsStranded(int firstLine)
    {
        if (Lines.Count - firstLine < 2)
            return false;
        var (last, chinese, characters) = (Lines[^1], false, 0);
        for (var i = last.First; i < last.First + last.Count; i++)
        {
            var character = Glyphs[i].Character;
            chinese |= IsIdeographic(character) && char.IsLetter(character);
            characters += char.IsLetterOrDigit(character) ? 1 : 0;
        }
        return chinese && characters <= 2;
    }

    /// <summary>The widest run of the paragraph between two break points, leaving out the spaces that end it.</summary>
    int WidestStretch(int first)
    {
        var (widest, width) = (0, 0);
        for (var i = first; i < Glyphs.Count && Glyphs[i].Character != '\n'; i++)
        {
            if (i > first && MayBreak(Glyphs[i - 1].Character, Glyphs[i].Character))
                width = 0;
            width += Glyphs[i].Glyph.Advance;
            if (Glyphs[i].Character != ' ')
                widest = Math.Max(widest, width);
        }
        return widest;
    }

    /// <summary>Takes as much as fits on a line, and says where the next one starts.</summary>
    int AddLine(int first, float room)
    {
        var (end, lastBreak, width) = (first, first, 0);
        for (; end < Glyphs.Count && Glyphs[end].Character != '\n'; end++)
        {
            if (end > first && MayBreak(Glyphs[end - 1].Character, Glyphs[end].Character))
                lastBreak = end;
            width += Glyphs[end].Glyph.Advance;
            if (width > room && end > first && Glyphs[end].Character != ' ')
            {
                end = lastBreak > first ? lastBreak : end;
                break;
            }
        }

        var next = end < Glyphs.Count && Glyphs[end].Character == '\n' ? end + 1 : end;
        while (end > first && Glyphs[end - 1].Character == ' ')
            end--;
        width = 0;
        for (var i = first; i < end; i++)
            width += Glyphs[i].Glyph.Advance;
        Lines.Add(new(first, end - first, width, Lines.Count == 0 ? 0 : Glyphs[first - 1].SourceIndex + 1));
        return next;
    }
}
