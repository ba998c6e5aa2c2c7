/*
 * Lays the text out again only when the string has changed, and on each draw hands the projector
 * one sprite per glyph that has a face.
 */
namespace Brackenhold.Engine;

/// <summary>Text in the world, centred on its object.</summary>
public sealed class TextMesh : Renderer
{
    readonly TextLayout layout = new();
    string? typeset;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>World units to the em.</summary>
    public float CharacterSize { get; set; } = 1;

    internal override void Draw(Projector projector)
    {
        // The null start means even an empty text is laid out once.
        if (typeset != Text)
            layout.Set(typeset = Text, boxWidth: 0, wrap: false, richText: true, align: 0.5f);
        var (toWorld, color) = (Matrix4x4.CreateScale(CharacterSize / Font.Em) * Transform.LocalToWorld, Color * TintOf(0));
        // Centres the block vertically: three lines start at 1.5 line heights, so their bottoms
        // fall at 0.5, -0.5 and -1.5.
        var bottom = layout.Lines.Count * Font.LineHeight / 2f;
        foreach (var line in layout.Lines)
        {
            bottom -= Font.LineHeight;
            for (var i = line.First; i < line.First + line.Count; i++)
            {
                // A glyph's own ink replaces the tinted colour, taking only its alpha.
                var (_, glyph, _, ink, x) = layout.Glyphs[i];
                if (glyph.Face is { } face)
                    projector.AddSprite(face, new(new(x, bottom), face.Region.Size), toWorld, ink?.Faded(color.A) ?? color);
            }
        }
    }
}
