namespace Brackenhold.Presentation;

/// <summary>
/// Builds meshes out of quads. Every builder writes into the mesh given to <see cref="BeginMesh"/>, or else into a new one.
/// </summary>
public static class MeshCreator
{
    /// <summary>Among the points of a line, it lifts the pen.</summary>
    public static readonly Vector3 LineBreak = new(-100);

    static readonly Vector2[] QuadTexturePoints = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    static readonly int[] QuadTriangles = [0, 1, 2, 2, 3, 0];

    static readonly List<Vector3> lineVectors = [];
    static readonly List<Rect> lineRects = [];
    static readonly List<Color> lineColors = [];
    static Mesh? meshBuff;

    static MeshCreator() => StaticState.OnReset(() =>
    {
        EndMesh();
        BeginLine();
    });

    public static void BeginMesh(Mesh? buff)
    {
        meshBuff = buff;
        BeginMultiQuads();
    }

    public static void EndMesh() => BeginMesh(null);

    public static void BeginLine() => lineVectors.Clear();

    public static void AddLinePoint(Vector3 point) => lineVectors.Add(point);

    public static void BeginMultiQuads()
    {
        lineRects.Clear();
        lineColors.Clear();
    }

    public static void AddQuad(Rect rect) => lineRects.Add(rect);

    public static void AddQuad(Rect rect, Color color) => AddQuad(rect, color, color, color, color);

    public static void AddQuad(Rect rect, Color color1, Color color2, Color color3, Color color4)
    {
        AddQuad(rect);
        lineColors.AddRange(color1, color2, color3, color4);
    }

    public static Mesh createQuad(Vector3 v1, Vector3 v2, Vector3 v3, Vector3 v4) => Fill("Quad", [v1, v2, v3, v4]);

    /// <summary>A band with the line down its middle.</summary>
    public static Mesh createLine(Vector3 start, Vector3 end, Vector3 up, float lineWidth)
    {
        var side = Sideways(start, end, up) * lineWidth / 2;
        return Fill("Line", [start + side, start - side, end - side, end + side]);
    }

    /// <summary>Uses up the added points for so many bands, each to one side of its line. Too few points build nothing.</summary>
    public static Mesh createLines(Vector3 up, float lineWidth, int lineNumber)
    {
        Vector3[] points = [.. lineVectors];
        BeginLine();
        if (points.Length <= 1 || lineNumber >= points.Length)
            return meshBuff ?? new();

        var corners = new Vector3[4 * lineNumber];
        var segments = points.Zip(points.Skip(1)).Where(ends => ends.First != LineBreak && ends.Second != LineBreak);
        foreach (var (quad, (from, to)) in segments.Take(lineNumber).Index())
        {
            var side = Sideways(from, to, up) * lineWidth;
            ReadOnlySpan<Vector3> band = [from + side, from, to, to + side];
            band.CopyTo(corners.AsSpan(4 * quad));
        }
        return Fill("Lines", corners);
    }

    /// <summary>The outline of a quad.</summary>
    public static Mesh createQuadLine(Vector3 v1, Vector3 v2, Vector3 v3, Vector3 v4, Vector3 up, float lineWidth)
    {
        BeginLine();
        lineVectors.AddRange(v1, v2, v3, v4, v1);
        var mesh = createLines(up, lineWidth, 4);
        mesh.Name = "QuadLine";
        return mesh;
    }

    /// <summary>Uses up the added rectangles, laying them on the ground. They are coloured only if all have colours.</summary>
    public static Mesh createQuads(Vector3 up)
    {
        var mesh = lineRects.Count == 0 ? meshBuff ?? new() : Fill("Quads", [.. lineRects.SelectMany(OnGround)]);
        if (lineRects.Count > 0 && lineColors.Count == mesh.VertexCount)
            mesh.Colors = [.. lineColors];
        BeginMultiQuads();
        return mesh;
    }

    /// <summary>A grid on the ground, whose tiles are numbered column by column.</summary>
    public static Mesh createTileArea(float startx, float startz, float tilex, float tilez, int xCount, int zCount)
    {
        var tiles = from column in Enumerable.Range(0, xCount)
                    from row in Enumerable.Range(0, zCount)
                    select new Rect(startx + column * tilex, startz + row * tilez, tilex, tilez);
        return Fill("TileMesh", [.. tiles.SelectMany(OnGround)]);
    }

    /// <summary>Colours the mesh given to <see cref="BeginMesh"/>, if there is one index for each of its tiles.</summary>
    public static void setVerticesColorForTileMesh(Color[] _colors, int[] _colorIndex)
    {
        if (meshBuff?.VertexCount == 4 * _colorIndex.Length)
            meshBuff.Colors = [.. _colorIndex.SelectMany(index => Enumerable.Repeat(_colors[index], 4))];
    }

    static Vector3 Sideways(Vector3 from, Vector3 to, Vector3 up) => Vector3.Cross(up, to - from).Normalized();

    static Vector3[] OnGround(Rect area) =>
        [new(area.X, 0, area.Y), new(area.X, 0, area.Max.Y), new(area.Max.X, 0, area.Max.Y), new(area.Max.X, 0, area.Y)];

    static Mesh Fill(string name, Vector3[] corners)
    {
        var (mesh, quads) = (meshBuff ?? new(), Enumerable.Range(0, corners.Length / 4));
        mesh.Clear();
        (mesh.Name, mesh.Vertices) = (name, corners);
        mesh.TexturePoints = [.. quads.SelectMany(_ => QuadTexturePoints)];
        mesh.Triangles = [.. quads.SelectMany(quad => QuadTriangles.Select(corner => 4 * quad + corner))];
        mesh.RecalculateNormals();
        return mesh;
    }
}
