namespace Brackenhold.Game;

/// <summary>
/// One line about an item. No single ground suits both its bright value and the dark grey range that may end it, so the range
/// is moved to the right, onto a pale strip. The strips of a run of lines join into a column.
/// </summary>
sealed class ItemLine : Label
{
    public const string RangeTag = "<color=#3F3F3F>";

    const int StripWidth = 76;

    static readonly Color Strip = Color.Hex(0xcdbfa6);

    int RangeStart => Text.IndexOf(RangeTag, StringComparison.Ordinal);

    protected override void Typeset(TextLayout target, string text, float width)
    {
        base.Typeset(target, text, width);
        var (glyphs, tag) = (target.Glyphs, RangeStart);
        if (tag < 0)
            return;
        var first = glyphs.FindIndex(glyph => glyph.SourceIndex > tag);
        var shift = MathF.Ceiling(width - StripWidth / 2f - (glyphs[first].X + target.Width) / 2);
        for (var i = first; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { X = glyphs[i].X + shift };
    }

    protected override void Draw(in Brush brush, Rect area)
    {
        const int Width = StripWidth * Screen.Pixel;
        if (RangeStart >= 0)
            brush.Draw(Atlas.White, new(area.Max.X - Width, area.Y, Width, area.Height), Strip);
        base.Draw(brush, area);
    }
}
