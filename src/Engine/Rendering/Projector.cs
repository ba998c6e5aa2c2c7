using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

/// <summary>A corner of a triangle in space. Its texture point is a fraction from the top left.</summary>
readonly record struct Corner(Vector3 Point, Color Color, Vector2 TexturePoint)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector3.Lerp(a.Point, b.Point, t), Color.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.TexturePoint, b.TexturePoint, t));
}

/// <summary>
/// Flattens what a camera sees into a draw list. There is no depth buffer: the triangles of all renderers are sorted together
/// by their farthest corners, so surfaces that touch can bite into each other. A floor is best given a lower sorting order.
/// </summary>
sealed class Projector
{
    /// <summary>
    /// Textures are stretched evenly over a flat triangle, which passes for perspective only on a shallow one. An edge is
    /// halved while that puts its middle out of place by more than this share of the picture's height.
    /// </summary>
    const float MostWarp = 1 / 500f;

    const int MostHalvings = 12;

    readonly record struct Face(Texture Texture, Vertex A, Vertex B, Vertex C);

    readonly List<Face> faces = [];
    readonly List<(bool Raised, int Order, float Nearness, int Face)> ranks = [];
    readonly Plane[] sides = new Plane[Lens.Sides];
    Lens lens;
    Matrix4x4 toCamera;
    (bool Raised, int Order) sorting;

    public void Draw(Camera camera, DrawList list)
    {
        (lens, toCamera) = (camera.Lens, camera.WorldToCamera);
        for (var i = 0; i < sides.Length; i++)
            sides[i] = lens.Side(i);
        foreach (var renderer in Renderer.Live)
        {
            sorting = (renderer.SortingLayer != Canvas.DefaultLayer, renderer.SortingOrder);
            if (renderer.SceneObject.IsIn(camera.LayerMask))
                EngineLog.Guard(static call => call.Renderer.Draw(call.Projector), (Renderer: renderer, Projector: this));
        }

        list.Add(Atlas.White, new(default, lens.PixelSize), Matrix3x2.Identity, camera.Background);
        CollectionsMarshal.AsSpan(ranks).Sort();
        foreach (var rank in ranks)
        {
            var (texture, a, b, c) = faces[rank.Face];
            // Nothing can be drawn onto itself.
            if (texture != camera.Target && !texture.IsDisposed)
                list.AddTriangle(texture, a, b, c);
        }
        faces.Clear();
        ranks.Clear();
    }

    /// <summary>Adds a triangle of the world, if the camera sees its corners run clockwise.</summary>
    public void AddFront(Texture? texture, Corner a, Corner b, Corner c)
    {
        (a, b, c) = (Seen(a), Seen(b), Seen(c));
        var sight = lens.Spread > 0 ? a.Point : Vector3.UnitZ;
        if (Vector3.Dot(Vector3.Cross(b.Point - a.Point, c.Point - a.Point), sight) >= 0)
            return;
        if (texture is null)
        {
            var white = Atlas.White.TextureArea.Center;
            (a, b, c) = (a with { TexturePoint = white }, b with { TexturePoint = white }, c with { TexturePoint = white });
        }
        AddPolygon(texture ?? Atlas.White.Texture, [a, b, c]);
    }

    /// <summary>Adds a sprite over an area that the matrix carries to the world.</summary>
    public void AddSprite(Sprite sprite, Rect area, in Matrix4x4 toWorld, Color tint)
    {
        var (toSeen, source) = (toWorld * toCamera, sprite.TextureArea);
        AddPolygon(sprite.Texture, [At(0, 0), At(0, 1), At(1, 1), At(1, 0)]);

        Corner At(float x, float y) => new(
            Vector3.Transform(new(area.Min + area.Size * new Vector2(x, y), 0), toSeen),
            tint,
            source.Min + source.Size * new Vector2(x, 1 - y));
    }

    /// <summary>Writes the part of a convex polygon that lies inside a plane, and returns its number of corners.</summary>
    static int Cut(ReadOnlySpan<Corner> polygon, Plane side, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count + 2 <= kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromInside, toInside) = (Plane.DotCoordinate(side, from.Point), Plane.DotCoordinate(side, to.Point));
            if (fromInside >= 0)
                kept[count++] = from;
            // Always measured from the inner end, so that two triangles cut their common edge at the very same point.
            if (fromInside > 0 && toInside < 0)
                kept[count++] = Corner.Lerp(from, to, fromInside / (fromInside - toInside));
            else if (fromInside < 0 && toInside > 0)
                kept[count++] = Corner.Lerp(to, from, toInside / (toInside - fromInside));
        }
        return count;
    }

    float Warp(in Corner a, in Corner b) =>
        Vector2.Distance(lens.Project((a.Point + b.Point) / 2), (lens.Project(a.Point) + lens.Project(b.Point)) / 2);

    Corner Seen(in Corner corner) => corner with { Point = Vector3.Transform(corner.Point, toCamera) };

    void AddPolygon(Texture texture, ReadOnlySpan<Corner> corners)
    {
        Span<Corner> polygon = stackalloc Corner[corners.Length + Lens.Sides + 1], spare = stackalloc Corner[polygon.Length];
        corners.CopyTo(polygon);
        var count = corners.Length;
        foreach (var side in sides)
        {
            count = Cut(polygon[..count], side, spare);
            spare[..count].CopyTo(polygon);
        }
        for (var i = 2; i < count; i++)
            AddShallow(texture, polygon[0], polygon[i - 1], polygon[i], MostHalvings);
    }

    void AddShallow(Texture texture, Corner a, Corner b, Corner c, int halvings)
    {
        var (ab, bc, ca) = (Warp(a, b), Warp(b, c), Warp(c, a));
        if (halvings > 0 && Math.Max(ab, Math.Max(bc, ca)) > MostWarp * lens.PixelSize.Y)
        {
            // The worst edge is brought round to lie between a and b.
            (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
            var (near, far) = a.Point.Z < b.Point.Z ? (a, b) : (b, a);
            var halfwayOnScreen = Corner.Lerp(near, far, near.Point.Z / (near.Point.Z + far.Point.Z));
            AddShallow(texture, a, halfwayOnScreen, c, halvings - 1);
            AddShallow(texture, halfwayOnScreen, b, c, halvings - 1);
            return;
        }
        ranks.Add((sorting.Raised, sorting.Order, -Math.Max(a.Point.Z, Math.Max(b.Point.Z, c.Point.Z)), faces.Count));
        faces.Add(new(texture, Flat(a), Flat(b), Flat(c)));
    }

    Vertex Flat(in Corner corner) => new(lens.Project(corner.Point), corner.Color, corner.TexturePoint);
}
