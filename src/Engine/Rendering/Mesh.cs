namespace Brackenhold.Engine;

/// <summary>
/// Triangles in an object's own space, seen from the side on which their corners run clockwise. Each of the other arrays is
/// either empty or has one entry a vertex.
/// </summary>
public sealed class Mesh : IDisposable
{
    public string Name { get; set; } = "";
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Fractions of the texture from its lower left corner.</summary>
    public Vector2[] TexturePoints { get; set; } = [];

    public Color[] Colors { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>The way that the texture's x runs along the surface.</summary>
    public Vector3[] Tangents { get; set; } = [];

    /// <summary>Three vertex numbers a triangle. Each sub-mesh is drawn with the renderer's material of the same number.</summary>
    public List<int[]> SubMeshes { get; } = [];

    /// <summary>The first sub-mesh; setting it drops the others.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var first, ..] ? first : [];
        set
        {
            SubMeshes.Clear();
            SubMeshes.Add(value);
        }
    }

    public int VertexCount => Vertices.Length;

    /// <summary>Measured anew at every call.</summary>
    public Bounds Bounds => Bounds.Around(Vertices);

    public bool IsDisposed { get; private set; }

    public void Clear()
    {
        (Vertices, TexturePoints, Colors, Normals, Tangents) = ([], [], [], [], []);
        SubMeshes.Clear();
    }

    /// <summary>Gives each vertex the mean facing of the triangles that share it, the larger counting for more.</summary>
    public void RecalculateNormals() =>
        Normals = MeanOverTriangles((a, b, c) => Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]));

    /// <summary>Without texture points, a triangle's first edge serves.</summary>
    public void RecalculateTangents() => Tangents = MeanOverTriangles((a, b, c) =>
    {
        var (first, second) = (TexturePointAt(b) - TexturePointAt(a), TexturePointAt(c) - TexturePointAt(a));
        var area = Vector2.Cross(first, second);
        return area == 0
            ? Vertices[b] - Vertices[a]
            : ((Vertices[b] - Vertices[a]) * second.Y - (Vertices[c] - Vertices[a]) * first.Y) / area;
    });

    /// <summary>Becomes the first sub-meshes of other meshes, each carried to its place by its matrix.</summary>
    public void Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        List<Vector3> vertices = [], normals = [];
        List<Vector2> texturePoints = [];
        List<Color> colors = [];
        List<int> triangles = [];
        foreach (var (mesh, place) in parts)
        {
            var (first, placement) = (vertices.Count, new Placement(place));
            var corners = placement.IsMirrored ? Enumerable.Reverse(mesh.Triangles) : mesh.Triangles;
            triangles.AddRange(corners.Select(corner => first + corner));
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                vertices.Add(placement.Point(mesh.Vertices[i]));
                normals.Add(placement.Normal(mesh.NormalAt(i)));
                texturePoints.Add(mesh.TexturePointAt(i));
                colors.Add(mesh.ColorAt(i));
            }
        }
        (Vertices, Normals, TexturePoints, Colors) = ([.. vertices], [.. normals], [.. texturePoints], [.. colors]);
        (Tangents, Triangles) = ([], [.. triangles]);
    }

    public void Dispose()
    {
        Clear();
        IsDisposed = true;
    }

    internal Vector2 TexturePointAt(int vertex) => vertex < TexturePoints.Length ? TexturePoints[vertex] : default;

    internal Color ColorAt(int vertex) => vertex < Colors.Length ? Colors[vertex] : Color.White;

    internal Vector3 NormalAt(int vertex) => vertex < Normals.Length ? Normals[vertex] : default;

    Vector3[] MeanOverTriangles(Func<int, int, int, Vector3> directionOf)
    {
        var sums = new Vector3[VertexCount];
        foreach (var corners in SubMeshes)
        {
            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                var direction = directionOf(corners[i], corners[i + 1], corners[i + 2]);
                foreach (var corner in corners.AsSpan(i, 3))
                    sums[corner] += direction;
            }
        }
        return Array.ConvertAll(sums, Placement.Unit);
    }
}

/// <summary>Carries a surface from one space to another. Normals need a matrix of their own once the scale is uneven.</summary>
readonly struct Placement(Matrix4x4 matrix)
{
    readonly Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    /// <summary>A mirror turns clockwise into anticlockwise.</summary>
    public bool IsMirrored => matrix.GetDeterminant() < 0;

    /// <summary>Exact however short the vector is: a small triangle's cross product is tiny, and still points somewhere.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.Length() is > 0 and var length ? vector / length : default;

    public Vector3 Point(Vector3 point) => Vector3.Transform(point, matrix);

    public Vector3 Normal(Vector3 normal) => Unit(Vector3.TransformNormal(normal, forNormals));
}
