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
        if (area.IsEmpty || tint.A <= 0)
            return;
        var corner = Vector2.Transform(area.Min, toScreen);
        var (across, up) = (new Vector2(toScreen.M11, toScreen.M12) * area.Width, new Vector2(toScreen.M21, toScreen.M22) * area.Height);
        var reach = Vector2.Abs(across) + Vector2.Abs(up);
        if (!new Rect(corner + (across + up - reach) / 2, reach).Overlaps(Clip))
            return;

        var source = part is { } inner ? new Rect(sprite.Region.Min + inner.Min, inner.Size) : sprite.Region;
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var (from, to, height) = (source.Min / size, source.Max / size, Size.Y);
        var added = AddFan(sprite.Texture, 4);
        added[0] = new(FromTop(corner + up, height), tint, from);
        added[1] = new(FromTop(corner + up + across, height), tint, new(to.X, from.Y));
        added[2] = new(FromTop(corner + across, height), tint, to);
        added[3] = new(FromTop(corner, height), tint, new(from.X, to.Y));
    }

    /// <summary>Adds a triangle whose positions, unlike those of a finished vertex, are measured from the lower left.</summary>
    internal void AddTriangle(Texture texture, in Vertex a, in Vertex b, in Vertex c)
    {
        var added = AddFan(texture, 3);
        (added[0], added[1], added[2]) = (a, b, c);
        foreach (ref var vertex in added)
            vertex = vertex with { Position = FromTop(vertex.Position, Size.Y) };
    }

    /// <summary>Blurs what has been drawn so far within an area of the screen.</summary>
    public void AddBlur(Rect area, float artPixels)
    {
        if (area.Intersect(Clip) is { IsEmpty: false } shown && artPixels > 0)
            commands.Add(new(null, FromTop(shown), indices.Count, 0, artPixels));
    }

    Rect FromTop(Rect area) => area with { Y = Size.Y - area.Max.Y };

    static Vector2 FromTop(Vector2 point, float height) => new(point.X, height - point.Y);

    /// <summary>Adds a fan of triangles over so many new vertices, and returns those for the caller to fill in.</summary>
    Span<Vertex> AddFan(Texture texture, int count)
    {
        var (first, firstIndex, corners, clip) = (vertices.Count, indices.Count, 3 * (count - 2), FromTop(Clip));
        if (Commands is not [.., var last] || last.Texture != texture || last.Clip != clip)
            commands.Add(new(texture, clip, firstIndex, 0));
        CollectionsMarshal.AsSpan(commands)[^1].IndexCount += corners;

        CollectionsMarshal.SetCount(indices, firstIndex + corners);
        var added = CollectionsMarshal.AsSpan(indices)[firstIndex..];
        for (var i = 0; i < count - 2; i++)
            (added[3 * i], added[3 * i + 1], added[3 * i + 2]) = (first, first + i + 1, first + i + 2);
        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
