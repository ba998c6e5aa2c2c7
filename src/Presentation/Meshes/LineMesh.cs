namespace Brackenhold.Presentation;

/// <summary>Builds thin blue quads for line segments that lie in x and y.</summary>
public class LineMesh
{
    /// <param name="mWidth">From the line to either edge.</param>
    public sealed record LineData(Vector3 mStartPos, Vector3 mEndPos, float mWidth);

    /// <summary>One quad, whose triangles count from its own first vertex.</summary>
    public sealed record MeshData(Vector3[] mVertices, int[] mTriangles);

    public static Mesh MakeMeshLine(IEnumerable<LineData> _lstLine) => CombineMeshData([.. _lstLine.Select(MakeMeshData)]);

    public static MeshData MakeMeshData(LineData line)
    {
        var (start, end, width) = line;
        var side = Vector3.Cross((end - start).Normalized(), Vector3.UnitZ) * width;
        return new([start + side, start - side, end + side, end - side], [0, 1, 2, 1, 3, 2]);
    }

    public static Mesh CombineMeshData(IReadOnlyList<MeshData> quads)
    {
        var mesh = new Mesh
        {
            Vertices = [.. quads.SelectMany(quad => quad.mVertices)],
            Triangles = [.. quads.SelectMany((quad, number) => quad.mTriangles.Select(corner => 4 * number + corner))],
            Colors = [.. Enumerable.Repeat(Color.Blue, 4 * quads.Count)],
        };
        mesh.RecalculateTangents();
        return mesh;
    }
}

/// <summary>The same builder, under the name that interface code knows it by.</summary>
public sealed class UILineMesh : LineMesh;
