using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

/// <summary>A corner of a triangle: screen units from the top left, a tint, and a fraction of the texture from its top left.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TexturePoint);

/// <summary>
/// One draw call: a run of triangles with one texture, cut to a rectangle (in screen units from the top left). With a
/// <paramref name="Blur"/> above 0 it instead smears what is already drawn in that rectangle over so many art pixels.
/// </summary>
public record struct DrawCommand(Texture? Texture, Rect Clip, int FirstIndex, int IndexCount, float Blur = 0);

/// <summary>A finished frame: triangles from back to front, in as few commands as textures and clipping allow.</summary>
/// <param name="surface">The size of what it is drawn on, if that is not the screen.</param>
public sealed class DrawList(Vector2? surface = null)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>What is added next is cut to this, in screen units from the lower left.</summary>
    public Rect Clip { get; set; } = new(default, surface ?? Screen.Size);

    Vector2 Size => surface ?? Screen.Size;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        commands.Clear();
        Clip = new(default, Size);
    }

    /// <summary>Adds a sprite, or a <paramref name="part"/> of it, over an area that the matrix carries to the screen.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color tint, Rect? part = null)
    {
        if (area.IsEmpty || tint.A <= 0 || !area.Transformed(toScreen).Overlaps(Clip))
            return;
        var source = part is { } inner ? new Rect(sprite.Region.Min + inner.Min, inner.Size) : sprite.Region;
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var (from, to, first) = (source.Min / size, source.Max / size, vertices.Count);

        AddVertex(Vector2.Transform(new(area.X, area.Max.Y), toScreen), tint, from);
        AddVertex(Vector2.Transform(area.Max, toScreen), tint, new(to.X, from.Y));
        AddVertex(Vector2.Transform(new(area.Max.X, area.Y), toScreen), tint, to);
        AddVertex(Vector2.Transform(area.Min, toScreen), tint, new(from.X, to.Y));
        AddIndices(sprite.Texture, [first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>Adds a triangle whose positions, unlike those of a finished vertex, are measured from the lower left.</summary>
    internal void AddTriangle(Texture texture, in Vertex a, in Vertex b, in Vertex c)
    {
        var first = vertices.Count;
        foreach (var (position, tint, texturePoint) in (ReadOnlySpan<Vertex>)[a, b, c])
            AddVertex(position, tint, texturePoint);
        AddIndices(texture, [first, first + 1, first + 2]);
    }

    /// <summary>Blurs what has been drawn so far within an area of the screen.</summary>
    public void AddBlur(Rect area, float artPixels)
    {
        if (area.Intersect(Clip) is { IsEmpty: false } shown && artPixels > 0)
            commands.Add(new(null, FromTop(shown), indices.Count, 0, artPixels));
    }

    Rect FromTop(Rect area) => area with { Y = Size.Y - area.Max.Y };

    void AddVertex(Vector2 position, Color tint, Vector2 texturePoint) =>
        vertices.Add(new(position with { Y = Size.Y - position.Y }, tint, texturePoint));

    void AddIndices(Texture texture, ReadOnlySpan<int> corners)
    {
        var clip = FromTop(Clip);
        if (commands is not [.., var last] || last.Texture != texture || last.Clip != clip)
            commands.Add(new(texture, clip, indices.Count, 0));
        CollectionsMarshal.AsSpan(commands)[^1].IndexCount += corners.Length;
        indices.AddRange(corners);
    }
}
